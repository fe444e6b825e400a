/*
 * Lists the glow tracing sets and turns each into a game entry. A set's shapes become templates
 * inside an asset container when the entry's content function is called, and GlowShape does the
 * work of turning path data into strokes and dots. The sets only choose the shapes, their order
 * and their colours.
 */
using Sprindle.Minigames.Coloring.Glow;
using static Sprindle.Minigames.Coloring.Canvas.ColorType;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>
/// The icon carries either a picture or, with null in its place, a short text such as 123.
/// </summary>
public sealed record GlowSet(string Name, Suits Suits, GameIcon Icon, params GlowShape[] Shapes);

public static class GlowSets
{
    /// <summary>
    /// Paths are drawn in a box of 100 with Y pointing down. GlowShape starts a new stroke at each
    /// M and each sharp corner, so the triangle gives three strokes, the circle one and the rainbow
    /// three. Entries with a single character take their path from the handwriting instead, and
    /// their term from the character: '1' becomes numbers/1 and 'A' letters/A. Each colour must be
    /// in GlowScreen's table.
    /// </summary>
    public static readonly IReadOnlyList<GlowSet> All =
    [
        new("Glowing Shapes 1", Suits.Youngest, new(Palette.Ink, "emoji/blue-circle"),
            new("shapes/circle", Blue, "M50 12a38 38 0 0 0 0 76a38 38 0 0 0 0-76"),
            new("shapes/triangle", Green, "M50 14L10 84H90Z"),
            new("shapes/square", Orange, "M16 16V84H84V16Z")),
        new("Glowing Shapes 2", Suits.Youngest | Suits.Older, new(Palette.Ink, "emoji/glowing-star"),
            new("shapes/oval", Green, "M50 22a41 28 0 0 0 0 56a41 28 0 0 0 0-56"),
            new("shapes/diamond", Purple, "M50 9L18 50L50 91L82 50Z"),
            new("shapes/heart", Pink, "M50 31C38 4 4 16 11 44C15 62 36 76 50 88C64 76 85 62 89 44C96 16 62 4 50 31"),
            new("shapes/star", Yellow, "M50 10L38 37L9 40L31 60L24 89L50 74L76 89L69 60L91 40L62 37Z")),
        new("Glowing Sky", Suits.Middle | Suits.Older, new(Palette.Ink, "moon"),
            new("words/moon", Yellow, "M60 12C2 10 0 88 56 89Q74 88 84 74C40 80 30 32 60 12"),
            new("words/cloud", Blue, "M26 73C2 73 4 43 26 45C24 18 64 14 66 41C98 34 100 73 76 73Z"),
            new("words/rainbow", Pink, "M9 72a41 44 0 0 1 82 0M23 72a27 30 0 0 1 54 0M37 72a13 16 0 0 1 26 0"),
            new("words/sun", Orange, "M50 30a20 20 0 0 0 0 40a20 20 0 0 0 0-40"
                + "M50 19V8M72 28L80 20M81 50H92M72 72L80 80M50 81V92M28 72L20 80M19 50H8M28 28L20 20")),
        new("Glowing Pictures", Suits.Older | Suits.Oldest, new(Palette.Ink, "fish"),
            new("words/balloon", Red, "M50 64C10 50 22 9 50 9C78 9 90 50 50 64C40 76 60 80 50 92"),
            new("words/fish", Orange, "M9 50C26 16 58 20 72 50C58 80 26 84 9 50M72 50L91 30V70Z"),
            new("words/house", Green, "M20 46V88H80V46M50 11L10 46H90ZM40 88V64H60V88"),
            new("words/boat", Blue, "M10 68H90L74 88H26ZM44 68V10L80 55H44")),
        new("Glowing Numbers", Suits.Middle | Suits.Older, new(Palette.Ink, null, "123"),
            new('1', Red), new('2', Yellow), new('3', Green), new('4', Blue), new('5', Pink)),
        new("Glowing Letters", Suits.Older | Suits.Oldest, new(Palette.Ink, null, "ABC"),
            new('A', Pink), new('B', Blue), new('C', Purple), new('D', Green), new('E', Orange)),
    ];

    /// <summary>
    /// Its task is also handed to each asset container, so entry and content share it.
    /// </summary>
    private static readonly GameKind Kind = new("Glow tracing", GameType.GlowTracing, Categories.Painting, "painting/glow");

    /// <summary>
    /// Listing the sets parses no paths: templates are made inside the content function, and each
    /// is given its shape's Build as a delegate.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() => All.Select(set => Kind.Game(
        set.Name, set.Suits, set.Icon,
        () => new Node(set.Name).With(
            new GlowColoringAssetContainer([.. set.Shapes.Select(shape => shape.ToTemplate())], Kind.Task)),
        content => new GlowColoringGameData(content)));
}
