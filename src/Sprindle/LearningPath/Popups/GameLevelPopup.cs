using Sprindle.LearningPath.Levels;
using Sprindle.LearningPath.Path;

namespace Sprindle.LearningPath.Popups;

/// <summary>The card with a game's play button.</summary>
public sealed class GameLevelPopup(Node popupTransform) : PopupScaler(popupTransform), ILevelPopup
{
    public LevelType LevelType => LevelType.Game;
}

/// <summary>Keeps its node on the stop that was selected last.</summary>
public sealed class GamePopupPosition(IPath path) : Component
{
    protected override void Enabled() =>
        Subscribe(() => path.OnCurrentPathChanged += Follow, () => path.OnCurrentPathChanged -= Follow);

    private void Follow(IPathItem item) => Node.Position = item.Position;
}
