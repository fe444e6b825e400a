namespace Sprindle.Toolkit.Effects;

/// <summary>Something that animates itself into and out of sight.</summary>
public interface IAppearing
{
    Node Object { get; }

    void Appear(Action? onComplete = null);

    void Disappear(Action? onComplete = null);
}
