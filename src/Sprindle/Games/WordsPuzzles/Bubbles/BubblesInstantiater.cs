using System.Globalization;
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>
/// Keeps so many balloons in the air from the moment the game begins, each rising in a lane of its own from below the play
/// area to above it, with a new one for each that is popped or floats away. A balloon that shares a lane starts a gap below
/// the last one in it, and rises no faster than lets that one leave first, so that no two ever cover each other.
/// </summary>
/// <param name="lanes">The middle of each lane, in <paramref name="parent"/>'s space, no narrower than a balloon.</param>
/// <param name="bottom">Where a balloon starts, below the area.</param>
/// <param name="top">Where it leaves, above the area.</param>
/// <param name="gap">The least distance from one balloon's middle to the next one's in a lane.</param>
public sealed class BubblesInstantiater(
    BubbleTapStorage storage, Template<Balloon> balloon, Node parent, float[] lanes, float bottom, float top, float gap,
    ColorContainer colors) : Component
{
    /// <summary>How long a balloon takes to rise from bottom to top, in seconds, at the most and at the least.</summary>
    private const float Slowest = 16, Fastest = 8;

    private readonly Balloon?[] _last = new Balloon?[lanes.Length];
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
            Launch(partWay: true);
    }

    private void Launch(bool partWay)
    {
        // Once the time is up, a balloon that leaves is not replaced.
        if (!_isPlaying)
            return;

        var random = Run.Current.Random;
        var (text, isTrue, color) = random.NextSingle() < Possibility ? Right() : Drawn(random);
        var made = balloon.Instantiate(parent);
        made.Init(text, isTrue, _sound, color);
        var lane = Lane(random);
        var speed = (top - bottom) / random.Between(Fastest, Slowest);
        var from = bottom;
        if (_last[lane] is { } ahead)
        {
            // Start a gap below the one ahead, and reach the top no sooner than a gap after it.
            var height = ahead.Node.LocalPosition.Y;
            from = MathF.Min(bottom, height - gap);
            speed = MathF.Min(speed, ahead.Speed * (top - gap - from) / MathF.Max(top - height, 1));
        }
        else if (partWay)
            // The first balloons of the game are already part way up, so that the sky is full at once.
            from += random.Between(0, (top - bottom) * 0.4f);

        made.Node.LocalPosition = new(lanes[lane], from);
        made.MoveBallon(made.Node.LocalPosition with { Y = top }, speed);
        _last[lane] = made;
    }

    public void GameEnd() => Signals.Get<GameEndingSignal>().Dispatch();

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
        Listen<BubbleTappedSignal, bool>(_ => Launch(partWay: false));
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

    /// <summary>A lane that is empty, or else the one whose last balloon has risen furthest.</summary>
    private int Lane(Random random)
    {
        for (var i = 0; i < _last.Length; i++)
            if (_last[i] is { IsDestroyed: true })
                _last[i] = null;

        var empty = Enumerable.Range(0, _last.Length).Where(i => _last[i] is null).ToList();
        return empty.Count > 0
            ? empty[random.Next(0, empty.Count)]
            : Enumerable.Range(0, _last.Length).MaxBy(i => _last[i]!.Node.LocalPosition.Y);
    }
}
