using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>Moves a piece with the finger, then onto its outline or back to the tray. Other decorators ask it which.</summary>
/// <param name="image">What catches the pointer for the piece.</param>
public sealed class PositionChangerDrag(Graphic image) : Component, IPuzzlePiece, IDragging, IEndDrag, IInit
{
    private Node _startParent = null!;
    private Tween? _positionTweener;

    /// <summary>After a landing and after a return alike.</summary>
    public event Action? OnItemPlaced;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>A piece let go nearer than this to its outline lands.</summary>
    public float Delta { get; init; } = 1;

    public Node Place { get; private set; } = null!;

    public bool IsWaiting => Node.Parent == _startParent;

    public void Init(Node pair) => (Place, _startParent) = (pair, Node.Parent!);

    public bool IsNearToPairObject() => Vector2.Distance(Node.Position, Place.Position) < Delta;

    public void Dragging(PointerEvent pointer) => Node.Position = pointer.World;

    /// <summary>Flies a waiting piece to its outline, as if it had been let go there.</summary>
    public void Send()
    {
        image.CatchesPointer = false;
        PositionChange(Place.Position, Land);
    }

    public void EndDrag(PointerEvent pointer)
    {
        image.CatchesPointer = false;
        if (IsNearToPairObject())
        {
            PositionChange(Place.Position, Land);
            return;
        }

        Signals.Get<WrongActionSignal>().Dispatch();
        PositionChange(_startParent.Position, () => image.CatchesPointer = true);
    }

    private void Land()
    {
        Signals.Get<ItemTruelyPlacedSignal>().Dispatch();
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
    }

    private void PositionChange(Vector2 position, Action onArrival) =>
        Node.MoveAtSpeed(position, Speed).OnComplete(onArrival + (() => OnItemPlaced?.Invoke())).Replacing(ref _positionTweener);
}
