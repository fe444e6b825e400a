using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>Speaks as soon as its tile is touched, so that a child can listen to the tiles before choosing one.</summary>
public sealed class SaysWhenLifted(Func<AudioClip?[]> line) : Component
{
    public SaysWhenLifted(Func<AudioClip?> clip) : this(() => [clip()]) { }

    protected override void Created() => Node.Get<DragEvents>().PointerDown += _ => GameSoundsCollectionToPlay.PlaySounds(line());
}
