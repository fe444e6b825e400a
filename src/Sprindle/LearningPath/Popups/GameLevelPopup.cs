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

/// <summary>Puts the card on the side of its stop that faces the middle of the screen.</summary>
public sealed class GamePopupFlipper(IPath path, Node background, Node button) : Component
{
    public float DifferenceForFlip { get; init; } = 20;

    protected override void Enabled() =>
        Subscribe(() => path.OnCurrentPathChanged += Flip, () => path.OnCurrentPathChanged -= Flip);

    private void Flip(IPathItem item)
    {
        var isLeft = item.Position.X > 0;
        var side = isLeft ? -1 : 1;
        button.LocalPosition = button.LocalPosition with { X = side * MathF.Abs(button.LocalPosition.X) };
        background.LocalPosition = button.LocalPosition + new Vector2(isLeft ? DifferenceForFlip : 0, 0);
        background.Scale = new(side, 1);
    }
}
