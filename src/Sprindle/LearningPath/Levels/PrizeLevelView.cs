/*
 * Shows a prize level as an opened or a closed prize, whose template the renderer instantiates
 * under its node.
 */
namespace Sprindle.LearningPath.Levels;

public sealed record PrizeLevelViewData(Template Prize) : IViewData;

public sealed class LocationPrizeLevelViewConfig(PrizeLevelViewData openedPrize, PrizeLevelViewData closedPrize) : IViewDataGetter
{
    public LevelType LevelType => LevelType.Prize;

    public IViewData GetViewData(bool isAvailable) => isAvailable ? openedPrize : closedPrize;
}

public sealed class PrizeLevelViewRenderer(Node prizeTransform) : ILevelViewRenderer
{
    /// <summary>
    /// Each call adds another copy, so a view is rendered once.
    /// </summary>
    public void Render(IViewData viewData) => ((PrizeLevelViewData)viewData).Prize.InstantiateNode(prizeTransform);
}
