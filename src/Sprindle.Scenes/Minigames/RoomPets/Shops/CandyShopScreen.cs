/*
 * Builds the candy shop for whichever ShopConfig is in SharedData when the scene is built, so the
 * same screen can serve different shops. Build lays out the background, scrolling grid, title and
 * purchase popup, then hands them to a Store along with Product, the factory for one cell of the
 * grid. The popup's parts come from Window, and the buttons are wired to the Store last. SaysHello
 * reads the shared config again on start, to pick the greeting.
 */
using Sprindle.Assets.Downloads;
using Sprindle.Children.Shops;
using Sprindle.Games.Framework.Loading;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Toolkit.Audio;

namespace Sprindle.Scenes.Minigames.RoomPets.Shops;

/// <summary>Where a mini-game's things are bought with candies: a grid of them over the mini-game's own picture.</summary>
public static class CandyShopScreen
{
    public const string YouNeedThis = "shop/you-need-this", BuyThis = "shop/buy-this", YouNeed = "shop/you-need";
    public const string Tune = "music/shop";

    /// <summary>
    /// Cell is the width of one column, and times the column count it also sets the width of the
    /// scroll area and of the card behind it. A product card is 320 wide, which leaves 40 of each
    /// cell free.
    /// </summary>
    private const float Cell = 360, WindowHeight = 780;

    [Scene(SceneType.MiniGamesShop, Log = "Shop")]
    public static Node Build()
    {
        // The window is as wide as the rows that the shop's products fill evenly.
        var products = SharedData<ShopConfig>.Data?.Products.Count;
        // Without a config the product count is null and the widest layout is used. The count is
        // read once, here, so a config swapped in later does not change the columns. With four
        // columns, for example, the grid is 1440 wide and the card behind it 1500.
        var columns = Store.ColumnsFor(products ?? Store.MaxColumns);
        var grid = new Node("Products").Sized(columns * Cell, 0).With(new GridLayout(columns, new(Cell, Store.RowHeight)));
        var words = new StoreWords(YouNeedThis, BuyThis, Localization.Clip(YouNeed));
        // Arguments are evaluated from first to last, and the out variables are filled on the way.
        // So the background and loader must stand before the BackgorundImageSetter, and the title,
        // voice and Window before the Store that takes them.
        var screen = Rig.Screen("Candy shop",
            new Node("Background").Stretched().With(new Image((Sprite?)null) { Color = Palette.Peach }.As(out var background)),
            new SpriteLoader().As(out var loader),
            new BackgorundImageSetter(loader, background),
            Kit.Card(columns * Cell + 60, WindowHeight + 40, Palette.Cream.WithAlpha(0.82f)).At(0, -70),
            Kit.VerticalScroll(columns * Cell, WindowHeight, grid).At(0, -70),
            Kit.Card(760, Kit.Touch, Palette.Orange, Box.Round).Named("Title").At(0, 440)
                .With(Kit.Text("", 72, Color.White).Stretched(40, 14).Having(out Label title)),
            Kit.BackButton().As(out var back),
            Kit.CandyCounter(),
            new AudioSource().As(out var voice),
            Window(out var window, out var close, out var buy, out var earn),
            new Store(title, Product, grid, window, voice, words).As(out var store),
            SceneAudio.Music(Tune),
            new SaysHello());

        // Wired only now because the Store is created after the buttons whose clicks it handles.
        back.OnClick(store.BackToGame);
        close.OnClick(store.ClosePopup);
        buy.OnClick(store.BuyProduct);
        earn.OnClick(store.GoToEarn);
        return screen;
    }

    /// <summary>One product: its picture on a coloured card, its name, and its price on a tag; once bought, a tick in its corner.</summary>
    private static Node Product()
    {
        var tag = Kit.Card(190, 80, Palette.Cream, Box.Round).Named("Price tag").At(0, -150).With(
            Kit.Picture(Kit.Candy, 64).At(-52, 0),
            Kit.Text("", 54).Named("Price").Sized(110, 70).At(30, 0).Having(out Label price));
        var card = Kit.Card(320, 300, Palette.Sky).Named("Product");
        card.Pressable(SoundType.None,
            Kit.Disc(190, Color.White.WithAlpha(0.8f)).At(0, 40),
            Kit.Picture(Kit.Candy, 110).Named("Candies").At(0, 40).As(out var candies),
            Kit.Picture((Sprite?)null, 180).At(0, 40).Having(out Image picture),
            Kit.Text("", 40, Color.White).Named("Name").Sized(290, 52).At(0, -82).Having(out Label name),
            tag,
            Kit.Disc(84, Palette.Leaf).Named("Owned").At(120, 110).Inactive().As(out var owned).With(Kit.Icon(Glyph.Check, 52)));
        // The picture starts with no sprite and fully transparent, on the same centre as the
        // candies, so a new cell shows the candies first.
        picture.Color = Color.White.WithAlpha(0);
        // The clicker gets the very parts that differ from product to product. The Button is
        // looked up after Pressable has been applied to the card; keep that order.
        return card.With(new ProductButtonsClicker(
            new(picture, card.Get<Slab>(), name, price, tag, candies, card.Get<Button>(), owned)));
    }

    /// <summary>
    /// Returns the popup's root for the scene tree, and hands out the window's controller and the
    /// three buttons that Build wires. Buy and earn lie on the same spot, so they must not show
    /// together; PurchaseWindow receives both.
    /// </summary>
    private static Node Window(out PurchaseWindow window, out Node close, out Node buy, out Node earn)
    {
        var card = Kit.Card(1000, 760).Named("Purchase").With(
            Image.HitArea(),
            Effects.Rays(520, Palette.Sun.WithAlpha(0.35f)).At(0, 170),
            Kit.Picture((Sprite?)null, 320).At(0, 170).Having(out Image picture),
            Kit.Text("", 60).Named("Name").Sized(800, 80).At(0, -30).Having(out Label name),
            Kit.Card(230, 90, Palette.Peach, Box.Round).At(0, -120).With(
                Kit.Picture(Kit.Candy, 70).At(-60, 0),
                Kit.Text("", 58).Named("Price").Sized(130, 76).At(36, 0).Having(out Label price)),
            Kit.Text("", 48, Palette.Ink.WithAlpha(0.8f)).Named("Message").Sized(880, 76).At(0, -196)
                .Having(out Label message),
            Kit.CloseButton().As(out close),
            BuyButton().At(0, -296).As(out buy),
            EarnButton().At(0, -296).As(out earn));
        var root = Kit.Popup(card, out var popup);
        window = new(popup, message, name, price, picture, buy, earn);
        return root;
    }

    /// <summary>Buys what a popup offers: a tick and a candy.</summary>
    internal static Node BuyButton() => Kit.Card(360, Kit.Touch, Palette.Leaf, Box.Round).Named("Buy").Pressable(SoundType.None,
        Kit.Icon(Glyph.Check, 80).At(-90, 0), Kit.Picture(Kit.Candy, 90).At(60, 0));

    /// <summary>Offered in the buy button's place when the candies are short: off to the path, where they are won.</summary>
    internal static Node EarnButton() => Kit.Card(360, Kit.Touch, Palette.Sky, Box.Round).Named("Go and earn")
        .Pressable(SoundType.Tap, Kit.Icon(Glyph.Play, 80).At(-90, 0), Kit.Picture("emoji/world-map", 90).At(60, 0));

    /// <summary>Greets the child with the line of the shop that it was opened on.</summary>
    private sealed class SaysHello : Component
    {
        protected override void Started()
        {
            // The key is made from the enum member's name, so PetShop gives shop/hello-petshop,
            // and renaming a member changes its key. Invariant lowercasing keeps the key the same
            // whatever the device's language. With no config there is no greeting.
            if (SharedData<ShopConfig>.Data is { } shop)
                Node.Add(new SaysWhenShown($"shop/hello-{shop.ShopType.ToString().ToLowerInvariant()}", 0.6f));
        }
    }
}
