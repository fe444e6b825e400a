using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>Tilts a tile and sounds a note as soon as it is touched, and tells the scene of its drags.</summary>
public sealed class TileFeel(DragEvents events) : Component, IBeginDrag, IEndDrag
{
    private Tween? _tilt;

    public void BeginDrag(PointerEvent pointer) => Signals.Get<DragStartSignal>().Dispatch();

    public void EndDrag(PointerEvent pointer) => Signals.Get<DragEndSignal>().Dispatch();

    protected override void Created()
    {
        events.PointerDown += _ => Answer(SoundType.DragDown, -7);
        events.PointerUp += _ => Answer(SoundType.DragUp, 0);
    }

    private void Answer(SoundType sound, float degrees)
    {
        sound.Play();
        Node.RotateLocalTo(degrees, 0.12f).Replacing(ref _tilt);
    }
}
