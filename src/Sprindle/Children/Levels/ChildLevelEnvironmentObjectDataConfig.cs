/*
 * Picks the environment data asset that belongs to the current child's level. The level is read at
 * each call, so a new level shows in the next GetAsset; a level without a pair gives null.
 */
using Sprindle.LearningPath.Environment;

namespace Sprindle.Children.Levels;

public sealed record ChildLevelEnvironmentDataPair(ChildLevelType ChildLevel, AssetReference EnvironmentDataAsset)
{
    /// <summary>
    /// Pairs are equal when their levels are, whatever asset they name. GetHashCode must therefore
    /// rest on the level alone.
    /// </summary>
    public bool Equals(ChildLevelEnvironmentDataPair? other) => ChildLevel == other?.ChildLevel;

    public override int GetHashCode() => (int)ChildLevel;
}

/// <summary>An object of a location that tells each child level something else.</summary>
public sealed class ChildLevelEnvironmentObjectDataConfig(IReadOnlyList<ChildLevelEnvironmentDataPair> childLevelEnvironmentDatas)
    : IEnvironmentObjectDataAsset
{
    public AssetReference? GetAsset() => GetEnvironmentObjectDataAsset(ChildInfoExtension.GetCurrentLevel());

    public AssetReference? GetEnvironmentObjectDataAsset(ChildLevelType level) =>
        childLevelEnvironmentDatas.FirstOrDefault(pair => pair.ChildLevel == level)?.EnvironmentDataAsset;
}
