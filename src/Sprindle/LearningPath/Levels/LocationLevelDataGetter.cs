/*
 * Lists the levels of the session's location, each linked to the one before it and marked open or
 * closed. The getter keeps the last list, whose items the presenters unlock in place, so
 * GetCurrentLevel follows those changes. GetLevelData must come first: on an empty list, Last
 * throws.
 */
using Sprindle.Children.Progress;

namespace Sprindle.LearningPath.Levels;

public interface ILocationLevelDataGetter
{
    /// <summary>The last open level of those last asked for.</summary>
    ILocationLevelData GetCurrentLevel();

    /// <summary>The levels of the session's location. Only in the location that the child has reached are any closed.</summary>
    IEnumerable<ILocationLevelData> GetLevelData();
}

public sealed class LocationLevelDataGetter(ILocationLevelsLoader loader) : ILocationLevelDataGetter
{
    private IReadOnlyList<ILocationLevelData> _locationLevels = [];

    public ILocationLevelData GetCurrentLevel() => _locationLevels.Last(level => level.IsAvailable);

    public IEnumerable<ILocationLevelData> GetLevelData()
    {
        var progress = LearningPathProgressFactory.GetInstance();
        var (reached, location) = (progress.CurrentLocation, LocationExtension.GetCurrentSessionLocation());
        var levels = loader.Load(location);
        // With a next level index of 2 in the reached location, levels 0 to 2 are open and 3 is
        // closed; elsewhere five levels give 4, so all are open.
        var lastOpen = location == reached ? progress.NextLevelIndex : levels.Count - 1;
        return _locationLevels =
        [
            .. levels.Select((level, index) =>
                new LocationLevelData(level, index == 0 ? default : new(levels[index - 1])) { IsAvailable = index <= lastOpen }),
        ];
    }
}

public static class LocationLevelDataGetterFactory
{
    private static readonly PerRun<ILocationLevelDataGetter> Instance =
        new(() => new LocationLevelDataGetter(new LocationLevelsLoader()));

    public static ILocationLevelDataGetter GetInstance() => Instance.Value;
}
