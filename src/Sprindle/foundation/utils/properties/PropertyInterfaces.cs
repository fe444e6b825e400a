/*
 * Splits a property into access to its value and notice of its changes, which IProperty joins.
 */
namespace Sprindle.Utils.PropertyUtils.Interfaces;

public interface IPropertyValue<T>
{
    T Value { get; set; }
}

public interface INotifyPropertyChanged<out T>
{
    event Action<T>? OnPropertyChanged;
}

public interface IProperty<T> : IPropertyValue<T>, INotifyPropertyChanged<T>;
