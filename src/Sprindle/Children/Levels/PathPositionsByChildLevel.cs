using Sprindle.LearningPath.Path;

namespace Sprindle.Children.Levels;

/// <summary>Lays a location's path out differently for each child level.</summary>
public sealed class PathPositionsByChildLevel(Dictionary<ChildLevelType, PathPosition> pathPositions) : Component, IPathPositions
{
    public IReadOnlyList<Node> Positions => pathPositions[ChildInfoExtension.GetCurrentLevel()].Positions;
}
