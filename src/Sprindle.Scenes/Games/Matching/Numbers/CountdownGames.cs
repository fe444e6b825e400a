/*
 * Makes games in which a run of five falling numbers is completed on a staircase. Board builds the
 * stairs once, and a round puts plaques on the first steps and empty slots on the rest. The gaps
 * differ from round to round, so Build gets a RoundLandings object whose count is renewed when a
 * round's slots appear. The rocket belongs to the round's scenery and reacts to the completed
 * level.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Counting.CountingBackwards;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Numbers.NumberKit;

namespace Sprindle.Scenes.Games.Matching.Numbers;

/// <summary>Numbers go down a staircase to a rocket, which lifts off when they are all there.</summary>
public static class CountdownGames
{
    private const int Steps = 5;
    private const float Cell = 170, Pitch = 194;

    private static readonly GameKind Kind =
        new("Counting backwards", GameType.MatchingGame, Categories.Counting, Line("rocket"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Kind.Game("Countdown from 5", Suits.Middle, new(Palette.Grape, "rocket", "3 2 1"),
            () => Board(1, 8, (5, 3), (5, 2), (5, 1))),
        Kind.Game("Countdown from 10", Suits.Older, new(Palette.Sky, "rocket", "10 9"),
            () => Board(2, 10, (10, 2), (8, 2), (6, 1))),
        Kind.Game("Countdown from 20", Suits.Oldest, new(Palette.Coral, "rocket", "20"),
            () => Board(2, 20, (20, 2), (16, 2), (12, 1))),
        Kind.Game("Countdown from 100", Suits.Grade, new(Palette.Leaf, "rocket", "100"),
            () => Board(2, 100, (100, 2), (72, 2), (41, 1))),
    ];

    private static Node Board(int spare, int max, params (int From, int Shown)[] rounds)
    {
        var board = new MatchingBoard(1260, 580, new RowLayout(30));
        // Steps stand on a common base at -256 and lose 60 in height each time, from 300 to 60. A
        // cell's lower edge is 12 above its step.
        Node[] steps = [.. Enumerable.Range(0, Steps).Select(i =>
        {
            var (x, height) = (-500 + i * Pitch, 300 - i * 60);
            board.Card.Add(Kit.Patch(Pitch - 8, height, Color.Hex(0xCDB8FF), 20).At(x, -256 + height / 2f));
            return board.Place(x, -244 + height + Cell / 2);
        })];
        board.Card.Add(Kit.Patch(210, 24, Palette.Grape, 12).At(492, -244));
        var tile = board.NumberTiles(Cell);
        var landings = new RoundLandings();

        IMechanicAsset Round((int From, int Shown) round)
        {
            var (from, shown) = round;
            // The query is lazy, so the plaques are made when the scenery is built. From 5 with
            // three shown they read 5, 4, 3, and the tiles for the gaps go on from 2.
            var given = steps[..shown].Select((step, i) => Plaque(from - i, Cell).At(step.AnchoredPosition).With(new PopIn()));
            var slots = board.Add(new SlotsInstantiater(
                [.. steps[shown..].Select(step => new MechanicAsset<ItemSlot>(() => MatchingBoard.Slot(Cell, Cell), step))]));
            // Build keeps one provider for the whole game, while a round has its own slots. The
            // countdown from 5 needs 2, then 3, then 4 landings.
            slots.Instantiated += () => landings.Count = slots.Count;
            // The first two arguments are the run on the stairs, the last two the range for wrong
            // numbers, which must reach beyond the run. From 20 the run is 16 to 20 and the range
            // 13 to 20, so 13 to 15 are left. From 5 nothing lies below, which is why that game's
            // max is 8.
            var wrong = new ValueProvider(from - Steps + 1, Steps, Math.Max(1, from - Steps - 2), Math.Min(max, from + 3));
            return board.Round(
                board.Scenery(() => new Node("Countdown") { given, Rocket() }),
                slots,
                board.Deal(tile, new RangeValueProvider(from - shown, -1), slots.Count),
                board.Deal(tile, wrong, spare, startId: Steps));
        }

        return board.Build(board.Rounds(rounds.Select(Round)), landings);
    }

    /// <summary>
    /// InBack draws the rocket down a little before it shoots up.
    /// </summary>
    private static Node Rocket() => new Node("Rocket").At(492, -70).With(
        Kit.Picture(Words.Get("rocket").Picture, 250).Rotated(45),
        new PopIn(),
        new Reacts<LevelCompletedSignal>(rocket => rocket.MoveLocalYTo(640, 0.9f).Eased(Ease.InBack)));

    /// <summary>The rounds have more gaps as they go on.</summary>
    private sealed class RoundLandings : ICountProvider
    {
        public int Count { get; set; }
    }
}
