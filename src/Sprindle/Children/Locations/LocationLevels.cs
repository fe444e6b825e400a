using Sprindle.LearningPath.Levels;

namespace Sprindle.Children.Locations;

/// <summary>The levels of one location, in path order.</summary>
public interface ILevels
{
    int LevelsCount { get; }

    IReadOnlyList<ILocationLevel> GetLevels();
}

public interface ILocationLevelsGetter
{
    ILevels GetLevels(LocationType location);
}

public sealed class LevelListConfig(IReadOnlyList<ILocationLevel> levels) : ILevels
{
    public int LevelsCount => levels.Count;

    public IReadOnlyList<ILocationLevel> GetLevels() => levels;
}

/// <summary>The whole path of one child level.</summary>
public sealed class LocationLevelsConfig(Dictionary<LocationType, ILevels> locationLevels) : ILocationLevelsGetter
{
    public ILevels GetLevels(LocationType location) => locationLevels[location];

    public int GetAmountOfLevelsInAllLocations() => locationLevels.Values.Sum(levels => levels.LevelsCount);
}

/// <summary>The curriculum: a path for every child level.</summary>
public sealed class ChildLocationLevelsConfig(Dictionary<ChildLevelType, LocationLevelsConfig> childLocationLevelsConfigs)
{
    public const string AssetName = "Child Location Levels Config";

    public LocationLevelsConfig GetLocationLevelsConfig(ChildLevelType level) => childLocationLevelsConfigs[level];
}

/// <summary>Answers from the path of the current child's level.</summary>
public sealed class ChildLocationLevelsGetter(ChildLocationLevelsConfig childLocationLevelsConfig)
    : Component, ILocationLevelsGetter
{
    private LocationLevelsConfig Current =>
        childLocationLevelsConfig.GetLocationLevelsConfig(ChildInfoExtension.GetCurrentLevel());

    public ILevels GetLevels(LocationType location) => Current.GetLevels(location);

    public int GetAmountOfLevelsInAllLocations() => Current.GetAmountOfLevelsInAllLocations();
}

public static class LocationLevelsGetterFactory
{
    /// <summary>The path of the level the current child has now; do not keep it.</summary>
    public static ILocationLevelsGetter GetInstance() =>
        Config.Load<ChildLocationLevelsConfig>(ChildLocationLevelsConfig.AssetName)
            .GetLocationLevelsConfig(ChildInfoExtension.GetCurrentLevel());
}
