/*
 * Turns short pattern codes such as "AAB" into lines of pictures that break off before the next
 * one. Rows lists the games, and Content makes four lines for a game, one for each length that
 * Lengths gives. In every line the letters are tied to freshly shuffled pictures, and the answer
 * is the letter that would follow.
 */
using Sprindle.Games.Matching.Patterns;
using Sprindle.Scenes.Games.Matching.Letters;

namespace Sprindle.Scenes.Games.Matching.Patterns;

/// <summary>Lines of pictures that repeat a unit, to be continued.</summary>
public static class PatternGames
{
    private const string Task = "patterns/patterns";

    private static readonly GameKind Kind = new("Patterns", GameType.Patterns, Categories.Patterns, Task);

    /// <summary>
    /// A unit must use the letters from A on without a gap, up to D, because a picture's number is
    /// its letter's place in the alphabet. The words must number at least as many as the unit's
    /// different letters.
    /// </summary>
    private static readonly (string Name, Suits Suits, Color Color, string Unit, string Words)[] Games =
    [
        ("Farm Patterns", Suits.PreK1, Palette.Leaf, "AB", "cow pig duck hen horse rabbit"),
        ("Fruit Patterns", Suits.PreK1, Palette.Coral, "AB", "apple banana grapes cherries pineapple pear"),
        ("Toy Patterns", Suits.PreK2, Palette.Pink, "AAB", "teddy kite ball drum balloon train"),
        ("Sea Patterns", Suits.PreK2, Palette.Sky, "ABB", "crab whale octopus fish starfish turtle"),
        ("Vehicle Patterns", Suits.Kindergarten, Palette.Orange, "ABC", "rocket car bike boat train tractor"),
        ("Wild Patterns", Suits.Kindergarten, Palette.Grape, "AABB", "elephant giraffe monkey snake camel lion"),
        ("Sweet Patterns", Suits.Grade, Palette.Pink, "ABCD", "lollipop cupcake cookie donut apple cherries"),
        ("Bug Patterns", Suits.Grade, Palette.Leaf, "ABAC", "bee butterfly ant snail spider"),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        from game in Games
        select Kind.Game(game.Name, game.Suits, new(game.Color, game.Words.Split(' ')[0], game.Unit),
            () => Content(game.Unit, game.Words), model => new PatternGameData(model));

    /// <summary>
    /// How many pictures each line shows before its gap: the unit at least twice, and stopping at different points of it, so
    /// that the answer is not always the unit's first picture.
    /// </summary>
    public static int[] Lengths(int unit) => unit switch { 2 => [4, 5, 6, 7], 3 => [6, 7, 8, 7], _ => [8, 9, 10, 9] };

    private static Node Content(string unit, string words)
    {
        var chance = Run.Current.Random;
        var kinds = unit.Distinct().Count();
        var lines = chance.Shuffled(Lengths(unit.Length)).Select(length =>
        {
            // Takes one picture for each different letter and numbers them from 1, so "ABAC" takes
            // three. Shuffling inside the loop lets A be a cow in one line and a duck in the next.
            var pictures = chance.Shuffled(LetterKit.Listed(words)).Take(kinds)
                .Select((word, index) => new PatternDataClass((NumberType)(index + 1),
                    new(() => PatternsScene.Picture(word.Picture)))).ToList();
            // The unit is repeated by remainder. "AAB" at length 7 shows AABAABA, and 7 % 3 = 1
            // makes the next letter A, number 1.
            var shown = string.Concat(Enumerable.Range(0, length).Select(i => unit[i % unit.Length]));
            var next = (NumberType)("ABCD".IndexOf(unit[length % unit.Length]) + 1);
            return new PatternsContainer(shown, [next], pictures);
        }).ToList();
        // The same containers go on the line nodes and into the group, which is why lines is a
        // list: a lazy query would shuffle again and give the two different patterns.
        return new Node("Content").With(lines.Select(line => new Node("Line").With(line)))
            .With(new PatternsGroupContainer(lines, Task));
    }
}
