using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Surfaces;

namespace Sprindle.Minigames.RoomPets.Room.Items;

public interface IRoomItemModel
{
    IRoomItemID ID { get; }

    Sprite Picture { get; }

    void Unload();
}

/// <summary>A loaded picture and whom it shows. Unloading lets the picture go.</summary>
public sealed class ItemModel(IRoomItemID id, AssetWrapper<Sprite> picture) : IRoomItemModel
{
    private AssetWrapper<Sprite> _picture = picture;

    public IRoomItemID ID => id;

    public Sprite Picture => _picture.Result;

    public void Unload() => _picture.Dispose();
}

public static class ItemModelLoader
{
    /// <summary>The picture whose id is the item's.</summary>
    public static async Task<IRoomItemModel> LoadAsync(IRoomItemID itemID) =>
        new ItemModel(itemID, await AssetStorage.LoadWrapperAsync<Sprite>(itemID.ID));
}

public interface IRoomItemRemovable
{
    void Remove();
}

public interface IRoomItemDestroyNotifier
{
    event Action? OnRoomItemDestroyed;
}

/// <summary>Sizes an item's picture to its width, keeping its shape, and its box with it.</summary>
public sealed class RoomItemSize(Node roomItemTransform, IColliderSize roomItemCollider, float colliderSizeX = 3) : Component
{
    public float Width => colliderSizeX;

    public void AdjustSize(Sprite picture)
    {
        var size = new Vector2(colliderSizeX, colliderSizeX * picture.Size.Y / MathF.Max(1, picture.Size.X));
        roomItemTransform.Size = size;
        roomItemCollider.AdjustSize(size);
    }
}

public sealed class RoomItemRenderer(Image spriteRenderer, RoomItemSize roomItemSize) : Component
{
    public void Render(Sprite itemPicture)
    {
        spriteRenderer.Sprite = itemPicture;
        roomItemSize.AdjustSize(itemPicture);
    }
}

public sealed class RoomItemInitializer(RoomItemRenderer roomItemRenderer, IRoomItemInfo roomItemInfo) : Component
{
    public void Init(IRoomItemModel roomItem)
    {
        roomItemInfo.RoomItemID = roomItem.ID;
        roomItemRenderer.Render(roomItem.Picture);
    }
}

/// <summary>A thing that can be put in the room and thrown away again.</summary>
public abstract class BaseRoomItemTemplate(RoomItemInitializer itemInitializer, RoomItemInfo info)
    : Component, IRoomItemRemovable, IRoomItemDestroyNotifier
{
    private IRoomItemModel? _roomItemModel;

    public event Action? OnRoomItemDestroyed;

    public RoomItemInfo Info => info;

    public bool IsLoaded => _roomItemModel is not null;

    /// <summary>Done when the picture is in, or could not be.</summary>
    public Task Loaded { get; private set; } = Task.CompletedTask;

    /// <summary>
    /// The item knows who it is at once, so that a drop before its picture is in still has a node; the picture follows.
    /// A picture that cannot be had costs only this item.
    /// </summary>
    public void Init(IRoomItemID itemID)
    {
        info.RoomItemID = itemID;
        Loaded = Load(itemID);
    }

    public void Remove()
    {
        OnRoomItemDestroyed?.Invoke();
        OnRemoved();
    }

    protected virtual void OnRemoved()
    {
        _roomItemModel?.Unload();
        _roomItemModel = null;
        Node.Destroy();
    }

    protected override void Destroyed()
    {
        _roomItemModel?.Unload();
        _roomItemModel = null;
    }

    private async Task Load(IRoomItemID itemID)
    {
        IRoomItemModel model;
        try
        {
            model = await ItemModelLoader.LoadAsync(itemID);
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Logbook.Warning($"The picture of {itemID} could not be loaded, so it leaves the room: {exception.Message}");
            if (!IsDestroyed)
                Remove();
            return;
        }

        if (IsDestroyed)
        {
            model.Unload();
            return;
        }

        _roomItemModel = model;
        itemInitializer.Init(model);
    }
}

/// <summary>A piece of furniture, a decoration or a product: it stands on its footing.</summary>
public sealed class RoomItemTemplate(RoomItemInitializer itemInitializer, RoomItemInfo info, IFooting footing)
    : BaseRoomItemTemplate(itemInitializer, info)
{
    public IFooting Footing => footing;
}

/// <summary>A won sticker, stuck where it is dropped.</summary>
public sealed class StickerRoomItemTemplate(RoomItemInitializer itemInitializer, RoomItemInfo info, IFooting footing)
    : BaseRoomItemTemplate(itemInitializer, info)
{
    public IFooting Footing => footing;
}

/// <summary>Makes a new item from the template of its kind.</summary>
public sealed class RoomItemTemplateFactory(Func<IRoomItemID, Node> roomItemTemplate, Func<IRoomItemID, Node> stickerRoomItemTemplate)
    : Component
{
    public BaseRoomItemTemplate Create(IRoomItemID itemID, Node? parent)
    {
        var template = GetTemplate(itemID);
        var node = template(itemID);
        (parent ?? Stage.Current.Scene).Add(node);
        var item = node.Get<BaseRoomItemTemplate>();
        item.Init(itemID);
        return item;
    }

    /// <summary>The template is told whom it makes, since what a thing carries depends on what it is.</summary>
    public Func<IRoomItemID, Node> GetTemplate(IRoomItemID itemID) => itemID.RoomItemType switch
    {
        RoomItemType.Default => roomItemTemplate,
        RoomItemType.Sticker => stickerRoomItemTemplate,
        _ => throw new ArgumentException("Item ID is not valid"),
    };
}

/// <summary>The footing of a thing fresh from its template.</summary>
public static class RoomItemTemplateExtension
{
    public static IFooting FootingOf(this BaseRoomItemTemplate item) => item switch
    {
        RoomItemTemplate thing => thing.Footing,
        StickerRoomItemTemplate sticker => sticker.Footing,
        _ => throw new ArgumentException("Item ID is not valid"),
    };
}
