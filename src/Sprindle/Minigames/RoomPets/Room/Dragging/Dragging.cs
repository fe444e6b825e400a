using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Minigames.RoomPets.Room.Dragging;

/// <summary>A room item's drag began (true) or ended (false).</summary>
public sealed class DragBeginSignal : Signal<bool>;

/// <summary>Takes an item off its surface as a drag picks it up, remembering where it stood.</summary>
public sealed class ResetItemState(RoomItemInfo roomItemInfo, RoomItemPlacer placer) : Component, IBeginDrag
{
    public void BeginDrag(PointerEvent pointer) => Reset();

    public void Reset()
    {
        var wasGliding = roomItemInfo.Target;
        placer.StopGlide();
        roomItemInfo.Held ??= new PickedUp(roomItemInfo.ParentSurface, wasGliding ?? roomItemInfo.PositionToKeep(), IsFresh: false);
        roomItemInfo.ItemTransform.SetParent(Stage.Current.Scene);
        roomItemInfo.ParentSurface?.TakeOff(roomItemInfo);
    }
}

/// <summary>Keeps the item under the finger, in front of everything, while it is dragged.</summary>
public sealed class OnDraggingWorldPositionSetter(Node transform) : Component, IDragging, IEndDrag
{
    public bool IsDragging { get; private set; }

    public void Dragging(PointerEvent pointer)
    {
        IsDragging = true;
        Follow();
    }

    public void EndDrag(PointerEvent pointer) => IsDragging = false;

    protected override void Update()
    {
        if (IsDragging)
            Follow();
    }

    private void Follow()
    {
        transform.Position = Pointer.Current.World;
        transform.Z = 0;
    }
}

/// <summary>Tells the room that a drag of an item began or ended, and answers with a sound.</summary>
public sealed class DragStatusSender : Component, IBeginDrag, IEndDrag
{
    public void BeginDrag(PointerEvent pointer)
    {
        SoundType.DragUp.Play();
        Signals.Get<DragBeginSignal>().Dispatch(true);
    }

    public void EndDrag(PointerEvent pointer)
    {
        SoundType.DragDown.Play();
        Signals.Get<DragBeginSignal>().Dispatch(false);
    }
}

/// <summary>
/// At the end of a drag: into the trash if the item is over it, else onto a surface. It asks the trash when the drag ends
/// rather than following every contact, so that sixty things standing still cost the physics nothing.
/// </summary>
public sealed class PlaceStateSolver(RoomItemPlacer roomItemPlacer, RoomItemRemover remover, Collider body) : Component, IEndDrag
{
    public void EndDrag(PointerEvent pointer)
    {
        if (Stage.Current.Find<TrashRotator>() is { } trash && trash.IsOver(body))
            remover.RemoveTheItem(trash);
        else
            roomItemPlacer.Place();
    }
}

/// <summary>Throws an item into the trash: it flies there shrinking, and is gone when it arrives.</summary>
public sealed class RoomItemRemover(IRoomItemRemovable removable, Node item, float duration = 0.3f) : Component
{
    private Tween? _moveTweener, _scaleTweener;

    public void RemoveTheItem(TrashRotator trash)
    {
        SoundType.Cancel.Play();
        item.ScaleTo(0, duration).Replacing(ref _scaleTweener);
        item.MoveTo(trash.Node.Position, duration).OnComplete(() =>
        {
            trash.RotateTrashIcon(0);
            removable.Remove();
            Signals.Get<RoomChangedSignal>().Dispatch();
        }).Replacing(ref _moveTweener);
    }
}

/// <summary>The trash: its lid turns while an item is over it.</summary>
public sealed class TrashRotator(Node trashIcon, float duration = 0.3f, float rotateAngle = -90) : Component, IContactTarget
{
    public const string TrashTag = "Trash";

    private Tween? _rotateTweener;

    public void RotateTrashIcon(float rotation) => trashIcon.RotateLocalTo(rotation, duration).Replacing(ref _rotateTweener);

    /// <summary>Whether a thing's box is over the trash now.</summary>
    public bool IsOver(Collider body) => Node.IsActiveInTree && Node.Find<Collider>() is { } area && area.Overlaps(body);

    void IContactTarget.OnContactEnter(Collider other)
    {
        if (other.Node.Find<IRoomItemRemovable>() is not null)
            RotateTrashIcon(rotateAngle);
    }

    void IContactTarget.OnContactExit(Collider other)
    {
        if (other.Node.Find<IRoomItemRemovable>() is not null)
            RotateTrashIcon(0);
    }
}

/// <summary>Shows the trash only while an item is dragged.</summary>
public sealed class TrashButtonSwitcher(ScaleAppearDisappear trashButton) : Component
{
    protected override void Enabled() => Listen<DragBeginSignal, bool>(SwitchButtons);

    public void SwitchButtons(bool isShown)
    {
        if (isShown)
            trashButton.Appear();
        else
            trashButton.Disappear();
    }
}
