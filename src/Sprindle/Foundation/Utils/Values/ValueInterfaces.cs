namespace Sprindle.Foundation.Utils.Values;

public interface IReadOnlyValue<out T>
{
    T Value { get; }
}

public interface IValue<out T> : IReadOnlyValue<T>;

/// <summary>Something that is handed the data it is built from.</summary>
public interface IConstructor<in T>
{
    void Init(T thing);
}
