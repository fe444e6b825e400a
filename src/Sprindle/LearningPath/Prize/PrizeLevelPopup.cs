using Sprindle.LearningPath.Levels;
using Sprindle.LearningPath.Popups;

namespace Sprindle.LearningPath.Prize;

public sealed class PrizeLevelPopup(Node card) : PopupScaler(card), ILevelPopup
{
    public LevelType LevelType => LevelType.Prize;
}

/// <summary>Puts the popup's windows away, so that every visit starts with none.</summary>
public sealed class PrizeLevelWindows(IPopupNotifier popup, params Node[] windows) : Component
{
    protected override void Enabled()
    {
        Subscribe(() => popup.OnClosed += Hide, () => popup.OnClosed -= Hide);

        // One that is opened while it closes never reports having closed.
        Subscribe(() => popup.OnOpening += Hide, () => popup.OnOpening -= Hide);
    }

    private void Hide() => Array.ForEach(windows, window => window.IsActive = false);
}
