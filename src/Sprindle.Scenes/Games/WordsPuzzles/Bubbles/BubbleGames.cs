/*
 * Lists the balloon games and the content each one plays with. Rows goes through two helpers:
 * Color makes a game that asks for a colour, with an empty value, and Target one that asks for a
 * number, a letter or a sum. Both put a single BubbleTapAssetsContainer under a node named after
 * the game, built only when the entry's delegate runs.
 */
using Sprindle.Games.WordsPuzzles.Bubbles;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Scenes.Minigames.Coloring;

namespace Sprindle.Scenes.Games.WordsPuzzles.Bubbles;

/// <summary>Balloons of colours for the youngest, then of numbers, capitals and, last, sums.</summary>
public static class BubbleGames
{
    /// <summary>
    /// Color uses this kind as it stands, so its Task is the one the colour games carry; Target
    /// copies it with a Task of its own.
    /// </summary>
    private static readonly GameKind Bubbles = new("Bubbles", GameType.Bubble, Categories.PopAndPeek, Task: "bubbles/colour");

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Color("Red Balloons", Suits.Youngest, ColorType.Red, "apple"),
        Color("Blue Balloons", Suits.Youngest, ColorType.Blue, "whale"),
        Color("Yellow Balloons", Suits.Youngest, ColorType.Yellow, "banana"),
        Target("Balloons of 3", Suits.Middle, Palette.Sky, "3", BubbleTapGameType.Number, "voice/numbers/3", "bubbles/number"),
        Target("Balloons of 7", Suits.Middle, Palette.Grape, "7", BubbleTapGameType.Number, "voice/numbers/7", "bubbles/number"),
        Target("Balloons of B", Suits.Older, Palette.Orange, "B", BubbleTapGameType.Alphabet, "voice/letters/B", "bubbles/letter"),
        Target("Balloons of M", Suits.Older, Palette.Pink, "M", BubbleTapGameType.Alphabet, "voice/letters/M", "bubbles/letter"),
        Target("Balloons that Make 7", Suits.Kindergarten, Palette.Leaf, "7", BubbleTapGameType.Addition, "voice/numbers/7",
            "bubbles/sum"),
    ];

    /// <param name="thing">Something of that colour, for the icon.</param>
    private static GameEntry Color(string name, Suits suits, ColorType color, string thing) => Bubbles.Game(name, suits,
        new(Paints.Of(color), thing),
        () => new Node(name) { new BubbleTapAssetsContainer("", Localization.Clip($"colours/{Paints.NameOf(color)}"),
            BubbleTapGameType.Colored, color) });

    /// <summary>
    /// For sums the icon shows "+" while the container still gets the total, "7", so the two texts
    /// must not be merged.
    /// </summary>
    private static GameEntry Target(
        string name, Suits suits, Color color, string value, BubbleTapGameType type, string sound, string task) =>
        (Bubbles with { Task = task }).Game(name, suits, new(color, "balloon", type == BubbleTapGameType.Addition ? "+" : value),
            () => new Node(name) { new BubbleTapAssetsContainer(value, Clips.Get(sound), type) });
}
