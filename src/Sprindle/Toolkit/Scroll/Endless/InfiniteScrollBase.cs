namespace Sprindle.Toolkit.Scroll.Endless;

public interface IInfiniteScroll;

/// <summary>
/// Makes the scroll on its node endless: an item that has gone half the cycle from the window's middle jumps to the other end.
/// The items must be equally spaced. Once they have been laid out their layout is frozen; their order stays the one on screen.
/// </summary>
public abstract class InfiniteScrollBase(ScrollEdges edges) : Component, IInfiniteScroll
{
    /// <summary>Keeps an item that rests just on the border from jumping to and fro.</summary>
    private const float Threshold = 30;

    private float _cycle;

    protected ScrollView Scroll => field ??= Node.Get<ScrollView>();

    /// <summary>Whether the content holds its items yet.</summary>
    protected bool HasItems { get; private set; }

    public void OnScroll()
    {
        var items = Scroll.Content.Children;
        if (!HasItems || items.Count < 2)
            return;
        if (_cycle == 0)
            FreezeLayout(items);

        // Children run left to right, but top to bottom.
        var (lowest, highest) = Scroll.Horizontal ? (Index.Start, ^1) : (^1, Index.Start);
        while (_cycle > 0 && Place(items[highest]) > _cycle / 2 + Threshold)
            Jump(items[highest], -_cycle, lowest);
        while (_cycle > 0 && Place(items[lowest]) < -_cycle / 2)
            Jump(items[lowest], _cycle, highest);
    }

    protected override void Created() => Scroll.Edges = edges;

    protected override void Enabled() => Subscribe(() => Scroll.Scrolled += OnScroll, () => Scroll.Scrolled -= OnScroll);

    protected void TakeItems()
    {
        (HasItems, _cycle) = (true, 0);
        StartRoutine(CheckOnceLaidOut());
    }

    private IEnumerable<Wait> CheckOnceLaidOut()
    {
        yield return Wait.EndOfFrame;
        OnScroll();
    }

    private void FreezeLayout(IReadOnlyList<Node> items)
    {
        Sprindle.Engine.Layout.Layout.SettleAll(Scroll.Content);
        Scroll.Content.Find<Sprindle.Engine.Layout.Layout>()?.IsEnabled = false;
        _cycle = MathF.Abs(Scroll.Along(items[1].LocalPosition - items[0].LocalPosition)) * items.Count;
    }

    private float Place(Node item) =>
        Scroll.Along(item.LocalPosition + (Scroll.Content.LocalPosition - Node.Rect.Center) / Scroll.Content.Scale);

    private void Jump(Node item, float distance, Index end)
    {
        item.LocalPosition += distance * (Scroll.Horizontal ? Vector2.UnitX : Vector2.UnitY);
        item.SiblingIndex = end.GetOffset(Scroll.Content.Children.Count);
    }
}
