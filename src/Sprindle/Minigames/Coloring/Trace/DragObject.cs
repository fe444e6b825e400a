namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>
/// Beside a collider: one end of a stroke. It is dragged to a "point" and vanishes there, and goes home if it is let go or
/// touches the "letter". An end with no twin is done at a touch.
/// </summary>
public sealed class DragObject : Component, IContactTarget
{
    private Vector2 _startPosition;
    private Vector2? _grip;

    /// <summary>Tells which stroke was drawn: the place of this node's parent among its siblings.</summary>
    public static DrawedSignal OnDrawed => Signals.Get<DrawedSignal>();

    /// <summary>The stroke's other end, which lies still while this one is held.</summary>
    public CircleCollider? TwinCollider { get; set; }

    public void OnContactEnter(Collider other)
    {
        if (other.Tag == "point")
            Finish(isDrawn: Vector2.Distance(Node.Position, _startPosition) < 1e-4f);
        else if (other.Tag == "letter")
            LetGo();
    }

    protected override void Created() => _startPosition = Node.Position;

    protected override void Update()
    {
        var finger = Pointer.Current;
        if (finger.WentDown && Node.Get<Collider>().Contains(finger.World))
        {
            if (TwinCollider is null)
                Finish(isDrawn: true);
            else
                Hold(finger.World - Node.Position);
        }

        if (finger.WentUp)
            LetGo();
        else if (_grip is { } grip)
            Node.Position = finger.World - grip;
    }

    private void Hold(Vector2? grip)
    {
        _grip = grip;
        TwinCollider?.IsSolid = grip is null;
        TwinCollider?.Node.Find<DragObject>()?.IsEnabled = grip is null;
    }

    private void LetGo()
    {
        Node.Position = _startPosition;
        Hold(null);
    }

    private void Finish(bool isDrawn)
    {
        if (isDrawn)
            OnDrawed.Dispatch(Node.Parent!.SiblingIndex);
        (Node.Position, Node.IsActive) = (_startPosition, false);
    }
}

public sealed class DrawedSignal : Signal<int>;
