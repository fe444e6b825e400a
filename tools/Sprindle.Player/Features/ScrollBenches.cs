/*
 * Builds screens on which scroll components can be tried by hand. Each workbench returns a whole
 * node tree: the content is made first, then the scroll component that is given that content, and
 * both go into a masked window. The pickers screen gathers four such windows, each with a
 * different scroll. Work that must wait for the tree to start, such as scrolling to a hero, runs
 * through a small start-up component.
 */
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Scroll;
using Sprindle.Toolkit.Scroll.Endless;
using Sprindle.Toolkit.Scroll.Picker;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Playing.Features;

/// <summary>The workbenches of the scrolls that are built on <see cref="ScrollView"/>.</summary>
public static class ScrollBenches
{
    /// <summary>
    /// Order matters here: the first picture of a shelf is also the face of its jump button, a
    /// shelf's position is the content number that button asks for, and the fruit picker takes the
    /// shelf at index 1.
    /// </summary>
    private static readonly (string Title, string[] Pictures)[] Shelves =
    [
        ("Animals", ["lion", "panda", "koala", "frog", "fox", "unicorn", "turtle", "rabbit"]),
        ("Fruit", ["red-apple", "banana", "grapes", "strawberry", "watermelon", "pineapple", "cherries"]),
        ("On the move", ["bus", "tractor", "locomotive", "sailboat", "helicopter", "rocket", "fire-engine"]),
        ("Toys", ["teddy-bear", "kite", "balloon", "drum", "bell", "ferris-wheel"]),
        ("Outside", ["sun", "rainbow", "tulip", "deciduous-tree", "tent", "castle"]),
        ("In the sea", ["octopus", "dolphin", "tropical-fish", "crab", "spouting-whale", "fish"]),
    ];

    /// <summary>Rows that scroll freely sideways, in a page that goes up and down a row at a time.</summary>
    [Workbench("nested scrolls")]
    public static Node Nested()
    {
        var rows = Kit.Column(80, Shelves.Select(Shelf));
        var marker = new Node("Marker").At(0, 260);
        var page = new VerticalScrollRect(rows, marker);
        // The buttons come from the same list and in the same order as the rows, so button i and
        // row i stand for one shelf, and stay matched when a shelf is added or moved.
        return Rig.Screen("Nested scrolls",
            Backdrops.Meadow(),
            new Node("Page").Stretched().With(marker, rows, page),
            Kit.Column(40, Shelves.Select((shelf, i) => Kit.RoundButton(Emoji(shelf.Pictures[0], 80), Palette.Cream)
                .Named($"To {shelf.Title}").OnClick(() => page.LerpByContentID(i)))).At(-850, 0));
    }

    [Workbench("pickers")]
    public static Node Pickers() => Rig.Screen("Pickers",
        Backdrops.Morning(),
        Heroes().At(-330, 190),
        Numbers().At(420, 190),
        Rooms().At(750, 190),
        Fruit().At(0, -310));

    /// <summary>A coloured card with a picture on a pale disc.</summary>
    internal static Node PictureCard(string picture, int color, float width, float height) =>
        Kit.Card(width, height).Named(picture).With(
            Kit.Patch(width - 36, height - 36, Palette.Tiles[color % Palette.Tiles.Count]),
            Kit.Disc(MathF.Min(width, height) * 0.72f, Color.White.WithAlpha(0.85f)),
            Emoji(picture, MathF.Min(width, height) * 0.54f));

    internal static Node Emoji(string name, float size) => Kit.Picture($"emoji/{name}", size);

    private static Node Shelf((string Title, string[] Pictures) shelf, int index)
    {
        // Adding the shelf's index to the card's shifts the colours by one from row to row: the
        // third card of the second shelf has colour 1 + 2 = 3, and PictureCard wraps numbers
        // beyond the palette.
        var row =
            Kit.Row(36, shelf.Pictures.Select((picture, i) => PictureCard(picture, index + i, 330, 290))).Pivoted(Anchor.Left);
        row.Get<Layout>().Padding = new(30, 0);
        return new Node(shelf.Title).Sized(1920, 440).With(
            Kit.Text(shelf.Title, 68, alignment: Anchor.Left).Sized(800, 90).At(-310, 180),
            Window("Shelf", 1700, 350, 0, row.Pinned(Anchor.Left), new NestedChildScrollRect(row) { Horizontal = true })
                .At(110, -40));
    }

    private static Node Heroes()
    {
        var heroes = Enum.GetValues<CharacterType>();
        var row = Kit.Row(0, heroes.Select((hero, id) => new Node($"{hero}").Sized(300, 440).With(
            new ScrollIDContainer(id), Cast.Hero(hero, 380).At(0, -190))));
        // Made before the card because both arrow buttons and the start action call it. The first
        // lerp waits for Started instead of running while the tree is still being built.
        var scroll = new HorizontalScrollLerp(row) { ShouldScale = true };
        return Kit.Card(1100, 560).With(
            Kit.Disc(460, Palette.Peach),
            Window("Heroes", 860, 520, 0, row, scroll),
            Kit.RoundButton(Glyph.Left, Palette.Sky, sound: SoundType.None).At(-500, 0).OnClick(scroll.PreviousHero),
            Kit.RoundButton(Glyph.Right, Palette.Sky, sound: SoundType.None).At(500, 0).OnClick(scroll.NextHero),
            new AtStart(() => scroll.LerpByContentID(1)));
    }

    private static Node Numbers()
    {
        var column = Kit.Column(0, Enumerable.Range(1, 12).Select(number =>
            Kit.Letters($"{number}", 110).Named($"Number {number}").Sized(220, 130).With(new Button(), new NumberItem(number))));
        var picker = new UIScroll<int>(column) { Vertical = true };
        picker.InitCentralItem(4);
        // Each item needs the picker for its click, but the picker needs the column that holds the
        // items, so they are joined in this second step.
        foreach (var item in column.FindAllBelow<NumberItem>())
            item.Init(picker);

        return Kit.Card(280, 560).With(
            Kit.Patch(230, 140, Palette.Sun, 36),
            Window("Numbers", 240, 520, 28, column, picker, new Sprindle.Toolkit.Scroll.Picker.InfiniteScroll()));
    }

    private static Node Rooms()
    {
        var column = Kit.Column(
            30, Room(RoomType.Default, "house-with-garden"), Room(RoomType.Brick, "castle"), Room(RoomType.City, "cityscape"));
        return Kit.Card(300, 560).With(
            Kit.Patch(270, 270, Palette.Sun, 52).At(0, -6),
            Window("Rooms", 280, 520, 28, column, new CustomScrollRect(column), new UI_InfiniteScroll()));
    }

    private static Node Room(RoomType type, string picture) =>
        new Node($"{type}").Sized(230)
            .With(PictureCard(picture, (int)type + 1, 230, 230).With(new RoomBackroundItemContainer(type)));

    private static Node Fruit()
    {
        // The patch is 42 wider and 58 taller than a card and sits 8 lower, so around a card in
        // the centre it leaves a rim of 21 at the sides and top and 37 at the bottom.
        var row = Kit.Row(50, Shelves[1].Pictures.Select((fruit, i) => PictureCard(fruit, i, 280, 260)));
        return new Node("Fruit stall")
        {
            Kit.Patch(322, 318, Palette.Sun, 58).At(0, -8),
            Window("Fruit", 1920, 340, 0, row, new LerpScrollRect(row) { Horizontal = true }, new Sprindle.Toolkit.Scroll.Endless.InfiniteScroll()),
        };
    }

    private static Node Window(string name, float width, float height, float radius, params ReadOnlySpan<Element?> parts) =>
        new Node(name).Sized(width, height).With(new Mask(radius)).With(parts);

    private sealed class AtStart(Action action) : Component
    {
        protected override void Started() => action();
    }

    private sealed class NumberItem(int number) : Component, IClickableScrollItem<int>
    {
        public int Value => number;

        public void Init(IScrollable<int> scroll) => Node.OnClick(() => scroll.SnapTo(this));

        /// <summary>
        /// At a nearness of 0 the number has half its size and an opacity of 0.2, at 0.5 three
        /// quarters and 0.6, and at 1 it is full-sized and opaque.
        /// </summary>
        public void UpdateState(float nearness) =>
            Node.Scaled(Mathf.Lerp(0.5f, 1, nearness)).Get<Label>().Alpha = Mathf.Lerp(0.2f, 1, nearness);
    }
}
