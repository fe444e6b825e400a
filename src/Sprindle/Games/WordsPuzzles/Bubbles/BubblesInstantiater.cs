using System.Globalization;
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>
/// Keeps so many balloons in the air from the moment the game begins, each flying from a corner of the play area to the
/// opposite one, with a new one for each that is popped or floats away.
/// </summary>
/// <param name="corners">Left top, right bottom, left bottom and right top, in <paramref name="parent"/>'s space.</param>
/// <param name="fullRect">How far into the area the corners may move.</param>
public sealed class BubblesInstantiater(
    BubbleTapStorage storage, Template<Balloon> balloon, Node parent, Vector2[] corners, Vector2 fullRect, ColorContainer colors)
    : Component
{
    private string _value = "";
    private BubbleTapGameType _type;
    private AudioClip? _sound;
    private ColorType _colorType;
    private bool _isPlaying;

    public int HowManyBalloons { get; init; } = 6;

    /// <summary>The chance that a new balloon is made a right one outright; the others are right only by luck.</summary>
    public float Possibility { get; init; } = 1 / 3f;

    public void Init()
    {
        var data = storage.Data!;
        (_value, _type, _sound, _colorType, _isPlaying) = (data.Value, data.GameType, data.Sound, data.ColorType, true);
        InstantiateBallon();
    }

    public void InstantiateBallon()
    {
        for (var i = 0; i < HowManyBalloons; i++)
            GenerateBalloon(true);
    }

    public void GenerateBalloon(bool popped)
    {
        // Once the time is up, a balloon that leaves is not replaced.
        if (!_isPlaying)
            return;

        var random = Run.Current.Random;
        var (from, to) = random.Next(1, 5) switch
        {
            1 => (PositionLeftTop(), PositionRightBottom()),
            2 => (PositionRightBottom(), PositionLeftTop()),
            3 => (PositionRightTop(), PositionLeftBottom()),
            _ => (PositionLeftBottom(), PositionRightTop()),
        };

        var (text, isTrue, color) = random.NextSingle() < Possibility ? Right() : Drawn(random);
        var made = balloon.Instantiate(parent);
        made.Node.LocalPosition = from;
        made.Init(text, isTrue, _sound, color);
        made.MoveBallon(to, random.Between(8, 16));
    }

    public void GameEnd() => Signals.Get<GameEndingSignal>().Dispatch();

    public Vector2 PositionLeftTop() => Shifted(corners[0], 1, -1);

    public Vector2 PositionRightBottom() => Shifted(corners[1], -1, 1);

    public Vector2 PositionLeftBottom() => Shifted(corners[2], 1, 1);

    public Vector2 PositionRightTop() => Shifted(corners[3], -1, -1);

    /// <summary>Two numbers that add up to <paramref name="number"/>, such as "3+4".</summary>
    public static string NumberToAddition(int number)
    {
        var first = number > 0 ? Run.Current.Random.Next(0, number) : 0;
        return string.Create(CultureInfo.InvariantCulture, $"{first}+{number - first}");
    }

    protected override void Created() => storage.OnAssetsPrepared += Init;

    protected override void Enabled()
    {
        Listen<LevelEndSignal>(GameEnd);
        Listen<BubbleTappedSignal, bool>(GenerateBalloon);
        Listen<LevelCompletedSignal>(() => _isPlaying = false);
    }

    protected override void Destroyed() => storage.OnAssetsPrepared -= Init;

    private (string, bool, ColorType) Right() => _type switch
    {
        BubbleTapGameType.Colored => ("", true, _colorType),
        BubbleTapGameType.Addition => (NumberToAddition(int.Parse(_value, CultureInfo.InvariantCulture)), true, ColorType.None),
        _ => (_value, true, ColorType.None),
    };

    private (string, bool, ColorType) Drawn(Random random)
    {
        switch (_type)
        {
            case BubbleTapGameType.Alphabet:
                var letter = ((char)('A' + random.Next(0, 26))).ToString();
                return (letter, letter == _value, ColorType.None);
            case BubbleTapGameType.Number:
                var number = random.Next(0, 10).ToString(CultureInfo.InvariantCulture);
                return (number, number == _value, ColorType.None);
            case BubbleTapGameType.Addition:
                var sum = random.Next(0, 10);
                return (NumberToAddition(sum), sum.ToString(CultureInfo.InvariantCulture) == _value, ColorType.None);
            case BubbleTapGameType.Colored:
                var color = colors.ColorsList[random.Next(0, colors.ColorCount)].ColorType;
                return ("", color == _colorType, color);
            default:
                return ("", false, ColorType.None);
        }
    }

    private Vector2 Shifted(Vector2 corner, float right, float up)
    {
        var random = Run.Current.Random;
        return random.Next(1, 3) == 1
            ? corner with { X = corner.X + right * random.Between(0, fullRect.X * 0.5f) }
            : corner with { Y = corner.Y + up * random.Between(0, fullRect.Y * 0.5f) };
    }
}
