/*
 * Gives a game level an outline and an inline colour for its open or closed state. The config
 * looks the pair up by the location the progress has reached, not the one shown, and the renderer
 * copies both colours onto the graphics.
 */
using Sprindle.Children.Progress;

namespace Sprindle.LearningPath.Levels;

public sealed record GameLevelViewData(Color OutlineColor, Color InlineColor) : IViewData;

public sealed record GameViewDataPair(GameLevelViewData AvailableView, GameLevelViewData UnavailableView);

/// <summary>Game levels wear the colours of the location that the child has reached, whichever one is shown.</summary>
public sealed class LocationGameLevelViewConfig(Dictionary<LocationType, GameViewDataPair> locationView) : IViewDataGetter
{
    public LevelType LevelType => LevelType.Game;

    public IViewData GetViewData(bool isAvailable)
    {
        // The indexer throws for a location without an entry, so the dictionary must cover each
        // location that can be reached.
        var pair = locationView[LearningPathProgressFactory.GetInstance().CurrentLocation];
        return isAvailable ? pair.AvailableView : pair.UnavailableView;
    }
}

public sealed class GameLevelViewRenderer(Graphic outline, Graphic inline) : ILevelViewRenderer
{
    public void Render(IViewData viewData) => (outline.Color, inline.Color) = (GameLevelViewData)viewData;
}
