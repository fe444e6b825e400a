/*
 * Lists the colouring pages and turns them into menu entries, each able to produce its own config.
 * Rows walks both tables and hands each page to Row, which adds the frame and picture and defers
 * Config until the game needs it. A page's name ties the parts together: it becomes the name of
 * the game entry, and PageOf finds the page again from it when the scene is built.
 */
using Sprindle.Games.Colorings;
using Sprindle.Games.Info;
using Tintwell.Canvas.Configs;
using static Sprindle.Games.Colorings.ColorType;

namespace Sprindle.Scenes;

/// <summary>A drawing of <c>assets/pages</c> as a game. <paramref name="Colour"/> is the one in hand at the start.</summary>
public sealed record ColouringPage(string Name, string Drawing, ColorType Colour, Suits Suits)
{
    /// <summary>
    /// The easel's own paper unless a page sets another, as the snowman does.
    /// </summary>
    public Color Paper { get; init; } = Easel.Paper;

    /// <summary>
    /// The folder to which callers add a picture's name: "duck" gives "pages/duck", and so
    /// "pages/duck/lines" for the icon.
    /// </summary>
    public string Pictures => $"pages/{Drawing}";

    /// <summary>Whether it is painted from plain pictures of the app's folder. Its icons are baked all the same.</summary>
    public bool IsStreamed => StreamedPages.Drawings.Contains(Drawing);
}

public static class ColouringGames
{
    /// <summary>
    /// Names must be unique across both tables, since PageOf searches this one first and stops at
    /// the first match.
    /// </summary>
    public static readonly IReadOnlyList<ColouringPage> OneColour =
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
    public static readonly IReadOnlyList<ColouringPage> ManyObjects =
    [
        new("Colourful Fruit", "fruit", Red, Suits.Youngest | Suits.Older),
        new("Colourful Sea", "sea", Orange, Suits.Middle | Suits.Older),
        new("Colourful Toys", "toys", Red, Suits.Middle | Suits.Oldest),
        new("Colourful Garden", "garden", Yellow, Suits.Older | Suits.Oldest),
        new("Colourful Town", "town", Green, Suits.Older | Suits.Oldest),
    ];

    /// <summary>
    /// Task is empty only here; Rows fills it in for each page, such as "colouring/duck".
    /// </summary>
    private static readonly GameKind Asked = new("Colour the asked colour", GameType.Coloring, Categories.Colouring, Task: "");
    private static readonly GameKind Many =
        new("Many objects", GameType.ColoringManyObjects, Categories.Colouring, "colouring/many");

    /// <summary>
    /// A null name matches no page, so it ends in the same exception as an unknown one.
    /// </summary>
    public static ColouringPage PageOf(string? game) => OneColour.Concat(ManyObjects).FirstOrDefault(page => page.Name == game)
        ?? throw new ContentException($"'{game}' is no colouring page.");

    /// <summary>
    /// A page of one colour is framed in its paint, but the white one in its paper, 0xA9DAFF. The
    /// frames of the other table go by position, so reordering its pages also changes their frames.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        .. OneColour.Select(page =>
            Row(Asked, page, page.Colour == White ? page.Paper : Paints.Of(page.Colour))
                with { Task = $"colouring/{page.Drawing}" }),
        .. ManyObjects.Select((page, index) => Row(Many, page, Palette.Tile(index))),
    ];

    /// <summary>
    /// The config is passed as a function, so IsStreamed is read and the config built only when
    /// that function is called.
    /// </summary>
    private static GameEntry Row(GameKind kind, ColouringPage page, Color frame) => kind.Game(
        page.Name, page.Suits, new(frame, $"{page.Pictures}/lines") { IsPage = true }, () => Config(page));

    // Either way its id is its name, so a painting stays with its page.
    private static PageConfig Config(ColouringPage page) => page.IsStreamed
        ? new StreamingColoringPageConfig(StreamedPages.Outline(page.Drawing), StreamedPages.Region(page.Drawing))
        {
            OutlineIcon = $"{page.Pictures}/lines",
        }
        : new ColoredColoringPageConfig(new($"{page.Pictures}/outline", $"{page.Pictures}/region", page.Colour))
        {
            OutlineIcon = $"{page.Pictures}/lines",
        };
}
