/*
 * Chooses how a level looks, in two halves that the presenter joins. The factory picks a template
 * and instantiates it under the stop's node, while the getter picks the data that the view is then
 * activated with. Both match on the level's kind first and on its availability second.
 */
namespace Sprindle.LearningPath.Levels;

public interface ILevelViewFactory
{
    ILevelView Create(ILocationLevelData locationLevelData, Node parent);
}

public interface ILevelViewGetter
{
    IViewData GetViewData(ILocationLevelData locationLevelData);
}

public interface IViewDataGetter
{
    LevelType LevelType { get; }

    IViewData GetViewData(bool isAvailable);
}

/// <summary>The open and the closed look of one kind of level.</summary>
public sealed record LevelView(
    LevelType LevelType, Template<AvailableLevelView> Available, Template<UnavailableLevelView> Unavailable);

public sealed class LevelViewFactory(params LevelView[] levelViews) : ILevelViewFactory
{
    public ILevelView Create(ILocationLevelData locationLevelData, Node parent)
    {
        // Single throws unless exactly one entry has this kind, so a new kind of level needs its
        // own entry here and in LevelViewGetter.
        var view = levelViews.Single(each => each.LevelType == locationLevelData.Level.LevelType);
        return locationLevelData.IsAvailable ? view.Available.Instantiate(parent) : view.Unavailable.Instantiate(parent);
    }
}

public sealed class LevelViewGetter(params IViewDataGetter[] viewDataGetters) : ILevelViewGetter
{
    public IViewData GetViewData(ILocationLevelData locationLevelData) => viewDataGetters
        .Single(getter => getter.LevelType == locationLevelData.Level.LevelType)
        .GetViewData(locationLevelData.IsAvailable);
}
