using Sprindle.Minigames.RoomPets.Room.Dragging;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Toolkit.DragDrop.Drag;


namespace Sprindle.Scenes.Minigames.RoomPets.Room;

/// <summary>The template of every thing that can be put in the room: a picture on a footing, with a top if it carries others.</summary>
public static class RoomItemBuilder
{
    public const float Width = 3, FootingHeight = 0.3f;

    public static Node Thing(IRoomItemID id, bool sticker)
    {
        var item = new Node(sticker ? "Sticker" : "Room item").Sized(Width, Width);
        var picture = new Image { CatchesPointer = true };
        var body = new BoxCollider(Width, Width);
        var itemCollider = new RoomItemCollider(body);
        var size = new RoomItemSize(item, itemCollider, Width);
        var footingBox = new BoxCollider(Width, FootingHeight) { QueryLayer = House.FootingLayer };
        var footingNode = new Node("Footing") { footingBox }.At(0, -Width / 2 + FootingHeight / 2);
        var footingCollider = new FootingCollider(footingBox, footingNode, itemCollider);

        Node? top = null;
        RoomSurfaceItem? ownSurface = null;
        if (!sticker && RoomThings.Carriers.Contains(id.ID))
        {
            var topBox = new BoxCollider(Width, 0.5f) { QueryLayer = House.SurfaceLayer };
            ownSurface = new RoomSurfaceItem(topBox);
            top = new Node("Top") { topBox, ownSurface, new SurfaceOnTop(topBox, itemCollider) };
        }

        var info = new RoomItemInfo(item, null, ownSurface) { LowerPointGetter = new FootingLowerPointGetter(footingCollider) };
        var footing = new Sprindle.Minigames.RoomPets.Room.Surfaces.Footing(footingCollider, info);
        footingNode.Add(footingCollider);
        footingNode.Add(footing);
        var renderer = new RoomItemRenderer(picture, size);
        var initializer = new RoomItemInitializer(renderer, info);
        BaseRoomItemTemplate template = sticker
            ? new StickerRoomItemTemplate(initializer, info, footing)
            : new RoomItemTemplate(initializer, info, footing);
        var placer = new RoomItemPlacer(footing, template);
        var remover = new RoomItemRemover(template, item);
        var reset = new ResetItemState(info, placer);
        var follow = new OnDraggingWorldPositionSetter(item);
        var status = new DragStatusSender();
        var solver = new PlaceStateSolver(placer, remover, body);
        var drag = new DragEvents();
        item.With(
            picture, body, itemCollider, size, info, renderer, initializer, template, placer, remover, reset, follow, status, solver, drag,
            new DragHandler(drag, [reset, status], [follow], [follow, status, solver]),
            footingNode);
        if (top is not null)
            item.Add(top.With(new RoomItemNodeController(ownSurface!, info)));
        return item;
    }
}
