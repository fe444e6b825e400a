/*
 * Carries a puzzle piece from the tray to its slot, by drag or by Send. Both routes pass through
 * LeaveTray and FlyToSlot and end in Land, whose signal makes the engine bring the next piece.
 * Init must come first, as the nodes it stores are used without null checks.
 */
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>A piece that cannot go wrong: wherever it is let go, it flies to its slot. It lands once.</summary>
public sealed class DraggableItem(Button button) : Component, IPuzzlePiece, IDragTarget
{
    private Node _draggingParent = null!, _background = null!;
    private Tween? _moveTweener;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 10;

    public Node Place { get; private set; } = null!;

    public bool IsWaiting { get; private set; } = true;

    public void Init(Node draggingParent, Node targetParent, Node background) =>
        (_draggingParent, Place, _background) = (draggingParent, targetParent, background);

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A piece grabbed again in mid-flight must stop flying, or the tween would pull against
        // the pointer and could land it while held.
        _moveTweener?.Kill();
        LeaveTray();
        SoundType.DragUp.Play();
        Node.SetParent(_draggingParent);
    }

    public void OnDrag(PointerEvent pointer) => Node.Position = pointer.World;

    public void OnEndDrag(PointerEvent pointer) => FlyToSlot();

    /// <summary>Plays the piece without a drag, if it is still on the tray.</summary>
    public void Send()
    {
        // An earlier drag or Send has cleared IsWaiting, so a later tap does not start another
        // flight.
        if (!IsWaiting)
            return;

        LeaveTray();
        FlyToSlot();
    }

    private void LeaveTray()
    {
        IsWaiting = false;
        Signals.Get<OnPopupStartedToHideSignal>().Dispatch();
    }

    private void FlyToSlot()
    {
        SoundType.DragDown.Play();
        Node.SetParent(Place);
        Node.MoveAtSpeed(Place.Position, Speed).OnComplete(Land).Replacing(ref _moveTweener);
        Place.Parent!.BringToFront();
    }

    /// <summary>
    /// Turns the piece off before signalling: a second landing would signal again and make the
    /// engine bring another piece too early.
    /// </summary>
    private void Land()
    {
        (IsEnabled, button.CatchesPointer, Node.Order) = (false, false, null);
        _background.Destroy();
        Signals.Get<TargetIsAchivedByDragSignal>().Dispatch();
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
    }
}
