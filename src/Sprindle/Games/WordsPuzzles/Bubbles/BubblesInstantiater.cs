using System.Globalization;
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;

namespace Sprindle.Games.WordsPuzzles.Bubbles;

/// <summary>
/// Keeps so many balloons in the air from the moment the game begins, each rising in a lane of its own from below the
/// screen to the top of the play area, with a new one for each that is popped or floats away.
/// </summary>
/// <remarks>
/// Lanes lie a balloon's width apart, and the balloons of one lane rise at one speed, a lane's length apart: so no balloon
/// ever covers another's face, however many come and go. A new balloon queues below the last of the lane that has most room.
/// </remarks>
/// <param name="lanes">The middle of each lane, in <paramref name="parent"/>'s space.</param>
/// <param name="bottom">Where a balloon starts, out of sight below the area.</param>
/// <param name="top">Where it floats away.</param>
/// <param name="spacing">From one balloon's middle to the next one's in a lane.</param>
public sealed class BubblesInstantiater(
    BubbleTapStorage storage, Template<Balloon> balloon, Node parent, float[] lanes, float bottom, float top, float spacing,
    ColorContainer colors) : Component
{
    private readonly List<Balloon>[] _lanes = [.. lanes.Select(_ => new List<Balloon>())];
    private float[] _speeds = [];
    private string _value = "";
    private BubbleTapGameType _type;
    private AudioClip? _sound;
    private ColorType _colorType;
    private bool _isPlaying;

    public int HowManyBalloons { get; init; } = 6;

    /// <summary>The chance that a new balloon is made a right one outright; the others are right only by luck.</summary>
    public float Possibility { get; init; } = 1 / 3f;

    /// <summary>How fast the lanes rise, in units a second: each lane draws its own speed between these.</summary>
    public (float Least, float Most) Speed { get; init; } = (80, 130);

    public void Init()
    {
        var data = storage.Data!;
        (_value, _type, _sound, _colorType, _isPlaying) = (data.Value, data.GameType, data.Sound, data.ColorType, true);
        var random = Run.Current.Random;
        _speeds = [.. lanes.Select(_ => random.Between(Speed.Least, Speed.Most))];
        InstantiateBallon();
    }

    public void InstantiateBallon()
    {
        // The first balloons are already on their way, at heights of their own, so that they do not rise in a row.
        var random = Run.Current.Random;
        for (var i = 0; i < HowManyBalloons; i++)
            Launch(random.Between(0, (top - bottom) * 0.4f));
    }

    /// <summary>Sends up a balloon for one that was popped or floated away.</summary>
    public void GenerateBalloon(bool popped) => Launch(0);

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

    private void Launch(float head)
    {
        // Once the time is up, a balloon that leaves is not replaced.
        if (!_isPlaying)
            return;

        foreach (var lane in _lanes)
            lane.RemoveAll(flying => flying.Node.IsDestroyed);

        // The lane whose last balloon is highest lets a new one in soonest.
        var random = Run.Current.Random;
        var index = Enumerable.Range(0, lanes.Length).OrderBy(_ => random.Next()).MaxBy(i => Lowest(i) ?? float.PositiveInfinity);
        var y = Math.Min(bottom + head, (Lowest(index) ?? float.PositiveInfinity) - spacing);

        var (text, isTrue, color) = random.NextSingle() < Possibility ? Right() : Drawn(random);
        var made = balloon.Instantiate(parent);
        made.Node.LocalPosition = new(lanes[index], y);
        made.Init(text, isTrue, _sound, color);
        made.MoveBallon(new(lanes[index], top), (top - y) / _speeds[index]);
        _lanes[index].Add(made);
    }

    private float? Lowest(int lane) => _lanes[lane] is [] ? null : _lanes[lane].Min(flying => flying.Node.LocalPosition.Y);
}
