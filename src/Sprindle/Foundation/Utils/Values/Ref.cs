namespace Sprindle.Foundation.Utils.Values;

/// <summary>A box for a value that a load still under way will fill in.</summary>
public sealed class Ref<T>(T value = default!)
{
    public T Value { get; set; } = value;

    public static implicit operator Ref<T>(T value) => new(value);
    public static implicit operator T(Ref<T> box) => box.Value;

    public override string ToString() => Value?.ToString() ?? "";
}
