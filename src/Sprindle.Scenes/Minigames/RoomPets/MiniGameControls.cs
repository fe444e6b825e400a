using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;

namespace Sprindle.Scenes.Minigames.RoomPets;

/// <summary>The controls that the pet park and the aquarium share: the side bar of owned things, and the chooser of styles.</summary>
public static class MiniGameControls
{
    /// <summary>
    /// What lies around a mini-game: the chooser behind its view, the side bar over it, the way back, and the candy
    /// counter, which opens the game's shop.
    /// </summary>
    public static Element[] Frame(SceneType scene, ShopConfig shop, Node chooser, Node view, Node bar)
    {
        var back = new WayBack(scene, SceneType.MiniGamesShop);
        return
        [
            Kit.Patch(1920, 1080, Palette.Ink, 0).Named("Behind"), chooser, view, bar, back, Kit.BackButton().OnClick(back.Go),
            Kit.CandyCounter().Pressable(SoundType.Tap).With(new ShopDataContainer(shop).As(out var opener)).OnClick(opener.OpenShop),
        ];
    }

    /// <summary>The size of a style's entry in the chooser: room for a picture 120 high and its highlight; three show at a time.</summary>
    public static readonly Vector2 Entry = new(236, 200);

    /// <summary>The styles, one picture each, in the band on the left that the shrunk view uncovers.</summary>
    public static Node Chooser(IReadOnlyList<(string Name, Node Picture)> styles, out MyRoomVerticalScroll scroll)
    {
        var entries = new Node("Entries").Sized(Entry.X, styles.Count * Entry.Y).With(new ColumnLayout(0));
        for (var i = 0; i < styles.Count; i++)
        {
            entries.Add(new Node(styles[i].Name).Sized(Entry).With(
                new Node("Style").With(new RoomBackroundItemContainer((RoomType)(i + 1))), styles[i].Picture));
        }

        var marker = new Node("Marker").Sized(40);
        scroll = new MyRoomVerticalScroll(entries, marker);
        // Set in from the screen's left edge, in the band that the shrunk view leaves.
        return new Node("Chooser").Sized(Entry.X + 20, 600).At(-960 + 24 + (Entry.X + 20) / 2, 0).With(
            new Mask(), Image.HitArea(), scroll, new ScrollSwitcher(scroll), entries, marker,
            Kit.Patch(Entry.X + 10, Entry.Y, Palette.Sun.WithAlpha(0.3f), 28).Named("Chosen"));
    }

    /// <summary>The list of what the child owns, which slides in from the right.</summary>
    public static Node SideBar(Node list, Color color, out Button open, out Button close, out ScrollView scroll)
    {
        var bar = new Node("Side bar").Sized(SideBarOpener.Distance, 1080).At(960 + (SideBarOpener.Distance / 2), 0).With(
            Kit.Card(364, 840, Palette.Cream).At(0, -90),
            Kit.VerticalScroll(330, 800, list).At(0, -90).Having(out scroll),
            Kit.RoundButton(Glyph.Left, color).Named("Open").At(-282, -40).Having(out open),
            Kit.RoundButton(Glyph.Right, color).Named("Close").At(-282, -40).Inactive().Having(out close));
        return bar.With(new SideBarOpener(open, close));
    }
}
