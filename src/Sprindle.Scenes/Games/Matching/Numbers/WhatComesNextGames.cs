/*
 * Builds two kinds of number order game: a train whose last wagon is the gap, and a set of cards
 * that each ask for one more. Rows sets the ranges. TrainBoard works out every row of numbers
 * itself and hands them over ready made, while OneMoreBoard passes on only a range and a
 * difference of 1.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Sequences;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>A train whose last wagon lacks its number, and numbers that each ask for the next.</summary>
public static class WhatComesNextGames
{
    private const float Cell = 190, Pitch = 232;

    private static readonly GameKind
        Train = new("What comes next", GameType.MissingNumber, Categories.NumberOrder, Line("train")),
        OneMore = new("One more", GameType.MissingNumber, Categories.NumberOrder, Line("one-more"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Train.Game("Number Train to 5", Suits.PreK1, new(Palette.Sky, "train", "1 2 ?"), () => TrainBoard(1, 5, shown: 2)),
        Train.Game("Number Train to 10", Suits.Middle, new(Palette.Leaf, "train", "6 7 ?"), () => TrainBoard(1, 10)),
        Train.Game("Number Train to 20", Suits.Older, new(Palette.Coral, "train", "14 ?"), () => TrainBoard(8, 20)),
        Train.Game("Twos Train", Suits.Oldest, new(Palette.Grape, "train", "2 4 ?"), () => TrainBoard(2, 20, step: 2)),
        Train.Game("Tens Train", Suits.Oldest, new(Palette.Pink, "train", "10 20"), () => TrainBoard(10, 100, step: 10)),
        Train.Game("Fives Train", Suits.Grade, new(Palette.Orange, "train", "5 10"), () => TrainBoard(5, 50, step: 5)),
        OneMore.Game("One More to 10", Suits.Older, new(Palette.Orange, null, "4+1"), () => OneMoreBoard(1, 9)),
        OneMore.Game("One More to 20", Suits.Oldest, new(Palette.Sky, null, "17+1"), () => OneMoreBoard(9, 19)),
        OneMore.Game("One More to 100", Suits.Grade, new(Palette.Grape, null, "59+1"), () => OneMoreBoard(20, 99)),
    ];

    /// <summary>
    /// Rows are worked out in steps and multiplied at the end, so min and max should be multiples
    /// of step. For the Twos Train the last number is drawn from 4 to 10 steps; 7 gives 7, 4, 5, 6
    /// and so 14, 8, 10, 12. The number of rounds is capped by how many endings exist: the train to
    /// 5 can end only at 3, 4 or 5, so it has three rounds rather than five.
    /// </summary>
    private static Node TrainBoard(int min, int max, int step = 1, int shown = 3)
    {
        var board = new MatchingBoard(Pitch * (shown + 2) + 90, 460);
        // The engine and its wagons are centred as one line. With three numbers shown the engine
        // stands at −464 and the wagons at −232, 0, 232 and 464.
        var left = -Pitch * (shown + 1) / 2;
        board.Card.With(
            Kit.Patch(Pitch * (shown + 2) + 20, 16, Palette.Sand, 8).At(0, -158),
            Kit.Picture("counting/engine", 300).At(left, 0),
            new Node("Wagons").With(Enumerable.Range(1, shown + 1).Select(i =>
                Kit.Picture("counting/wagon", 300).At(left + i * Pitch, 0))));
        // These places use the same x as the wagon pictures above, so that each number rides on
        // its wagon. Move both or neither.
        var wagons = Enumerable.Range(1, shown + 1).Select(i => board.Place(left + i * Pitch, 44)).ToArray();

        // The gap is the first slot, so a row starts with its answer.
        int[][] rows = [.. Draw(Math.Min(5, (max - min) / step - shown + 1), min / step + shown, max / step).Select(last =>
            Enumerable.Range(last - shown, shown).Prepend(last).Select(number => number * step).ToArray())];
        // The slots must keep the order of the numbers in a row: the last wagon first, as it takes
        // the answer, then the others from left to right. With 14, 8, 10, 12 the wagons read 8,
        // 10, 12 and the gap wants 14.
        MechanicAsset<ItemSlot>[] slots =
        [
            new(() => Question(Cell, "next"), wagons[^1]),
            .. wagons[..^1].Select(wagon => new MechanicAsset<ItemSlot>(() => Given(Cell, n => Plaque(n, Cell)), wagon)),
        ];
        // The gap and the shown numbers make shown + 1 values a row. The item count below is one
        // higher.
        var values = new StaticValueProvider(rows, min, max) { CorrectValuesCount = shown + 1 };
        var game = board.Shuffled(new MatchingAppearingAsset(
            new(slots, [board.NumberTiles(Cell)], ItemsCount: shown + 2), values, board.DragLayer, board.Tray)
        { NotDroppableSlotsCount = shown, LevelsCount = rows.Length, NewLevelDelay = 0.2f });
        return board.Build(game, game);
    }

    /// <summary>
    /// The range is that of the numbers asked about, so an answer can be one above max: 9 leads to
    /// 10, and 99 to 100.
    /// </summary>
    private static Node OneMoreBoard(int min, int max)
    {
        var board = new MatchingBoard(960, 590);
        board.Card.Add(Kit.Row(50).As(out var row));
        var slot = new MechanicAsset<ItemSlot>(() => Asking(240, 520, Kit.Slot(Cell, Cell).At(0, -160), number => new Node("Cue")
        {
            Plaque(number, Cell, asked: false).At(0, 160),
            Kit.Picture("counting/arrow", 90).At(-40, 0),
            Kit.Letters("+1", 64, Palette.Grape).At(46, 4),
        }), row);
        var game = board.Shuffled(new MatchingAppearingAsset(
            new([slot], [board.NumberTiles(Cell)], 3, 4), new RandomValueProvider(min, max), board.DragLayer, board.Tray)
        { Difference = 1, LevelsCount = 3, NewLevelDelay = 0.2f });
        return board.Build(game, game);
    }
}
