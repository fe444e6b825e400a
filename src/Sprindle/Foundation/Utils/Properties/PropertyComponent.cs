namespace Sprindle.Foundation.Utils.Properties;

/// <summary>A <see cref="Property{T}"/> that lives in a scene. It starts empty.</summary>
public class PropertyComponent<T> : Component, IProperty<T>
{
    private readonly Property<T> _originalProperty = new();

    public event Action<T>? OnPropertyChanged
    {
        add => _originalProperty.OnPropertyChanged += value;
        remove => _originalProperty.OnPropertyChanged -= value;
    }

    public virtual T Value
    {
        get => _originalProperty.Value;
        set => _originalProperty.Value = value;
    }
}
