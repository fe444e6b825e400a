/*
 * Lists three boards on which a child works out ten less or ten more than a number of whole tens.
 * Rows gives each board its range in tens, its count of questions and its difference in ones, and
 * builds nothing until an entry's function is called. Board then lays out the questions and number
 * tiles, and Sum draws the rods and the written sum for the number a question is given.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Sequences.TenLess;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Whole tens as rods of blocks, with one rod taken away or added.</summary>
public static class TenLessGames
{
    private const float Cell = 180, Block = 23;

    private static readonly GameKind Kind =
        new("Ten less", GameType.MatchingTensNumbers, Categories.TensAndOnes, Line("ten-less"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Ten Less to 50", Suits.Oldest, new(Palette.Coral, "counting/blocks", "−10"), () => Board(2, 5, 2, -10)),
        Kind.Game("Ten More to 100", Suits.Grade, new(Palette.Leaf, "counting/blocks", "+10"), () => Board(1, 9, 3, 10))
            with { Task = Line("ten-more") },
        Kind.Game("Ten Less to 100", Suits.Grade, new(Palette.Grape, null, "90−10"), () => Board(2, 10, 3, -10)),
    ];

    private static Node Board(int fewestTens, int mostTens, int count, int difference)
    {
        // A question is 370 wide with 20 between neighbours, hence 390 for each: 840 in all for
        // two, 1230 for three. Change these widths together.
        var board = new MatchingBoard(count * 390 + 60, 620);
        board.Card.Add(Kit.Row(20).As(out var row));
        var slot = new MechanicAsset<ItemSlot>(
            () => Asking(370, 580, Kit.Slot(Cell, Cell).At(0, -186), number => Sum(number, difference)), row);
        var game = board.Shuffled(new MatchingAssets(
            new([slot], [board.NumberTiles(Cell)], count, count + 1), new ValueProvider(fewestTens, mostTens),
            board.DragLayer, board.Tray)
        { Difference = difference, LevelsCount = 3 });
        return board.Build(game, game);
    }

    private static Node Sum(int number, int difference)
    {
        // The smaller of the two numbers gives the rods that stay. 50 − 10 draws four blue rods
        // and a struck grey one, while 50 + 10 draws five blue and a green one. The last rod and
        // the written "10" are fixed, so only 10 and −10 fit as a difference.
        var staying = Math.Min(number, number + difference) / 10;
        var changing = difference < 0
            ? Rod(Block, Palette.Grey).With(
                new Node("Struck out") { new Sprindle.Engine.Drawing.Line(9, new(-18, -104), new(18, 104)) { Color = Palette.Coral } })
            : Rod(Block, Palette.Leaf);
        return Kit.Patch(370, 356, Palette.Peach, 36).At(0, 104).With(
                Kit.Row(10, [.. Enumerable.Range(0, staying).Select(_ => Rod(Block, Palette.Sky)), changing]).At(0, 44),
                Kit.Letters($"{number} {(difference < 0 ? '−' : '+')} 10", 84).At(0, -122))
            .SaysWhenTapped(Line(difference < 0 ? "ten-less-than" : "ten-more-than"), Said(number));
    }
}
