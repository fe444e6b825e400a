/*
 * Holds the table of colouring pages and turns each into a game entry. Rows walks both lists and
 * Row builds the entry, with Config choosing between streamed and baked pictures. The page's name
 * is the key throughout: the entry carries it, and PageOf finds the page again from the name of
 * the running game. Renaming a page therefore changes the game's identity too.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.ColoringGames;
using static Sprindle.Minigames.Coloring.Canvas.ColorType;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>A drawing of <c>assets/pages</c> as a game. <paramref name="Color"/> is the one in hand at the start.</summary>
public sealed record ColoringPage(string Name, string Drawing, ColorType Color, Suits Suits)
{
    /// <summary>
    /// Defaults to the easel's paper; a page sets its own where its paint would not show on that.
    /// </summary>
    public Color Paper { get; init; } = Easel.Paper;

    /// <summary>
    /// The common folder of the page's pictures: the lines, outline, region and icon are all looked
    /// up below it.
    /// </summary>
    public string Pictures => $"pages/{Drawing}";

    /// <summary>Whether it is painted from plain pictures of the app's folder. Its icons are baked all the same.</summary>
    public bool IsStreamed => StreamedPages.Drawings.Contains(Drawing);
}

public static class ColoringGames
{
    public static readonly IReadOnlyList<ColoringPage> OneColor =
    [
        new("Red Ladybird", "ladybird", Red, Suits.Youngest),
        new("Yellow Duck", "duck", Yellow, Suits.Youngest),
        new("Blue Whale", "whale", Blue, Suits.Youngest),
        new("Green Frog", "frog", Green, Suits.Youngest),
        new("Orange Fish", "fish", Orange, Suits.Youngest),
        new("Pink Pig", "pig", Pink, Suits.Youngest),
        new("Purple Octopus", "octopus", Purple, Suits.Youngest),
        new("Brown Teddy", "teddy", Brown, Suits.Youngest),
        new("Black Penguin", "penguin", Black, Suits.Youngest),
        new("Grey Elephant", "elephant", Gray, Suits.Youngest),

        // White paint needs coloured paper.
        new("White Snowman", "snowman", White, Suits.Youngest) { Paper = Color.Hex(0xA9DAFF) },
    ];

    /// <summary>Each has areas of every colour of <see cref="Paints.Rainbow"/>.</summary>
    public static readonly IReadOnlyList<ColoringPage> ManyObjects =
    [
        new("Colourful Fruit", "fruit", Red, Suits.Youngest | Suits.Older),
        new("Colourful Sea", "sea", Orange, Suits.Middle | Suits.Older),
        new("Colourful Toys", "toys", Red, Suits.Middle | Suits.Oldest),
        new("Colourful Garden", "garden", Yellow, Suits.Older | Suits.Oldest),
        new("Colourful Town", "town", Green, Suits.Older | Suits.Oldest),
    ];

    /// <summary>
    /// The task is left empty because Rows gives each page its own: the ladybird gets
    /// colouring/ladybird.
    /// </summary>
    private static readonly GameKind Asked = new("Colour the asked colour", GameType.Coloring, Categories.Coloring, Task: "");
    private static readonly GameKind Many =
        new("Many objects", GameType.ColoringManyObjects, Categories.Coloring, "colouring/many");

    /// <summary>
    /// Searches both lists and takes the first match, so names must be unique across the two. A
    /// null or unknown name throws instead of falling back to some page.
    /// </summary>
    public static ColoringPage PageOf(string? game) => OneColor.Concat(ManyObjects).FirstOrDefault(page => page.Name == game)
        ?? throw new ContentException($"'{game}' is no colouring page.");

    /// <summary>
    /// The frame takes the colour asked for, except on the white page, which takes its paper's.
    /// Pages of many objects share one task and get their frames from the palette by position in
    /// the list.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        .. OneColor.Select(page =>
            Row(Asked, page, page.Color == White ? page.Paper : Paints.Of(page.Color))
                with { Task = $"colouring/{page.Drawing}" }),
        .. ManyObjects.Select((page, index) => Row(Many, page, Palette.Tile(index))),
    ];

    /// <summary>
    /// The config is passed as a lambda, so it is made when the game asks for it and not while the
    /// table is built.
    /// </summary>
    private static GameEntry Row(GameKind kind, ColoringPage page, Color frame) => kind.Game(
        page.Name, page.Suits, new(frame, $"{page.Pictures}/lines") { IsPage = true }, () => Config(page));

    // Either way its id is its name, so a painting stays with its page.
    private static PageConfig Config(ColoringPage page) => page.IsStreamed
        ? new StreamingColoringPageConfig(StreamedPages.Outline(page.Drawing), StreamedPages.Region(page.Drawing))
        {
            OutlineIcon = $"{page.Pictures}/lines",
        }
        : new ColoredColoringPageConfig(new($"{page.Pictures}/outline", $"{page.Pictures}/region", page.Color))
        {
            OutlineIcon = $"{page.Pictures}/lines",
        };
}
