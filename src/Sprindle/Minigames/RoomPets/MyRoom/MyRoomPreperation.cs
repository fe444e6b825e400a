/*
 * Sets the room up in two steps: Created picks the background from the stored number, then Started
 * fills the list through listItem. Each item gets a function that returns CurrentBackground, so a
 * drop lands on the background shown at that moment. The Dropped handlers keep the result, for
 * stickers in a MyRoomSticker in memory and for products in the preferences.
 */
using Sprindle.Children.Shops;
using Sprindle.Children.Stickers;

namespace Sprindle.Minigames.RoomPets.MyRoom;

/// <summary>One sticker of the older room's list, where it was put while the room is open.</summary>
public sealed class MyRoomSticker(string id, string pictureId)
{
    /// <summary>
    /// Also set when the sticker goes home, to the background then in view, so it means something
    /// only while IsUsed is true.
    /// </summary>
    public RoomType RoomType { get; set; }

    public float PositionX { get; set; }

    public float PositionY { get; set; }

    public bool IsUsed { get; set; }

    public string ID => id;

    public string PictureId => pictureId;

    public string? AnimationId { get; init; }

    /// <summary>
    /// Local to the background that the sticker lies on, and (0, 0) once it has gone home.
    /// </summary>
    public Vector2 Position => new(PositionX, PositionY);

    public void SetPosition(Vector2 position) => (PositionX, PositionY) = (position.X, position.Y);
}

/// <summary>
/// The older room: fills its list with the child's won stickers, each once, and what it bought in the room shop, puts the
/// products back where they were left, and shows the chosen background.
/// </summary>
public sealed class MyRoomPreperation(
    ShopConfig shopData,
    IReadOnlyList<Node> roomBackgrounds,
    Func<Sprite, float, Func<Node>, DragAndDropRoomItem> listItem) : Component
{
    public const float StickerScale = 1.8f;

    private readonly List<MyRoomSticker> _stickersList = [];

    public Node CurrentBackground { get; private set; } = null!;

    public IReadOnlyList<MyRoomSticker> Stickers => _stickersList;

    public bool IsFilled { get; private set; }

    protected override void Created()
    {
        var stored = Preferences.GetInt(RoomPrefs.Background);
        // The stored number is the style less 1: a stored 1 finds Brick, whose value is 2. A
        // number that fits no background gives the first one, so the list must not be empty.
        Show(roomBackgrounds.FirstOrDefault(background => (int)TypeOf(background) == stored + 1) ?? roomBackgrounds[0]);
    }

    protected override void Started()
    {
        var catalogue = Config.Load<StickersConfig>(StickersConfig.AssetName);
        foreach (var id in StickerRepositoryFactory.GetInstance().GetWonStickers().Distinct())
        {
            // An id without a catalogue entry or a picture gets neither a list item nor a place in
            // Stickers.
            if (catalogue.GetStickerAsset(id)?.PictureAssetGuid is not { } picture)
                continue;

            var sticker = new MyRoomSticker(id, picture);
            _stickersList.Add(sticker);
            var item = listItem(Sprites.Get(picture), StickerScale, () => CurrentBackground);
            item.Dropped += (placed, at, room) => (sticker.IsUsed, sticker.RoomType, sticker.PositionX, sticker.PositionY) = (placed, room, at.X, at.Y);
        }

        var shop = ShopRepositoryFactory.GetRepository(shopData.ShopType);
        foreach (var product in shopData.Products.Where(product => shop.IsPurchased(product.ProductItem)))
        {
            var name = product.Name;
            var item = listItem(Sprites.Get(product.Product.Id), product.ScaleCoefficient, () => CurrentBackground);
            // Unlike the chosen background, this key holds the full style value, so it is compared
            // without adding 1. A product that is not marked as placed, or whose background is not
            // found, stays in the list.
            if (Preferences.GetInt(RoomPrefs.Placed(name)) == 1
                && roomBackgrounds.FirstOrDefault(background => (int)TypeOf(background) == Preferences.GetInt(RoomPrefs.BackgroundOf(name))) is { } background)
                item.PlaceOn(background, RoomPrefs.GetVector(RoomPrefs.Position(name)));

            item.Dropped += (placed, at, room) =>
            {
                // Going home writes 0 here, and that alone makes the product start in the list
                // next time, whatever position and background are stored beside it.
                Preferences.SetInt(RoomPrefs.Placed(name), placed ? 1 : 0);
                RoomPrefs.SetVector(RoomPrefs.Position(name), at);
                Preferences.SetInt(RoomPrefs.BackgroundOf(name), (int)room);
            };
        }

        // Set last, so true means that both loops have run to their end.
        IsFilled = true;
    }

    /// <summary>Shows a background and keeps the choice; a thing taken from the list now lands there.</summary>
    public void ChangeBackground(RoomType type)
    {
        // A style with no background here leaves both the view and the stored choice as they were.
        if (roomBackgrounds.FirstOrDefault(background => TypeOf(background) == type) is not { } chosen)
            return;

        Show(chosen);
        Preferences.SetInt(RoomPrefs.Background, (int)type - 1);
    }

    private static RoomType TypeOf(Node background) => background.Get<RoomBackroundItemContainer>().RoomType;

    private void Show(Node background)
    {
        CurrentBackground = background;
        foreach (var other in roomBackgrounds)
            other.IsActive = other == background;
    }
}
