/*
 * Builds the clothes shop scene as one tree of nodes. Build makes two empty lists, the wardrobe
 * and the shop grid, and hands each to a component together with a factory that calls Item for one
 * garment. Popup builds the purchase window, with one Row per clothing type, and gives back the
 * opener component that drives it. The basket button and that opener both come out of the screen
 * expression, so they are joined only once it has been evaluated.
 */
using Sprindle.Children.Hero;
using Sprindle.Minigames.RoomPets.ClothingShop;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Minigames.RoomPets.Shops;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Minigames.RoomPets.ClothingShop;

/// <summary>
/// The hero in the middle, what it owns on the left and the whole shop on the right. Whatever is tapped is put on;
/// what is not bought yet waits in the basket below the hero.
/// </summary>
public static class ClothesShopScreen
{
    public const string YouNeedThis = "shop/you-need-this", YouNeedThese = "shop/you-need-these", Total = "shop/total";

    /// <summary>
    /// Shop cells are Cell wide and Cell + 60 high, 210 by 270, the extra 60 being room for the
    /// name. RowHeight sizes the popup's rows and is also given to the opener as GridHeight, so the
    /// two must stay the same.
    /// </summary>
    private const float Cell = 210, RowHeight = 185;

    private static readonly ClothingPurchaseWords Words = new(YouNeedThis, YouNeedThese, Total, "shop/buy-this", "shop/buy-these");

    [Scene(SceneType.ClothesShop, Log = "Clothing-Shop")]
    public static Node Build()
    {
        var wardrobe = Kit.Column(16).Named("Wardrobe");
        var shop = Kit.Grid(3, Cell, Cell + 60).Named("Shop");
        // Arguments are evaluated from left to right, so the basket has to stay ahead of Popup,
        // which reads opener, and the WayBack ahead of the back button, which reads back.
        var screen = Rig.Screen("Clothes shop",
            Backdrops.Morning(),
            SceneAudio.Music(CandyShopScreen.Tune),
            Kit.Card(260, 860, Palette.Cream.WithAlpha(0.9f)).At(-790, -60).With(Kit.VerticalScroll(240, 820, wardrobe)),
            Kit.Card(3 * Cell + 40, 860, Palette.Cream.WithAlpha(0.9f)).At(560, -60)
                .With(Kit.VerticalScroll(3 * Cell, 820, shop)),
            Kit.Shadow(300).At(-190, Backdrops.GroundLine + 30),
            Cast.ChildsHero(600).At(-190, Backdrops.GroundLine + 30),
            Kit.RoundButton(new Node("Basket").With(
                    Kit.Picture("emoji/shopping-bags", 110), Kit.Picture(Kit.Candy, 60).At(40, -36)),
                    Palette.Leaf, 170, SoundType.PopupOpen).Named("Basket").At(120, -380).With(new Pulse(new(0.94f), 1.4f))
                .As(out var opener),
            new WayBack(SceneType.ClothesShop).As(out var back),
            Kit.BackButton().OnClick(back.Go),
            Kit.CandyCounter(),
            new HeroClothingInstantiater(() => Item(named: false), wardrobe),
            new Sprindle.Minigames.RoomPets.ClothingShop.ClothingShop(() => Item(named: true), shop),
            new ClothingSaver(),
            Popup(opener, out var purchase),
            new SaysWhenShown("dressing/hello", 0.6f));
        // This can't be chained onto the basket button where it is made, because purchase doesn't
        // exist until Popup has run, and Popup itself needs the basket node.
        opener.OnClick(purchase.ShowPurchaseWindow);
        return screen;
    }

    /// <summary>A garment on a white card that turns sunny while worn; in the shop, with its name and price below.</summary>
    private static Node Item(bool named)
    {
        // The card is 186 square. In the shop the picture is 132 high and raised by 14, so its
        // foot is at -52, while the price tag's top is at -90 + 28 = -62, which leaves 10 between
        // them.
        var card = Kit.Card(Cell - 24, Cell - 24, Color.White).Named("Garment");

        // In the shop the garment stands higher and smaller, clear of the price tag over the card's foot.
        card.Pressable(SoundType.None, Kit.Picture((Sprite?)null, named ? Cell - 78 : Cell - 56).At(0, named ? 14 : 0)
            .Having(out Image picture));
        // The wardrobe's garment is the bare card, and its button gets no label, tag or price to
        // work with.
        if (!named)
            return card.With(new WearingButton(new(picture, card.Get<Button>(), card.Get<Slab>())) { ClickedColor = Palette.Sun });

        var tag = Kit.Card(140, 56, Palette.Peach, Box.Round).Named("Price tag").At(0, -90).With(
            Kit.Picture(Kit.Candy, 46).At(-36, 0),
            Kit.Text("", 40).Named("Price").Sized(84, 50).At(22, 0).Having(out Label price));
        card.Add(tag);
        // The name hangs below the card. With the card raised by 36, the tag's foot is at 36 - 90
        // - 28 = -82 and the name's top at -118 + 22 = -96.
        var name = Kit.Text("", 34).Named("Name").Sized(Cell - 10, 44).At(0, -118).Having(out Label label);
        // The WearingButton sits on the outer node but works on the card's button and slab, so
        // they are fetched from the card and passed in.
        return new Node("Shop item").Sized(Cell, Cell + 60).With(card.At(0, 36), name).With(
            new WearingButton(new(picture, card.Get<Button>(), card.Get<Slab>(), label, tag) { Price = price })
            {
                ClickedColor = Palette.Sun,
            });
    }

    private static Node Popup(Node opener, out PopupWindowOpener purchase)
    {
        // The rows hang from their top edge at 420, ten below the top of the patch. Three rows of
        // 185 end at -135 and the patch at -145, clear of the total, whose top is at -160.
        var rows = new Node("Rows").Sized(760, 0).With(new ColumnLayout(0) { FitsContent = false });
        // GetValues sorts by value, so the range drops the type with the lowest one, and a new
        // type below it would change which is left out. Filling the array runs every Row call
        // here, so the rows node is complete before the card takes it.
        ClothingShopItemToBuy[] items = [.. Enum.GetValues<ClothingType>()[1..].Select(type => Row(type, rows))];
        // The list keeps clear of the card's top edge, as the buttons keep clear of its foot.
        var card = Kit.Card(1000, 960).Named("Purchase").With(
            Image.HitArea(),
            Kit.Patch(800, 3 * RowHeight + 20, Palette.Peach).Pivoted(Anchor.Top).At(0, 430),
            rows.Pivoted(Anchor.Top).At(0, 420),
            Kit.Text("", 52).Named("Total").Sized(800, 70).At(0, -195).Having(out Label total),
            Kit.Text("", 46, Palette.Ink.WithAlpha(0.8f)).Named("Message").Sized(880, 70).At(0, -275)
                .Having(out Label message),
            Kit.CloseButton().As(out var close),
            CandyShopScreen.BuyButton().At(0, -385).As(out var buy),
            CandyShopScreen.EarnButton().At(0, -385).As(out var earn),
            new AudioSource { Clip = Localization.Clip(CandyShopScreen.YouNeed) }.As(out var voice));
        // The window comes last because the opener needs the finished popup as well as the
        // controls inside the card. Buy and earn share one spot, (0, -385), so they would overlap
        // if both were shown; the opener holds both.
        var root = Kit.Popup(card, out var popup);
        purchase = new PopupWindowOpener(items, new(popup, rows, message, total, buy, opener, earn, voice), Words)
        {
            GridHeight = RowHeight,
        };
        close.OnClick(purchase.ClosePopup);
        buy.OnClick(purchase.BuyProduct);
        earn.OnClick(purchase.GoToEarn);
        return root.With(purchase);
    }

    /// <summary>
    /// Adds its row to the given node itself and returns only the item component, so the caller
    /// must not add it again. Rows stand in the order of the calls.
    /// </summary>
    private static ClothingShopItemToBuy Row(ClothingType type, Node rows)
    {
        var row = new Node($"{type} row").Sized(760, RowHeight).With(
            // The picture fits the square within the disc, so that a tall garment stays inside it.
            Kit.Disc(170, Color.White).At(-280, 0).With(Kit.Picture((Sprite?)null, 118).Having(out Image picture)),
            Kit.Text("", 48, alignment: Anchor.Left).Named("Name").Sized(300, 70).At(-30, 0).Having(out Label name),
            Kit.Picture(Kit.Candy, 56).At(150, 0),
            Kit.Text("", 50).Named("Price").Sized(100, 64).At(220, 0).Having(out Label price),
            Kit.RoundButton(Glyph.Close, Palette.Coral, sound: SoundType.None).Named("Remove").At(320, 0).As(out var remove));
        rows.Add(row);
        var item = new ClothingShopItemToBuy(type, picture, name, price);
        row.Add(item);
        remove.OnClick(item.Remove);
        return item;
    }
}
