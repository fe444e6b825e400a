using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Games.Matching.Letters;

/// <summary>A slot with a place for a picture, which speaks when its item lands.</summary>
public sealed class LetterItemSlot(Node objectTransform, Node? dropTransform = null) : ItemSlot(dropTransform)
{
    public Node ObjectTransform => objectTransform;
    public AudioClip? Clip { get; set; }

    protected override void OnObjectDrop(IDroppable piece)
    {
        base.OnObjectDrop(piece);
        if (Clip is not null)
            GameSoundsCollectionToPlay.PlaySounds(Clip);
    }
}
