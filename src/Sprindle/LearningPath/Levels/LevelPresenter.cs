/*
 * Puts each level's view on its stop and keeps the two in step. The factory adds a presenter on a
 * child node of the stop. A tap on the view selects the stop, and only the stop's own OnReached
 * selects the level. When the previous level is passed, the closed view is replaced by an open
 * one.
 */
using Sprindle.LearningPath.Path;

namespace Sprindle.LearningPath.Levels;

public interface ILevelPresenterFactory
{
    void Create(ILocationLevelData locationLevelData, IPathItem pathItem);
}

public sealed class LevelPresenterFactory(ILevelViewFactory levelViewFactory, ILevelViewGetter levelViewGetter)
    : ILevelPresenterFactory
{
    public void Create(ILocationLevelData locationLevelData, IPathItem pathItem)
    {
        pathItem.IsAvailable = locationLevelData.IsAvailable;
        pathItem.Node.Add(
            new Node("Level") { new LevelPresenter(locationLevelData, pathItem, levelViewFactory, levelViewGetter) });
    }
}

/// <summary>
/// Joins a level to its stop: a tap calls the hero, its arrival selects the level, and the level before unlocks it.
/// </summary>
public sealed class LevelPresenter(
    ILocationLevelData levelData, IPathItem pathItem, ILevelViewFactory viewFactory, ILevelViewGetter viewGetter) : Component
{
    private ILevelView? _view;

    protected override void Enabled()
    {
        // The first level has no previous one, so nothing ever unlocks it here.
        if (levelData.PreviousLevel is { HasValue: true, Value: var previous })
            Subscribe(() => previous.OnLevelPassed += Unlock, () => previous.OnLevelPassed -= Unlock);
        Subscribe(() => pathItem.OnReached += levelData.Level.Select, () => pathItem.OnReached -= levelData.Level.Select);
        ShowView();
    }

    protected override void Disabled() => _view?.Deactivate();

    private void ShowView()
    {
        _view = viewFactory.Create(levelData, Node);
        _view.Activate(viewGetter.GetViewData(levelData));
        _view.OnLevelSelected += CallHero;
    }

    private void CallHero()
    {
        if (levelData.IsAvailable)
            pathItem.Select();
    }

    private void Unlock()
    {
        if (levelData.IsAvailable)
            return;

        // Both flags must change before ShowView, because the view's template and its data are
        // chosen by the level data's flag.
        pathItem.IsAvailable = levelData.IsAvailable = true;
        // The old view goes first, or two would stand on the stop.
        _view?.Deactivate();
        ShowView();
    }
}
