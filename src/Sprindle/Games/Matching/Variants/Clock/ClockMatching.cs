using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Clock;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Clock;

/// <summary>The data of a clock matching game: one time a round, in play order.</summary>
public sealed class ClockGameData(ContainerAssetsModel gameModelAsset, IReadOnlyList<ClockQuestion> times)
    : MechanicData(gameModelAsset)
{
    public IReadOnlyList<ClockQuestion> Times => times;
}

/// <summary>Sets the hands to each round's time: once at the start, and again as each round ends.</summary>
public sealed class ClockChanger(ClockArrowsChanger clock) : Component
{
    private IReadOnlyList<ClockQuestion> _times = [];
    private int _currentLevel;

    public void ChangeCurrentLevel()
    {
        if (_currentLevel >= _times.Count)
            return;

        var time = _times[_currentLevel++];
        clock.ChangeTime(new(time.Hour, time.Minute));
    }

    protected override void Started()
    {
        _times = GameLoader.GetLastSavedGame<ClockGameData>()?.Times ?? [];
        ChangeCurrentLevel();
    }

    protected override void Enabled() => Listen<LevelEndSignal>(ChangeCurrentLevel);
}

/// <summary>
/// The times to choose from: first the round's own, then others of the same minutes and other hours. Twelve is written
/// twelve, and is the same hour as nought.
/// </summary>
public sealed class ClockTimeProvider : Component, IValueProvider<string[]>
{
    private IReadOnlyList<ClockQuestion> _times = [];
    private int _currentLevel;

    public string[] GetValue(int count)
    {
        var time = _times[Math.Min(_currentLevel, _times.Count - 1)];
        var hours = new UniqueRandom(1, 12);
        var values = new string[count];
        values[0] = ClockAngles.Written(time.Hour, time.Minute);
        for (var i = 1; i < count; i++)
        {
            var hour = hours.Next();
            if (hour % 12 == time.Hour % 12)
                hour = hours.Next();
            values[i] = ClockAngles.Written(hour, time.Minute);
        }

        return values;
    }

    public void ChangeCurrentLevel() => _currentLevel++;

    protected override void Created() => _times = GameLoader.GetLastSavedGame<ClockGameData>()?.Times ?? [];

    protected override void Enabled() => Listen<LevelCompletedSignal>(ChangeCurrentLevel);
}
