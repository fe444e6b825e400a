namespace Sprindle.Toolkit.Scroll;

/// <summary>A scroll inside another: a drag that starts along the outer one's axis is handed over to it, whole.</summary>
public class NestedChildScrollRect(Node content) : ScrollView(content)
{
    public override void OnPrepareDrag(PointerEvent pointer)
    {
        base.OnPrepareDrag(pointer);
        ParentScroll?.OnPrepareDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var movement = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (ParentScroll is { } parent && !RunsAlong(this, movement) && (RunsAlong(parent, movement) || IsFixed(parent)))
        {
            pointer.Dragged = parent.Node;
            parent.OnBeginDrag(pointer);
            return;
        }

        base.OnBeginDrag(pointer);
        if (IsDragging)
            OnDragTaken();
    }

    /// <summary>A drag has begun, and it is this scroll's own.</summary>
    protected virtual void OnDragTaken() { }

    private ScrollView? ParentScroll => Node.Parent?.FindAbove<ScrollView>() is { IsRunning: true } parent ? parent : null;

    private static bool RunsAlong(ScrollView scroll, Vector2 movement) =>
        (scroll.Horizontal && movement.X > movement.Y) || (scroll.Vertical && movement.X < movement.Y);

    private static bool IsFixed(ScrollView scroll) => !scroll.Horizontal && !scroll.Vertical;
}
