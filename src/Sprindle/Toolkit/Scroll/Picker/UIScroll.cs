using Sprindle.Toolkit.Choosers;
using Sprindle.Toolkit.Geometry;
using Sprindle.Toolkit.ItemGroups;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Toolkit.Scroll.Picker;

/// <summary>A picker: the value of the item that comes to rest on the central point is the current one.</summary>
/// <param name="centralPoint">By default the window's middle.</param>
/// <param name="limit">Where an item's nearness to the centre has fallen to 0; by default the window's edge.</param>
/// <param name="scrollItemsSetter">What creates the items, if the scene does not hold them.</param>
public class UIScroll<T>(Node content, Node? centralPoint = null, Node? limit = null, BaseItemsSetter? scrollItemsSetter = null)
    : SnapScrollView(content, centralPoint), IScrollable<T>, IItemSwitcher<T>, IItemSwitchedNotifier<T>
{
    private List<IScrollItem<T>> _scrollItems = [];

    public event Action<IScrollItem<T>>? OnCentralItemSet;

    public event Action<T>? OnItemSwitched;

    /// <summary>Changes only when a glide arrives.</summary>
    public T Current { get; private set; } = default!;

    public void InitCentralItem(T item) => Current = item;

    public IReadOnlyValue<T>? GetCentralItem() => NearestItem();

    public void Next() => SnapTo(Direction.Forward);

    public void Previous() => SnapTo(Direction.Backward);

    public virtual void SnapTo(IScrollItem<T> item) => GlideTo(item.Node, () =>
    {
        OnCentralItemSet?.Invoke(item);
        Current = item.Value;
        OnItemSwitched?.Invoke(item.Value);
    });

    /// <summary>One item on or back; past either end it starts from the other.</summary>
    public void SnapTo(Direction direction)
    {
        if (direction != Direction.None && NearestItem() is { } nearest)
            SnapTo(_scrollItems[(_scrollItems.IndexOf(nearest) + direction.Sign() + _scrollItems.Count) % _scrollItems.Count]);
    }

    public bool TrySnapTo(T value)
    {
        var item = _scrollItems.Find(item => EqualityComparer<T>.Default.Equals(item.Value, value));
        if (item is not null)
            SnapTo(item);
        return item is not null;
    }

    protected override void Enabled()
    {
        base.Enabled();
        if (scrollItemsSetter is { } setter)
            Subscribe(() => setter.OnInitItemsCompleted += TakeItems, () => setter.OnInitItemsCompleted -= TakeItems);
    }

    protected override void Started() => TakeItems();

    protected override void OnMoved()
    {
        var border = limit is null ? this.Along(Node.Size) / 2 : MathF.Abs(Gap(limit));
        foreach (var item in _scrollItems)
            item.UpdateState(Mathf.InverseLerp(border, 0, MathF.Abs(Gap(item.Node))));
    }

    protected override void OnReleased()
    {
        if (NearestItem() is { } nearest)
            SnapTo(nearest);
    }

    protected override void Step(int direction)
    {
        if (Neighbour(direction) is { } next)
            SnapTo(next.Get<IScrollItem<T>>());
    }

    private IScrollItem<T>? NearestItem() => _scrollItems.MinBy(item => MathF.Abs(Gap(item.Node)));

    private void TakeItems()
    {
        Layout.SettleAll(Node);
        if (_scrollItems.Count != Content.Children.Count || _scrollItems.Exists(item => item.Node.IsDestroyed))
        {
            _scrollItems = [.. Content.Children.Select(child => child.Get<IScrollItem<T>>())];
            if (Current is null)
                OnReleased();
            else
                TrySnapTo(Current);
        }

        OnMoved();
    }
}
