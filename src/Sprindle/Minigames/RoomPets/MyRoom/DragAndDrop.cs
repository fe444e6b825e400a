using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Minigames.RoomPets.MyRoom;

/// <summary>
/// A sticker or a product of the older room's list: held, it grows to its size in the room and follows the finger; let go near
/// its slot it goes home, anywhere else it stays on the background in view.
/// </summary>
public sealed class DragAndDropRoomItem(DragQualifer dragQualifer, Node homeSlot, Image itemClone, float scaleCoefficient, Func<Node> backgroundParent, Node draggableParent)
    : Component
{
    /// <summary>Closer to its slot than this, across, and it goes home.</summary>
    public const float Difference = 2;

    private Tween? _scale, _move;

    /// <summary>A drop: whether it was placed, and where on which background.</summary>
    public event Action<bool, Vector2, RoomType>? Dropped;

    public float ScaleCoefficient => scaleCoefficient;

    public bool IsPlaced => Node.Parent != homeSlot;

    /// <summary>Puts it on a background at once, as it was left there.</summary>
    public void PlaceOn(Node background, Vector2 local)
    {
        Node.SetParent(background, keepWorld: false);
        Node.LocalPosition = local;
        Node.Scale = new(scaleCoefficient);
        itemClone.Node.IsActive = true;
    }

    protected override void Enabled()
    {
        Subscribe(() => dragQualifer.OnBeginDragging += Begin, () => dragQualifer.OnBeginDragging -= Begin);
        Subscribe(() => dragQualifer.OnEndDragging += End, () => dragQualifer.OnEndDragging -= End);
    }

    private void Begin()
    {
        if (!IsPlaced)
        {
            Node.ScaleTo(scaleCoefficient, 0.1f).Replacing(ref _scale);
            itemClone.Node.IsActive = true;
        }

        Node.SetParent(draggableParent);
        SoundType.DragUp.Play();
    }

    private void End()
    {
        var background = backgroundParent();
        if (MathF.Abs(Node.X - homeSlot.X) < Difference)
        {
            Node.SetParent(homeSlot);
            Node.MoveTo(homeSlot.Position, 0.5f).OnComplete(() =>
            {
                itemClone.Node.IsActive = false;
                Node.LocalPosition = default;
            }).Replacing(ref _move);
            Node.ScaleTo(1, 0.1f).Replacing(ref _scale);
            Dropped?.Invoke(false, default, background.Get<RoomBackroundItemContainer>().RoomType);
        }
        else
        {
            Node.SetParent(background);
            Dropped?.Invoke(true, Node.LocalPosition, background.Get<RoomBackroundItemContainer>().RoomType);
        }

        SoundType.DragDown.Play();
    }
}

/// <summary>The child's own hero, who stands on each background where it was last put.</summary>
public sealed class DragAndDropHero(RoomType itemParentID) : Component, IBeginDrag, IDragging, IEndDrag
{
    private bool _allowToMove = true;

    public RoomType Background => itemParentID;

    public void AllowToMove(bool isAllowed) => _allowToMove = isAllowed;

    protected override void Created() => Node.LocalPosition = RoomPrefs.GetVector(RoomPrefs.Hero(itemParentID));

    public void BeginDrag(PointerEvent pointer) => SoundType.DragUp.Play();

    public void Dragging(PointerEvent pointer)
    {
        if (_allowToMove)
            Node.Position = pointer.World;
    }

    public void EndDrag(PointerEvent pointer)
    {
        SoundType.DragDown.Play();
        RoomPrefs.SetVector(RoomPrefs.Hero(itemParentID), Node.LocalPosition);
    }
}
