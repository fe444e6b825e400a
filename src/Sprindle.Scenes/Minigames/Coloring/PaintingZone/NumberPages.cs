/*
 * Keeps the table of colour-by-number pages and turns each row into a game entry with a tile, a
 * set of labels and a colouring page. The area code ties it together: dividing the codes into runs
 * of five gives the pot, and the pot's place in the list gives both its mark and its paint. Labels
 * picks the content table's rows for one drawing, and Label turns each row into an animated mark
 * over its area. NumberScreen later finds the page by its name and builds its buckets from the
 * same pots.
 */
using System.Globalization;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Minigames.Coloring.ByNumber;
using Sprindle.Minigames.Coloring.Canvas;
using static Sprindle.Minigames.Coloring.Canvas.ColorType;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>A bucket's paint: a colour by name, in the shade that suits the page.</summary>
public sealed record Pot(ColorType Color, Color Paint)
{
    /// <summary>
    /// Lets a bare colour name stand in a page's list of pots. The paint comes from Paints.Of, so a
    /// colour without an entry there throws.
    /// </summary>
    public static implicit operator Pot(ColorType color) => new(color, Paints.Of(color));
}

/// <summary>A drawing of <c>assets/pages</c> with the codes 1 to 5 for the first pot, 6 to 10 for the second…</summary>
public sealed record NumberPage(string Name, string Drawing, Suits Suits, params Pot[] Pots)
{
    /// <summary>
    /// NumberScreen gives its buckets codes by this same number, so a change moves both sides at
    /// once and the codes in the label table must follow.
    /// </summary>
    public const int AreasPerPot = 5;

    /// <summary>What the pots and their areas are marked with.</summary>
    public string Marks { get; init; } = "123456";

    public string Pictures => $"pages/{Drawing}";
}

public static class NumberPages
{
    private const float DrawingSide = 512, PageSide = 2048;

    /// <summary>
    /// These shades stand above All because static fields are set in the order they are written;
    /// below it, the pages would receive null pots.
    /// </summary>
    private static readonly Pot Sky = new(Blue, Color.Hex(0x8FD0FF)), Night = new(Blue, Color.Hex(0x5B6FE0));
    private static readonly Pot Tan = new(Brown, Color.Hex(0xD39A5C)), Lilac = new(Purple, Color.Hex(0xB48CF5));
    private static readonly Pot Lime = new(Green, Color.Hex(0xB4E88A)), Sea = new(Blue, Color.Hex(0x3D9BFF));

    /// <summary>
    /// The name is the key by which NumberScreen finds the page, so it must be unique. The order of
    /// the pots decides which codes they own, and Marks needs at least one character for each pot.
    /// </summary>
    public static readonly IReadOnlyList<NumberPage> All =
    [
        new("Toadstool by Numbers", "toadstool", Suits.Middle, Red, Yellow, Green, Sky),
        new("Ice Cream by Numbers", "ice-cream", Suits.Middle, Pink, Yellow, Tan, Sky),
        new("Boat by Numbers", "sailboat", Suits.Middle | Suits.Older, Red, Yellow, Orange, Sky, Sea),
        new("Butterfly by Numbers", "butterfly", Suits.Middle | Suits.Older, Purple, Pink, Yellow, Orange, Lime),
        new("Rocket by Numbers", "rocket", Suits.Older | Suits.Oldest, Red, Yellow, Orange, Green, Pink, Night),
        new("Train by Numbers", "train", Suits.Older | Suits.Oldest, Red, Yellow, Green, Purple, Orange, Sky),
        new("Owl by Letters", "owl", Suits.Older | Suits.Oldest, Tan, Yellow, Orange, Green, Lilac) { Marks = "ABCDE" },
        new("Turtle by Letters", "turtle", Suits.Oldest, Green, Yellow, Orange, Pink, Tan, Sky) { Marks = "abcdef" },
    ];

    private static readonly GameKind Kind =
        new("Colour by number", GameType.ColoringBySomething, Categories.Coloring, "painting/by-number");

    [Games]
    private static IEnumerable<GameEntry> Rows() => All.Select((page, index) => Kind.Game(
        page.Name, page.Suits, new(Palette.Tile(index), $"{page.Pictures}/lines") { IsPage = true },
        () => new Node(page.Name) { new ElementsContainer(new(() => Labels(page)), [.. page.Marks.Select(char.ToString)]) },
        content => new NumberColoringPage(new($"{page.Pictures}/outline", $"{page.Pictures}/region", content.AssetContainer))
        {
            OutlineIcon = $"{page.Pictures}/lines",
        }) with
    {
        Task = char.IsDigit(page.Marks[0]) ? Kind.Task : "painting/by-letter",
    });

    private static Node Labels(NumberPage page)
    {
        // After the drawing's name a row holds the area code, x, y and size, as whole numbers. The
        // list is built at once because it is walked twice below, and both uses must get the same
        // labels.
        List<NumbersSpritesContainer> labels =
        [
            .. from row in Content.Table("pages/labels")
               where row[0] == page.Drawing
               let cells = row.Skip(1).Select(cell => int.Parse(cell, CultureInfo.InvariantCulture)).ToArray()
               select Label(page, (GrayColors)cells[0], new(cells[1], cells[2]), cells[3]),
        ];
        return new Node("Labels") { new ElementsListContainer(labels) }.With(labels.Select(label => label.Node));
    }

    private static NumbersSpritesContainer Label(NumberPage page, GrayColors area, Vector2 at, float size)
    {
        const float Zoom = PageSide / DrawingSide;
        // Codes start at 1, so one is taken off before dividing: 5 gives 4 / 5 = 0, the first pot,
        // and 6 gives 5 / 5 = 1, the second.
        var pot = ((int)area - 1) / NumberPage.AreasPerPot;
        var spot = Kit.Disc(size * Zoom, page.Pots[pot].Paint.WithAlpha(0.4f));
        var face = new Node("Face") { spot, Kit.Letters($"{page.Marks[pot]}", size * Zoom * 0.9f) };
        // At rest the spot is shrunk to nothing and only the mark shows. While the parameter is
        // true the spot appears and the whole face pulses, the spot with it as its child.
        var animator = new Animator()
            .State("Still", new Motion(1).Scale(face, 1).Scale(spot, 0))
            .State("Wanted", new Motion(0.9f, loops: true).Scale(face, 1, 1.25f, 1).Scale(spot, 1))
            .Transition("Still", "Wanted", When.True(Constants.textAnimatorBoolParameter))
            .Transition("Wanted", "Still", When.False(Constants.textAnimatorBoolParameter));
        // Goes from the drawing's 512 points, counted from the top left, to the page's 2048,
        // counted from the centre with y upwards: (128, 64) lands at (-512, 768).
        return new Node($"{area}") { face, animator, new NumbersSpritesContainer(animator, pot + 1, area) }
            .At(at.X * Zoom - PageSide / 2, PageSide / 2 - at.Y * Zoom).Get<NumbersSpritesContainer>();
    }
}
