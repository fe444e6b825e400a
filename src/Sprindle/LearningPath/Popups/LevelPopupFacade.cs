using Sprindle.LearningPath.Levels;

namespace Sprindle.LearningPath.Popups;

/// <summary>Opens the popup for the kind of level that the hero has reached.</summary>
public sealed class LevelPopupFacade(params ILevelPopup[] levelPopups) : Component
{
    public void Open(LevelType levelType) => levelPopups.Single(popup => popup.LevelType == levelType).Open();

    protected override void Enabled() => Listen<OnLevelSelectedSignal, LevelType>(Open);
}
