namespace Sprindle.Toolkit.Scroll.Snapping;

/// <summary>
/// A row or column that comes to rest with one of its content's children under a marker, by default the window's middle.
/// It stretches past its first and last item, and the wheel moves it one item a notch.
/// </summary>
public abstract class SnapScrollView(Node content, Node? marker) : NestedChildScrollRect(content)
{
    private Tween? _lerpTweener;
    private Node? _destination;
    private NotchCounter _notches;

    public float GlideDuration { get; init; } = 0.2f;

    protected override Rect Travel
    {
        get
        {
            var (least, most) = (float.MaxValue, float.MinValue);
            for (var i = 0; i < Content.Children.Count; i++)
            {
                if (Content.Children[i] is { IsActive: true } item && Gap(item) is var gap)
                    (least, most) = (MathF.Min(least, gap), MathF.Max(most, gap));
            }

            return least > most ? base.Travel : Rect.Between(Moved(least), Moved(most));
        }
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (IsDragging)
            OnMoved();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        var wasDragging = IsDragging;
        base.OnEndDrag(pointer);
        StopMovement();
        if (wasDragging)
            OnReleased();
    }

    public override bool OnWheel(Vector2 notches)
    {
        var push = WheelPush(notches);
        var steps = _notches.Add(Horizontal ? -push.X : push.Y);
        for (var i = 0; i < Math.Abs(steps); i++)
            Step(Math.Sign(steps));
        return push != default;
    }

    protected override void OnDragTaken() => _lerpTweener?.Kill();

    /// <summary>The content has been dragged, or has glided, a little further.</summary>
    protected virtual void OnMoved() { }

    /// <summary>The finger has let go: choose the item to rest on.</summary>
    protected abstract void OnReleased();

    /// <summary>A notch of the wheel: 1 asks for the item to the right or below, -1 for the one before.</summary>
    protected abstract void Step(int direction);

    /// <summary>Whether a child of the content can be rested on.</summary>
    protected virtual bool IsStop(Node item) => item.IsActive;

    /// <summary>How far the content must move, in the window's units, to bring an item under the marker.</summary>
    protected float Gap(Node item) => this.Along((marker is null ? Node.Rect.Center : this.PlaceOf(marker)) - this.PlaceOf(item));

    protected float WorldGap(Node item) => Gap(item) * this.Along(Node.WorldScale);

    protected Node? Nearest() => Content.Children.Where(IsStop).MinBy(item => MathF.Abs(Gap(item)));

    /// <summary>The next stop from an item: by default from the one that the scroll rests on, or is gliding to.</summary>
    protected Node? Neighbour(int direction, Node? from = null)
    {
        var start = (from ?? (_lerpTweener is { IsAlive: true } ? _destination : Nearest()))?.SiblingIndex ?? 0;
        for (var i = start + direction; i >= 0 && i < Content.Children.Count; i += direction)
        {
            if (IsStop(Content.Children[i]))
                return Content.Children[i];
        }

        return null;
    }

    /// <summary>A glide that another glide or a drag interrupts never arrives.</summary>
    protected void GlideTo(Node item, Action? arrived = null)
    {
        Layout.SettleAll(Node);
        StopMovement();
        _destination = item;
        Content.MoveLocalTo(Moved(Gap(item)), GlideDuration).OnUpdate(OnMoved).OnComplete(arrived).Replacing(ref _lerpTweener);
    }

    private Vector2 Moved(float distance) => Content.LocalPosition + distance * (Horizontal ? Vector2.UnitX : Vector2.UnitY);
}
