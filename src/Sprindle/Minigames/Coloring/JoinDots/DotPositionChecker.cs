using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Minigames.Coloring.JoinDots;

/// <summary>The marker that the child drags from dot to dot. Let go, it goes back to the last dot joined.</summary>
public sealed class DotPositionChecker : Component, IDragging, IEndDrag, IContactTarget
{
    private Vector2 _lastDotPosition;

    public void SetLastPosition(Vector2 world) => _lastDotPosition = world;

    public void Dragging(PointerEvent pointer) => Node.Position = pointer.World;

    public void EndDrag(PointerEvent pointer) => Node.Position = _lastDotPosition;

    void IContactTarget.OnContactEnter(Collider other)
    {
        if (Dot(other) is { } dot)
            Signals.Get<DotEnteredToThisPointSignal>().Dispatch(dot.Number);
    }

    void IContactTarget.OnContactExit(Collider other)
    {
        if (Dot(other) is { } dot)
            Signals.Get<DotExitFromThisPointSignal>().Dispatch(dot.Number);
    }

    private static DotDataContainer? Dot(Collider other) =>
        other.Tag == GameConstants.DOT_TAG ? other.Node.Parent?.Find<DotDataContainer>() : null;
}
