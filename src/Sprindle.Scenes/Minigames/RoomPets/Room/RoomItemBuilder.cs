/*
 * Assembles the draggable node for a thing or a sticker, the two kinds that the room's item
 * factory asks for by id. The picture, the body collider and a thin footing along the bottom share
 * one width, and the info object ties the footing to the item's own surface, if it has one.
 * Template, placer and remover are built on top of these, and the drag handler drives them. The
 * parts are created in order of dependence, then all added to the item at the end.
 */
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

    /// <summary>A sticker is drawn the full width; a thing as wide as its row of <see cref="RoomThings"/> says.</summary>
    public static Node Thing(IRoomItemID id, bool sticker)
    {
        // Stickers never consult RoomThings, so only things need a width there.
        var width = sticker ? Width : RoomThings.WidthOf(id.ID);
        var item = new Node(sticker ? "Sticker" : "Room item").Sized(width, width);
        var picture = new Image { CatchesPointer = true };
        var body = new BoxCollider(width, width);
        var itemCollider = new RoomItemCollider(body);
        var size = new RoomItemSize(item, itemCollider, width);
        var footingBox = new BoxCollider(width, FootingHeight) { QueryLayer = House.FootingLayer };
        // Sets the footing flush with the picture's bottom edge: at width 3 its middle is at
        // -1.35, so it spans -1.5 to -1.2.
        var footingNode = new Node("Footing") { footingBox }.At(0, -width / 2 + FootingHeight / 2);
        var footingCollider = new FootingCollider(footingBox, footingNode, itemCollider);

        Node? top = null;
        RoomSurfaceItem? ownSurface = null;
        // Only a carrier gets a collider on the surface layer, which is what lets the placement
        // query find it as a place to put other things.
        if (!sticker && RoomThings.Carriers.Contains(id.ID))
        {
            var topBox = new BoxCollider(width, 0.5f) { QueryLayer = House.SurfaceLayer };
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
        // This one object is both added to the item and given to the DragHandler. In the last list
        // the solver follows the position setter, so it decides on the place after the item has
        // moved.
        var drag = new DragEvents();
        item.With(
            picture, body, itemCollider, size, info, renderer, initializer, template, placer, remover, reset, follow, status, solver, drag,
            new DragHandler(drag, [reset, status], [follow], [follow, status, solver]),
            footingNode);
        // Waits until now because the controller needs the info, and the info needed the surface
        // first.
        if (top is not null)
            item.Add(top.With(new RoomItemNodeController(ownSurface!, info)));
        return item;
    }
}
