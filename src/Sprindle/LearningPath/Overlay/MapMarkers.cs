namespace Sprindle.LearningPath.Overlay;

public sealed record ChildLevelData(ChildLevelType ChildLevelType, Template ChildLevelTemplate);

/// <summary>Shows the badge of the current child's level, if there is one.</summary>
public sealed class ChildLevelDisplayer(Node parent, IReadOnlyList<ChildLevelData> childLevelDatas) : Component
{
    protected override void Created() => childLevelDatas
        .FirstOrDefault(data => data.ChildLevelType == ChildInfoExtension.GetCurrentLevel())
            ?.ChildLevelTemplate.InstantiateNode(parent);
}

/// <summary>Puts the hero's marker on the map at the location that is shown.</summary>
public sealed class HeroPositionSetter(Node hero, Dictionary<LocationType, Node> locationPositions) : Component
{
    protected override void Created() =>
        hero.AnchoredPosition = locationPositions[LocationExtension.GetCurrentSessionLocation()].AnchoredPosition;
}
