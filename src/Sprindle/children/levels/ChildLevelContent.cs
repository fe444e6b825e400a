/*
 * Holds content that differs by child level: games, printables, environment objects and path
 * layouts. The game entry, the environment object and the path positions ask ChildInfoExtension
 * for the current level each time they are used and pass on what is configured for it, so their
 * users need not know about levels. The printables take the level from the caller instead. The
 * dictionary lookups throw for a level without an entry, while the environment object answers
 * null.
 */
using Sprindle.Games.Configs.Interfaces;
using Sprindle.LearningPath.Location.EnvironmentObjects;
using Sprindle.LearningPath.Location.PathSystem;
using Sprindle.ParentalZone.Printables;
using Sprindle.SharedData.Scenes.Games;

namespace Sprindle.ChildLevelSystem.Level;

/// <summary>One entry of a game list that stands for a different game at each child level.</summary>
public sealed class ChildLevelGameConfig(Dictionary<ChildLevelType, IGame> childLevelGames) : IGame
{
    public string? ID => Current.ID;

    /// <summary>
    /// Looked up again at each access, so ID, Load and Unload all act on the game of the level that
    /// is current at that moment.
    /// </summary>
    private IGame Current => childLevelGames[ChildInfoExtension.GetCurrentLevel()];

    public BaseGameData? Load() => Current.Load();

    public Task<BaseGameData?> LoadAsync() => Current.LoadAsync();

    public void Unload() => Current.Unload();
}

public sealed class ChildLevelPrintablesConfig(Dictionary<ChildLevelType, List<PrintableDataConfig>> childLevelPrintables)
{
    public IReadOnlyList<PrintableDataConfig> GetPrintablesByChildLevel(ChildLevelType level) => childLevelPrintables[level];
}

public sealed record ChildLevelEnvironmentDataPair(ChildLevelType ChildLevel, AssetReference EnvironmentDataAsset)
{
    /// <summary>
    /// Only the level counts, so two pairs with the same level and different assets are equal. A
    /// null other compares as unequal.
    /// </summary>
    public bool Equals(ChildLevelEnvironmentDataPair? other) => ChildLevel == other?.ChildLevel;

    /// <summary>
    /// Must rest on the level alone, as Equals does, or equal pairs could land in different hash
    /// buckets.
    /// </summary>
    public override int GetHashCode() => (int)ChildLevel;
}

/// <summary>An object of a location that tells each child level something else.</summary>
public sealed class ChildLevelEnvironmentObjectDataConfig(IReadOnlyList<ChildLevelEnvironmentDataPair> childLevelEnvironmentDatas)
    : IEnvironmentObjectDataAsset
{
    public AssetReference? GetAsset() => GetEnvironmentObjectDataAsset(ChildInfoExtension.GetCurrentLevel());

    /// <summary>
    /// Takes the first pair listed for the level; null when there is none.
    /// </summary>
    public AssetReference? GetEnvironmentObjectDataAsset(ChildLevelType level) =>
        childLevelEnvironmentDatas.FirstOrDefault(pair => pair.ChildLevel == level)?.EnvironmentDataAsset;
}

/// <summary>Lays a location's path out differently for each child level.</summary>
public sealed class PathPositionsByChildLevel(Dictionary<ChildLevelType, PathPosition> pathPositions) : Component, IPathPositions
{
    public IReadOnlyList<Node> Positions => pathPositions[ChildInfoExtension.GetCurrentLevel()].Positions;
}
