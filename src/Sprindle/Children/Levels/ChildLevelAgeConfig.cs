using Sprindle.Foundation.Utils.Dates;

namespace Sprindle.Children.Levels;

public interface IChildLevelAge
{
    /// <summary>The level for an age in whole years; <c>None</c> when no range holds it.</summary>
    ChildLevelType GetChildLevel(int age);
}

/// <summary>The ages of each level. Where ranges overlap, the first one listed wins.</summary>
public sealed class ChildLevelAgeConfig(OrderedDictionary<ChildLevelType, AgeRange> childLevelAgeRanges) : IChildLevelAge
{
    public ChildLevelType GetChildLevel(int age) => childLevelAgeRanges.FirstOrDefault(level => level.Value.InRange(age)).Key;

    public AgeRange GetAge(ChildLevelType level) => childLevelAgeRanges[level];
}

public static class ChildLevelAgeFactory
{
    public const string AssetName = "Child Level Age Config";

    public static IChildLevelAge GetInstance() => Config.Load<ChildLevelAgeConfig>(AssetName);
}
