/*
 * Splits an observable value into a read-write half and a listen-only half, which IProperty joins.
 */
namespace Sprindle.Foundation.Utils.Properties;

public interface IPropertyValue<T>
{
    T Value { get; set; }
}

public interface INotifyPropertyChanged<out T>
{
    event Action<T>? OnPropertyChanged;
}

public interface IProperty<T> : IPropertyValue<T>, INotifyPropertyChanged<T>;
