/*
 * Fills the room's side bar with pictures and turns a picture dragged out of it into a room item.
 * SidebarContent awaits its content loaders one after another; each of them turns its own source
 * into room item ids and passes these to the shared SidebarItemModelLoader. Every model that comes
 * back becomes an entry of the grid, where a SidebarItem shows the picture and unloads it when
 * destroyed. When a drag takes a thing out, SidebarItem closes the bar through ISidebar, which
 * PanelMover carries out by sliding the panel.
 */
using Sprindle.Children.Shops;
using Sprindle.Children.Stickers;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Minigames.RoomPets.Room.Sidebar;

public interface ISidebarItemModel
{
    IRoomItemID ID { get; }

    Sprite Picture { get; }

    /// <summary>
    /// Called once the picture is no longer shown: by SidebarItem when it is destroyed, or by
    /// SidebarContent when the bar goes before its entries are made.
    /// </summary>
    void Unload();
}

public sealed class SidebarItemModel(IRoomItemModel model) : ISidebarItemModel
{
    public IRoomItemID ID => model.ID;

    public Sprite Picture => model.Picture;

    public void Unload() => model.Unload();
}

public interface ISidebarContentLoader
{
    /// <summary>
    /// The caller takes over the returned models and has to see that each is unloaded.
    /// </summary>
    Task<List<ISidebarItemModel>> LoadAsync();
}

/// <summary>Loads the pictures of a source's entries, all at once. One that cannot be had is left out, and said so.</summary>
public sealed class SidebarItemModelLoader
{
    private static readonly PerRun<SidebarItemModelLoader> Instance = new(() => new());

    public static SidebarItemModelLoader GetInstance() => Instance.Value;

    public async Task<List<ISidebarItemModel>> LoadAsync(IEnumerable<IRoomItemID> roomItemIds)
    {
        // Select is lazy, so ToList is what starts the loads, all of them before the first await.
        var loads = roomItemIds.Select(Load).ToList();
        var models = await Task.WhenAll(loads);
        // WhenAll keeps the order of the tasks and OfType drops the nulls, so ids a, b, c with b
        // failing give a, c.
        return [.. models.OfType<ISidebarItemModel>()];
    }

    private static async Task<ISidebarItemModel?> Load(IRoomItemID id)
    {
        // A failed load becomes null here, since an exception let through would fail WhenAll and
        // lose the other pictures too. Cancellation is let through.
        try
        {
            return new SidebarItemModel(await ItemModelLoader.LoadAsync(id));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Logbook.Warning($"The side bar leaves out {id}, whose picture could not be loaded: {exception.Message}");
            return null;
        }
    }
}

/// <summary>The room's own things, free to every child.</summary>
public sealed class DefaultRoomItemsConfig(IReadOnlyList<string> items)
{
    public const string AssetName = "Default Room Items Config";

    public IReadOnlyList<string> Items => items;
}

public sealed class DefaultItemSidebarContentLoader(DefaultRoomItemsConfig defaultRoomItemsConfig) : ISidebarContentLoader
{
    public Task<List<ISidebarItemModel>> LoadAsync() =>
        SidebarItemModelLoader.GetInstance().LoadAsync(defaultRoomItemsConfig.Items.Select(id => new DefaultRoomItemID(id)));
}

/// <summary>What the current child bought in the room shop, in the order it was bought.</summary>
public sealed class ProductSidebarContentLoader : ISidebarContentLoader
{
    public Task<List<ISidebarItemModel>> LoadAsync()
    {
        var products = ShopRepositoryFactory.GetRepository(ShopType.MyRoomShop).GetPurchasedProducts();
        Logbook.Info($"PURCHASED PRODUCTS COUNT: {products.Count}");
        return SidebarItemModelLoader.GetInstance().LoadAsync(products.Select(product => new ProductRoomItemID(product.ID)));
    }
}

/// <summary>The stickers that the current child has won.</summary>
public sealed class StickerSidebarContentLoader : ISidebarContentLoader
{
    public Task<List<ISidebarItemModel>> LoadAsync()
    {
        var catalogue = Config.Load<StickersConfig>(StickersConfig.AssetName);
        var won = StickerRepositoryFactory.GetInstance().GetWonStickers();
        // A won sticker without a catalogue entry or picture drops out as null, and stickers that
        // share a picture give one entry, because the id below is made from the picture and not
        // from the sticker won.
        var pictures = won.Select(id => catalogue.GetStickerAsset(id)?.PictureAssetGuid).OfType<string>().Distinct();
        return SidebarItemModelLoader.GetInstance().LoadAsync(pictures.Select(picture => new StickerRoomItemID(new StickerID(picture))));
    }
}

/// <summary>Fills the bar once a visit, source after source.</summary>
public sealed class SidebarContent(IReadOnlyList<ISidebarContentLoader> sidebarContentLoaders, Func<ISidebarItemModel, Node> entry, Node grid)
    : Component
{
    /// <summary>
    /// Turns true only after the last entry is in the grid, and stays false if the bar is destroyed
    /// during loading.
    /// </summary>
    public bool IsFilled { get; private set; }

    protected override async void Started()
    {
        var models = new List<ISidebarItemModel>();
        foreach (var loader in sidebarContentLoaders)
            models.AddRange(await loader.LoadAsync());
        // The bar can be destroyed during the awaits. No SidebarItem owns the models yet, so they
        // have to be unloaded here.
        if (IsDestroyed)
        {
            models.ForEach(model => model.Unload());
            return;
        }

        foreach (var model in models)
            grid.Add(entry(model));
        IsFilled = true;
    }
}

/// <summary>
/// One picture in the bar. Dragging it out makes a new thing of the room under the finger, hands it the drag and closes the
/// bar; the picture stays for the next time.
/// </summary>
public sealed class SidebarItem(ISidebarItemModel sidebarItem, DragEvents dragEvents, Image itemPictureImage, ISidebar sidebar, Func<RoomItemTemplateFactory> factory)
    : Component
{
    public ISidebarItemModel Model => sidebarItem;

    protected override void Created() => itemPictureImage.Sprite = sidebarItem.Picture;

    protected override void Enabled() =>
        Subscribe(() => dragEvents.OnDragBegin += TakeOut, () => dragEvents.OnDragBegin -= TakeOut);

    protected override void Destroyed() => sidebarItem.Unload();

    private void TakeOut(PointerEvent pointer)
    {
        // A finger that sets off up or down is scrolling the bar, not taking the thing.
        var moved = pointer.Position - pointer.PressPosition;
        // A move of (10, 30) goes to the scroll view, while (30, 10) or an even (20, 20) takes the
        // thing out. With no scroll view above, an upright move takes it out as well.
        if (MathF.Abs(moved.Y) > MathF.Abs(moved.X) && Node.Parent?.FindAbove<ScrollView>() is { } scroll)
        {
            pointer.Dragged = scroll.Node;
            return;
        }

        var item = factory().Create(sidebarItem.ID, null);
        item.Node.Position = pointer.World;
        item.Node.Z = 0;
        // With no surface and IsFresh set, Snapshot has no place to put the item back to, so a
        // save during this drag leaves it out.
        item.Info.Held = new PickedUp(null, default, IsFresh: true);
        pointer.Dragged = item.Node;
        sidebar.Close();
    }
}

public interface ISidebar : IPopup;

/// <summary>Slides the bar in and out.</summary>
public sealed class PanelMover(Node panel, Node openPosition, Node closePosition, ScaleAppearDisappear anotherSidebarButton, ScaleAppearDisappear closeButtonScale, bool horizontal = false, float duration = 0.3f)
    : Component, ISidebar
{
    private Tween? _slide;

    public event Action? OnOpening, OnOpened, OnClosing, OnClosed;

    /// <summary>
    /// Changes as a slide starts, not as it ends: OnOpened and OnClosed tell of the arrival.
    /// </summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// The other button goes at once, but the close button appears only when the panel has arrived;
    /// Close mirrors this.
    /// </summary>
    public void Open()
    {
        IsOpen = true;
        SoundType.PopupOpen.Play();
        anotherSidebarButton.Disappear();
        OnOpening?.Invoke();
        Slide(openPosition, () =>
        {
            closeButtonScale.Appear();
            OnOpened?.Invoke();
        });
    }

    public void Close()
    {
        IsOpen = false;
        closeButtonScale.Disappear();
        OnClosing?.Invoke();
        Slide(closePosition, () =>
        {
            anotherSidebarButton.Appear();
            OnClosed?.Invoke();
        });
    }

    /// <summary>
    /// With horizontal set the panel moves in Y and the marker's X is ignored; otherwise it moves
    /// in X and the marker's Y is ignored.
    /// </summary>
    private void Slide(Node marker, Action arrived) =>
        (horizontal ? panel.MoveYTo(marker.Y, duration) : panel.MoveXTo(marker.X, duration)).OnComplete(arrived).Replacing(ref _slide);
}
