namespace Sprindle.Foundation.Utils.Properties;

/// <summary>A value that tells its listeners when it is set to a different one. The first write to an empty one tells.</summary>
public sealed class Property<T>() : IProperty<T>
{
    private Maybe<T> _value;

    public Property(T value) : this() => _value = value;

    public event Action<T>? OnPropertyChanged;

    public T Value
    {
        get => _value.Value;
        set
        {
            var next = new Maybe<T>(value);
            if (next == _value)
                return;

            _value = next;
            OnPropertyChanged?.Invoke(value);
        }
    }
}
