using Sprindle.Audio.UISounds;
using Sprindle.Games.MatchingMechanic.Interfaces;
using Sprindle.Games.Sounds;
using Sprindle.Utils.Drag;

namespace Sprindle.Scenes;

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

/// <summary>Adds the face for the value that a round's builder has written into an item or a slot.</summary>
public sealed class ShowsValue(IItem item, Func<string, Node> face) : Component
{
    protected override void Started() => Node.Add(face(item.Value));
}

/// <summary>Speaks as soon as its tile is touched, so that a child can listen to the tiles before choosing one.</summary>
public sealed class SaysWhenLifted(Func<AudioClip?[]> line) : Component
{
    public SaysWhenLifted(Func<AudioClip?> clip) : this(() => [clip()]) { }

    protected override void Created() => Node.Get<DragEvents>().PointerDown += _ => GameSoundsCollectionToPlay.PlaySounds(line());
}
