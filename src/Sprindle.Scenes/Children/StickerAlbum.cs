using Sprindle.Children.Album;
using Sprindle.Foundation.Utils.Instances;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Scenes.Games.Framework.Menu;
using Sprindle.Scenes.Minigames.RoomPets;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Scenes.Children;

/// <summary>A ring-bound book of the stickers that the child has won.</summary>
public static class StickerAlbum
{
    private const int Columns = 4, PlacesOnAPage = 16;
    private const float Cell = 256, Row = 232;

    /// <summary>Where the empty page's free places lie, either side of the gift and above and below its middle.</summary>
    private const float FreeX = 390, FreeY = 135;

    [Scene(SceneType.Candy)]
    public static Node Build() => Rig.Screen("Sticker album",
        SpokenName.Voice(),
        Backdrops.SweetShop(),
        SceneAudio.Music(SceneAudio.MenuTune),
        Book().At(-150, -50).With(
            Kit.VerticalScroll(Columns * Cell, 780, Kit.Grid(Columns, Cell, Row).As(out var tiles), Palette.Cream).At(30, -14),
            Empty().At(30, -10).Inactive().As(out var empty)),
        Kit.Banner("stickers/title", Palette.Orange).At(-150, 440),
        // In the gap between the book and the shop's right-hand shelves, level with the book and clear of the help button.
        Kit.Column(30, Doors).Named("Doors").At(550, -50),
        new WayBack(SceneType.Candy, [.. DoorScenes, SceneType.StickerRoom]).As(out var back),
        StickThemUp().At(-150, -470),
        Kit.BackButton().OnClick(back.Go),
        Kit.RoundButton(Glyph.Question, Palette.Sky).Pinned(Anchor.TopRight, -104, -100).Having(out Button ask),
        Explanation(ask),
        CloseUp(out var display),
        new ItemFactory<StickersItem>(new(Tile)).As(out var factory),
        new ShowWonStickersPresenter(factory, empty, tiles, display).As(out var presenter),
        new ShowWonStickersController(presenter),
        new PageFinisher(tiles),
        new CandySceneEvenetSender());

    /// <summary>What the candies buy, beside the book.</summary>
    private static readonly (string Term, string Picture, Color Color, SceneType Scene, string? Label)[] DoorList =
    [
        ("menu/dress-up", "emoji/t-shirt", Palette.Pink, SceneType.ClothesShop, null),
        ("menu/pets", "emoji/dog-face", Palette.Leaf, SceneType.PetPark, MiniGameDoors.Pets),
        ("menu/fish", "emoji/tropical-fish", Palette.Sky, SceneType.Aquarium, MiniGameDoors.Fish),
        ("menu/room", "emoji/house-with-garden", Palette.Orange, SceneType.MyRoom, null),
    ];

    /// <summary>Into the older room, where the stickers are stuck on a wall.</summary>
    private static Node StickThemUp() =>
        Kit.Card(440, 110, Palette.Leaf, Box.Round).Named("stickers/stick-them-up").Pressable(SoundType.Tap,
            Kit.Picture("emoji/round-pushpin", 80).At(-160, 0), Kit.Term("stickers/stick-them-up", 40, Color.White).Sized(310, 90).At(40, 0))
        .With(new SpokenName("stickers/stick-them-up"), new SceneOpener(SceneType.StickerRoom).As(out var opener)).OnClick(opener.Open);

    private static IEnumerable<SceneType> DoorScenes => DoorList.Select(door => door.Scene);

    private static IEnumerable<Node> Doors => DoorList.Select(door =>
        Kit.Card(170, 170, door.Color).Named(door.Term).Pressable(SoundType.Tap,
            Kit.Disc(144, Color.White.WithAlpha(0.87f)), Kit.Picture(door.Picture, 112))
        .With(new SpokenName(door.Term), new SceneOpener(door.Scene).As(out var opener)).OnClick(opener.Open)
        .Set(tile =>
        {
            if (door.Label is { } label)
                tile.Covered(label);
        }));

    private static Node Book() => Kit.Card(1180, 900, Palette.Grape, 56).Named("Book").With(
        Kit.Card(1110, 828).At(6, 6),
        Kit.Column(62, Enumerable.Range(0, 8).Select(_ => Ring())).At(-562, 4));

    private static Node Ring() => new Node("Ring").Sized(110, 34).With(
        Kit.Disc(46, Palette.Sand).At(42, 0), Kit.Patch(110, 26, Palette.Sun, Box.Round));

    private static Node Tile() => new Node("Sticker").Sized(Cell - 16, Row - 8).With(Image.HitArea(), new PopIn()).Pressable(
        SoundType.Tap,
        Kit.Disc(208, Run.Current.Random.Shuffled(Palette.Tiles).First().WithAlpha(0.35f)),
        Kit.Picture((Sprite?)null, 224).Rotated(Run.Current.Random.Next(-9, 10)).Having(out Image picture)
    ).Set(tile => tile.With(new StickersItem(picture, tile.Get<Button>()).As(out var item), new NamesTheSticker(() => item.Sticker)));

    private static Node FreePlace() =>
        new Node("Free place").Sized(180).With(
            new Box(Palette.Sand, Box.Round) { Outline = 6, Dash = 18 }, Kit.Icon(Glyph.Star, 80, Palette.Peach));

    /// <summary>
    /// Four free places round the gift, two on each side, as far from the rings or the page's edge as from the gift's disc.
    /// The page's free width reaches from the rings to its right edge, with its middle where this lies.
    /// </summary>
    private static Node Empty() => new("Empty album")
    {
        FreePlace().At(-FreeX, 70 + FreeY).Rotated(10),
        FreePlace().At(FreeX, 70 + FreeY).Rotated(-10),
        FreePlace().At(-FreeX, 70 - FreeY).Rotated(-8),
        FreePlace().At(FreeX, 70 - FreeY).Rotated(8),
        Kit.Disc(500).At(0, 70),
        Kit.Picture("emoji/wrapped-gift", 360).At(0, 80).With(new Sway(5, 2.4f)),
        Kit.Term("stickers/empty-text", 56).Sized(1000, 140).At(0, -280),
        new SaysWhenShown("stickers/empty", 0.6f),
    };

    private static Node CloseUp(out StickerDisplay display)
    {
        var card = Kit.Card(860, 860).With(
            Effects.Rays(760, Palette.Sun.WithAlpha(0.4f)),
            Kit.Picture((Sprite?)null, 620).Named("Large sticker").As(out var place).Having(out Image picture));
        return ClosedByAnyTap(card, out var popup).With(display = new(place, popup, picture));
    }

    private static Node ClosedByAnyTap(Node card, out PopupScaler popup)
    {
        var root = Kit.Popup(card, out popup);
        card.Add(Kit.CloseButton().OnClick(popup.Close));

        // It hears of taps on the dim. Were it to catch them itself, it would cover the album even when closed.
        return root.With(new Button(popup.Close) { CatchesPointer = false });
    }

    private static Node Explanation(Button ask)
    {
        var steps = new Node("Steps").Inactive().With(
            Step("stickers/step-play", Kit.Disc(200, Palette.Leaf).With(Kit.Icon(Glyph.Play, 120))).At(-450, -10),
            Kit.Icon(Glyph.Next, 90, Palette.Orange).At(-225, -10),
            Step("stickers/step-gift", Kit.Picture("emoji/wrapped-gift", 220)).At(0, -10),
            Kit.Icon(Glyph.Next, 90, Palette.Orange).At(225, -10),
            Step("stickers/step-pick", Kit.Picture(StickerCatalogue.Id("unicorn"), 260)).At(450, -10),
            new SaysWhenShown("stickers/how"));
        var card = Kit.Card(1400, 680).With(Kit.Term("stickers/how-title", 72).Sized(1100, 100).At(0, 240), steps);
        var root = ClosedByAnyTap(card, out var popup);
        ask.Clicked += popup.Open;
        return root.With(new GetInfoButton(ask, steps, popup));
    }

    private static Node Step(string term, Node picture) =>
        Kit.Disc(310).With(picture, Kit.Term(term, 46).Sized(400, 110).At(0, -225));

    /// <summary>Once the stickers are in, marks the places left on the page and welcomes the child.</summary>
    private sealed class PageFinisher(Node tiles) : Component
    {
        protected override void Update()
        {
            if (tiles.Children.Count == 0)
                return;

            while (tiles.Children.Count < PlacesOnAPage || tiles.Children.Count % Columns != 0)
                tiles.Add(FreePlace());
            tiles.Add(new SaysWhenShown("stickers/album", 0.6f));
            IsEnabled = false;
        }
    }
}
