namespace Sprindle.Engine.Layout;

/// <summary>
/// Places its node's active children by their sizes. It settles by the end of any frame in which the children, their order or
/// their sizes changed, and otherwise leaves them where they are put. Disabled, it freezes.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Node> _items = [];
    private int? _settledFor;

    public Vector2 Padding { get; set; }

    /// <summary>Where the children sit as a whole in the node's rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Whether the node takes the size of what it holds, as the content of a scroll does.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Settles every layout on and below a node now, for code that must read the places in this frame.</summary>
    public static void SettleAll(Node root)
    {
        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].IsActive)
                SettleAll(root.Children[i]);
        }

        if (root.Find<Layout>() is { IsEnabled: true } layout)
            layout.Settle();
    }

    protected override void Enabled()
    {
        _settledFor = null;
        Run.Current.Get<Settler>();
    }

    /// <summary>Everything of its own that the places depend on.</summary>
    protected abstract int Fingerprint();

    /// <summary>The room that the items take together.</summary>
    protected abstract Vector2 Measure(List<Node> items);

    /// <summary>Places the items in a rectangle of the measured size.</summary>
    protected abstract void Arrange(List<Node> items, Rect block);

    protected static void Put(Node item, Vector2 min) => item.LocalPosition = min + item.Pivot * item.Size;

    private void Settle()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true } child && child.Find<OutOfLayout>() is not { IsEnabled: true })
                _items.Add(child);
        }

        if (_settledFor == State())
            return;

        var size = _items.Count == 0 ? default : Measure(_items);
        if (FitsContent)
            Node.Size = size + 2 * Padding;
        var room = Rect.Around(Node.Rect.Center, Node.Size - 2 * Padding);
        if (_items.Count > 0)
            Arrange(_items, new(room.Min + (room.Size - size) * Alignment, size));
        _settledFor = State();
    }

    private int State()
    {
        var state = HashCode.Combine(Node.Rect, Padding, Alignment, FitsContent, Fingerprint());
        foreach (var item in _items)
            state = HashCode.Combine(state, item, item.Size);
        return state;
    }

    private sealed class Settler : IFrameSystem
    {
        public FramePhase Phase => FramePhase.Layout;

        public void Tick() => SettleAll(Stage.Current.Root);
    }
}

/// <summary>While enabled, keeps its node out of the parent's layout.</summary>
public sealed class OutOfLayout : Component;
