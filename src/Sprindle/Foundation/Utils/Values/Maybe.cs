/*
 * Pairs a value with a flag, and the record's equality compares both. Empty thus differs from a
 * held 0, which is why Property tells its listeners of a first write of 0.
 */
namespace Sprindle.Foundation.Utils.Values;

/// <summary>An optional value that refuses to be read when empty.</summary>
public readonly record struct Maybe<T>
{
    private readonly T _value;

    public Maybe(T value)
    {
        _value = value ?? throw new ArgumentException("Value cannot be null!");
        HasValue = true;
    }

    /// <summary>
    /// The default skips the constructor, so HasValue stays false.
    /// </summary>
    public static Maybe<T> None => default;

    public bool HasValue { get; }

    public T Value =>
        HasValue ? _value : throw new InvalidOperationException("Can't invoke 'Maybe.Value' when HasValue is `false`.");

    public static implicit operator Maybe<T>(T value) => new(value);

    public override int GetHashCode() => HasValue ? _value!.GetHashCode() : -1;
    public override string ToString() => HasValue ? $"{_value}" : nameof(None);
}
