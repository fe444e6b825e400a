namespace Sprindle.LearningPath.Path;

public interface IPathPositions
{
    /// <summary>Where the levels of a location stand, in path order.</summary>
    IReadOnlyList<Node> Positions { get; }
}

public sealed class PathPosition(IReadOnlyList<Node> positions) : Component, IPathPositions
{
    public IReadOnlyList<Node> Positions => positions;
}
