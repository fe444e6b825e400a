namespace Sprindle.Foundation.Utils.Structure;

public abstract class ExceptionArgs
{
    public virtual string Message => "";
}

/// <summary>An exception that carries a typed record of what went wrong.</summary>
public sealed class Exception<TExceptionArgs>(TExceptionArgs? args, string? message = null, Exception? innerException = null)
    : Exception(message, innerException) where TExceptionArgs : ExceptionArgs
{
    public TExceptionArgs? Args => args;

    public override string Message => args is null ? base.Message : $"{base.Message}({args.Message})";
}
