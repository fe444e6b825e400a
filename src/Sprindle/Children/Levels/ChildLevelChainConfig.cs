/*
 * Keeps the child levels in order of difficulty and tells which level comes directly before or
 * after another. The configured sequence is copied into a linked list, so a neighbour is found by
 * searching for the level and stepping one node.
 */
namespace Sprindle.Children.Levels;

public interface IChildLevelChain
{
    /// <summary>From the easiest level to the hardest.</summary>
    List<ChildLevelType> AllChildLevels { get; }

    bool TryGetNextLevel(ChildLevelType level, out ChildLevelType next);

    bool TryGetPreviousLevel(ChildLevelType level, out ChildLevelType previous);
}

public sealed class ChildLevelChainConfig(IEnumerable<ChildLevelType> childLevels) : IChildLevelChain
{
    private readonly LinkedList<ChildLevelType> _childLevels = new(childLevels);

    /// <summary>
    /// A new list at each read, so callers may change it without touching the chain.
    /// </summary>
    public List<ChildLevelType> AllChildLevels => [.. _childLevels];

    /// <summary>
    /// In a chain A, B, C, level B gives C and true. C has no next node, so it gives None and
    /// false, as does a level that is not in the chain.
    /// </summary>
    public bool TryGetNextLevel(ChildLevelType level, out ChildLevelType next) => Found(_childLevels.Find(level)?.Next, out next);

    public bool TryGetPreviousLevel(ChildLevelType level, out ChildLevelType previous) =>
        Found(_childLevels.Find(level)?.Previous, out previous);

    private static bool Found(LinkedListNode<ChildLevelType>? node, out ChildLevelType level)
    {
        level = node?.Value ?? ChildLevelType.None;
        return node is not null;
    }
}

public static class ChildLevelChainFactory
{
    public const string AssetName = "Child Level Chain Config";

    public static IChildLevelChain GetInstance() => Config.Load<ChildLevelChainConfig>(AssetName);
}
