namespace Sprindle.Toolkit.Scroll.Picker;

/// <summary>A child of a <see cref="UIScroll{T}"/>'s content, which stands for a value.</summary>
public interface IScrollItem<out T> : IValue<T>
{
    Node Node { get; }

    /// <param name="percentageToCentralPoint">1 on the central point, falling to 0 at the picker's limit.</param>
    void UpdateState(float percentageToCentralPoint);
}

/// <summary>An item that is handed its scroll, and snaps it to itself when tapped.</summary>
public interface IClickableScrollItem<T> : IScrollItem<T>, IConstructor<IScrollable<T>>;

public interface IScrollable<in T>
{
    /// <summary>Sets the value to start on; the glide happens when the scroll starts.</summary>
    void InitCentralItem(T item);

    void SnapTo(IScrollItem<T> item);
}
