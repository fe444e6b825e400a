using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Abc;

/// <summary>Tells every decorator of a new piece where its outline is.</summary>
public sealed class DragInitsHandler : Component
{
    public void Init(Node outlinePlace)
    {
        foreach (var decorator in Node.FindAll<IInit>())
            decorator.Init(outlinePlace);
    }
}

/// <summary>
/// Lands a waiting piece on its outline when it is tapped, once the tray has come in, as a tap does in the other tray puzzles:
/// its decorators hear the start of a drag, and the piece flies home as if it had been let go there.
/// </summary>
public sealed class LandsWhenTapped(Button button, PositionChangerDrag piece) : Component
{
    private bool _canTouch;

    protected override void Enabled()
    {
        Listen<OnPopupShowedSignal>(() => _canTouch = true);
        Listen(button, Land);
    }

    // A piece that has left the tray is no longer in the way of a finger.
    protected override void LateUpdate() => button.CatchesPointer = piece.IsWaiting;

    private void Land()
    {
        if (!_canTouch || !piece.IsWaiting)
            return;
        var tap = new PointerEvent();
        foreach (var decorator in Node.FindAll<IBeginDrag>())
            decorator.BeginDrag(tap);
        piece.Send();
    }
}

/// <summary>Takes a dragged piece off the tray, and gives it back if it missed.</summary>
public sealed class ParentChangerDrag(PositionChangerDrag positionChecker) : Component, IBeginDrag, IInit
{
    private Node _startParent = null!, _endParent = null!;

    public void Init(Node pair) => (_endParent, _startParent) = (pair, Node.Parent!);

    public void BeginDrag(PointerEvent pointer) => Node.SetParent(_endParent);

    protected override void Enabled() =>
        Subscribe(() => positionChecker.OnItemPlaced += ChangeParent, () => positionChecker.OnItemPlaced -= ChangeParent);

    private void ChangeParent()
    {
        Node.SetParent(positionChecker.IsNearToPairObject() ? _endParent : _startParent);

        // The tray may have slid on during the flight.
        Node.LocalPosition = Vector2.Zero;
    }
}

/// <summary>Gives a dragged piece the size of its outline, and its own again if it missed.</summary>
public sealed class RectSizeChangeDrag(PositionChangerDrag positionChecker) : Component, IBeginDrag, IEndDrag, IInit
{
    private Vector2 _startSize, _endSize;
    private Tween? _scaleTweener;

    public float Duration { get; init; } = 0.2f;

    public void Init(Node rectangle) => (_endSize, _startSize) = (rectangle.Size, Node.Size);

    public void BeginDrag(PointerEvent pointer) => Node.ResizeTo(_endSize, Duration).Replacing(ref _scaleTweener);

    public void EndDrag(PointerEvent pointer)
    {
        if (!positionChecker.IsNearToPairObject())
            Node.ResizeTo(_startSize, Duration).Replacing(ref _scaleTweener);
    }
}

/// <summary>Draws a piece above everything from its pick-up to its arrival.</summary>
public sealed class SortingLayerChangerDrag(PositionChangerDrag positionChecker, int dragSortingLayer) : Component, IBeginDrag
{
    private const int DefaultOrder = 1, DragOrder = 2;

    public void BeginDrag(PointerEvent pointer) => (Node.Layer, Node.Order) = (dragSortingLayer, DragOrder);

    protected override void Enabled()
    {
        Subscribe(() => positionChecker.OnItemPlaced += ChangeSortingLayer,
            () => positionChecker.OnItemPlaced -= ChangeSortingLayer);
        Listen<CanvasOverrideEnablerSignal>(() => Node.Order ??= DefaultOrder);
    }

    private void ChangeSortingLayer() => (Node.Layer, Node.Order) = (null, DefaultOrder);
}

public sealed class SoundDrag : Component, IBeginDrag, IEndDrag
{
    public void BeginDrag(PointerEvent pointer) => SoundType.DragUp.Play();

    public void EndDrag(PointerEvent pointer) => SoundType.DragDown.Play();
}
