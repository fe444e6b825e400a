using Sprindle.Games.Matching.Clock;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Clock;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Numbers;

namespace Sprindle.Scenes.Games.Matching.Clock;

/// <summary>Setting the clock to a time, and reading the time off a clock: the hours, half past, quarters, five minutes.</summary>
public static class ClockGames
{
    public const string Lines = "clocks";

    private static readonly GameKind
        Setting = new("Set the clock", GameType.ClockGame, Categories.Clocks, $"{Lines}/set"),
        Reading = new("Clock matching", GameType.ClockMatching, Categories.Clocks, $"{Lines}/read");

    // None at twelve, where the hands start.
    private static readonly (string Name, Suits Suits, Color Color, string Times)[] SetGames =
    [
        ("Set the Hour", Suits.Kindergarten, Palette.Sky, "3:00 7:00 1:00 9:00 5:00"),
        ("Set Half Past", Suits.Kindergarten, Palette.Leaf, "2:30 6:30 10:30 4:30 8:30"),
        ("Set the Quarters", Suits.Grade, Palette.Grape, "5:15 2:45 8:15 10:45 7:30"),
        ("Set Five Minutes", Suits.Grade, Palette.Pink, "4:05 8:10 1:20 6:25 11:35 3:50"),
    ];

    private static readonly (string Name, Suits Suits, Color Color, string Times)[] ReadGames =
    [
        ("What Time Is It 1", Suits.Kindergarten, Palette.Coral, "4:00 8:00 2:00 11:00 6:00"),
        ("What Time Is It 2", Suits.Kindergarten, Palette.Sun, "3:30 7:30 1:30 9:30 5:30"),
        ("What Time Is It 3", Suits.Grade, Palette.Sky, "4:15 7:45 10:15 2:45 6:30"),
        ("What Time Is It 4", Suits.Grade, Palette.Leaf, "3:05 9:10 5:20 8:40 2:55 10:25"),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        .. from game in SetGames
           let tasks = Tasks(game.Times)
           select Setting.Game(game.Name, game.Suits, new(game.Color, "clock", tasks[0].Question),
               () => new Node("Content").With(new ClockQuestionContainer(tasks, [$"{Lines}/set"])),
               model => new RotateClockGameData(model)),
        .. from game in ReadGames
           let times = Tasks(game.Times)
           select Reading.Game(game.Name, game.Suits, new(game.Color, "clock", times[0].Question),
               () => Board(times.Count), model => new ClockGameData(model, times)),
    ];

    /// <summary>Every task of every clock game, for the checks of their content.</summary>
    public static IEnumerable<ClockQuestion> AllTasks => SetGames.Concat(ReadGames).SelectMany(game => Tasks(game.Times));

    /// <summary>A time as it is said: "three o'clock", "half past three".</summary>
    public static string Said(int hour, int minute)
    {
        string[] names = ["twelve", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten", "eleven"];
        string[] fives = ["", "five", "ten", "quarter", "twenty", "twenty-five", "half"];
        var (at, next) = (names[hour % 12], names[(hour + 1) % 12]);
        return minute switch
        {
            0 => $"{at} o'clock",
            <= 30 => $"{fives[minute / 5]} past {at}",
            _ => $"{fives[(60 - minute) / 5]} to {next}",
        };
    }

    /// <summary>The term of the line that asks for this time to be set.</summary>
    public static string SetLine(int hour, int minute) => $"{Lines}/set-{hour}-{minute:00}";

    private static List<ClockQuestion> Tasks(string times) =>
    [
        .. from time in times.Split(' ')
           let parts = time.Split(':').Select(int.Parse).ToArray()
           select new ClockQuestion(parts[0], parts[1], SetLine(parts[0], parts[1])),
    ];

    /// <summary>A clock that the game sets, a box beside it, and three times to choose from.</summary>
    private static Node Board(int rounds)
    {
        var board = new MatchingBoard(1100, 500);
        board.Card.With(
            ClockFace.Build(440, turnable: false, out var clock).At(-250, 10),
            Kit.Letters("=", 120, NumberKit.Faint).At(45, 0),
            new Node("Setter") { new ClockChanger(clock.Changer) });
        var times = board.Add(new ClockTimeProvider());
        var place = board.Place(290, 0);
        var tiles = board.Tiles(() => MatchingBoard.Item(board.Tile(320, 190), item =>
        [
            new ShowsValue(item, written => Kit.TileLetters(written, 112)),
            new SaysWhenLifted(() => Spoken(item.Value)),
        ]));
        SlotsInstantiater slots = null!;

        IMechanicAsset Round()
        {
            slots = board.Add(new SlotsInstantiater([new(() => MatchingBoard.Slot(340, 210), place)]));
            return board.Round(slots, board.Deal(tiles, times, 3));
        }

        return board.Build(board.Rounds([.. Enumerable.Range(0, rounds).Select(_ => Round())]), slots);
    }

    /// <summary>A written time read out as a clock is read: "three o'clock", "four oh five", "ten thirty".</summary>
    private static AudioClip[] Spoken(string written)
    {
        var parts = written.Split(':').Select(int.Parse).ToArray();
        string[] terms = parts[1] switch
        {
            0 => [NumberKit.Said(parts[0]), $"{Lines}/o-clock"],
            < 10 => [NumberKit.Said(parts[0]), $"{Lines}/oh", NumberKit.Said(parts[1])],
            _ => [NumberKit.Said(parts[0]), NumberKit.Said(parts[1])],
        };
        return [.. terms.Select(Localization.Clip)];
    }
}
