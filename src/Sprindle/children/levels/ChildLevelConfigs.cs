/*
 * Answers questions about child levels from configured tables: which level fits an age, which
 * level comes before or after another, and what a level is called. Each table is a small class
 * that takes its data through the constructor. The two factories load the age table and the chain
 * from the configuration and hand them out behind interfaces, so callers depend on the questions
 * and not on the stored form.
 */
using Sprindle.Utils.DateUtils.Age;

namespace Sprindle.ChildLevelSystem.Level;

public interface IChildLevelAge
{
    /// <summary>The level for an age in whole years; <c>None</c> when no range holds it.</summary>
    ChildLevelType GetChildLevel(int age);
}

public interface IChildLevelChain
{
    /// <summary>From the easiest level to the hardest.</summary>
    List<ChildLevelType> AllChildLevels { get; }

    /// <summary>
    /// False, with None in next, both for the last level and for a level that is not in the chain.
    /// </summary>
    bool TryGetNextLevel(ChildLevelType level, out ChildLevelType next);

    bool TryGetPreviousLevel(ChildLevelType level, out ChildLevelType previous);
}

/// <summary>The ages of each level. Where ranges overlap, the first one listed wins.</summary>
public sealed class ChildLevelAgeConfig(OrderedDictionary<ChildLevelType, AgeRange> childLevelAgeRanges) : IChildLevelAge
{
    /// <summary>
    /// The ranges are tried in their listed order, so reordering the entries can change the result.
    /// When none matches, FirstOrDefault gives an empty pair, and its key is the zero value of the
    /// enum.
    /// </summary>
    public ChildLevelType GetChildLevel(int age) => childLevelAgeRanges.FirstOrDefault(level => level.Value.InRange(age)).Key;

    /// <summary>
    /// A level without a range throws KeyNotFoundException, whereas an age without a level does
    /// not.
    /// </summary>
    public AgeRange GetAge(ChildLevelType level) => childLevelAgeRanges[level];
}

public sealed class ChildLevelChainConfig(IEnumerable<ChildLevelType> childLevels) : IChildLevelChain
{
    private readonly LinkedList<ChildLevelType> _childLevels = new(childLevels);

    /// <summary>
    /// Builds a new list at each call, so a caller may change the result without disturbing the
    /// chain.
    /// </summary>
    public List<ChildLevelType> AllChildLevels => [.. _childLevels];

    public bool TryGetNextLevel(ChildLevelType level, out ChildLevelType next) => Found(_childLevels.Find(level)?.Next, out next);

    public bool TryGetPreviousLevel(ChildLevelType level, out ChildLevelType previous) =>
        Found(_childLevels.Find(level)?.Previous, out previous);

    /// <summary>
    /// Turns a missing node into None and false. In a chain A, B, C, the next of A is B and true; C
    /// has a node but no Next, and an unknown level has no node at all, so both end here as null.
    /// </summary>
    private static bool Found(LinkedListNode<ChildLevelType>? node, out ChildLevelType level)
    {
        level = node?.Value ?? ChildLevelType.None;
        return node is not null;
    }
}

public sealed class ChildLevelNameConfig(Dictionary<ChildLevelType, string> childLevelNames)
{
    public const string AssetName = "Child Level Name Config";

    public string GetName(ChildLevelType level) => childLevelNames[level];
}

public static class ChildLevelAgeFactory
{
    public const string AssetName = "Child Level Age Config";

    public static IChildLevelAge GetInstance() => Config.Load<ChildLevelAgeConfig>(AssetName);
}

public static class ChildLevelChainFactory
{
    public const string AssetName = "Child Level Chain Config";

    public static IChildLevelChain GetInstance() => Config.Load<ChildLevelChainConfig>(AssetName);
}
