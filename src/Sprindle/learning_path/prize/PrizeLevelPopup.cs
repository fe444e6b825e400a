using Sprindle.LearningPath.Location.Level.Data;
using Sprindle.LearningPath.Location.Level.Popup.Interfaces;
using Sprindle.Menu.LearningPath.Levels.SignalEvents;
using Sprindle.PopUp;
using Sprindle.PopUp.Interfaces;

namespace Sprindle.LearningPath.Location.Sticker;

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

/// <summary>Shows the sticker that was won here, or else a choice of new ones.</summary>
public sealed class StickerPreviewStarter(
    IPopupNotifier popup, GetWonStickerController getWonSticker, ShowNotWonStickersController showNotWonStickers) : Component
{
    protected override void Enabled()
    {
        Subscribe(() => popup.OnOpened += Preview, () => popup.OnOpened -= Preview);
        Listen<OnPrizeLevelSelectedSignal>(Preview);
    }

    private void Preview()
    {
        var prize = ShownPrize.Current;
        if (!prize.IsWon)
        {
            showNotWonStickers.Run();
            return;
        }

        // On a second round of the path there is nothing to choose, and the way on must open all the same.
        prize.PassIfNext();
        getWonSticker.Run(prize.Location, prize.LevelIndex);
    }
}

/// <summary>Opens one panel of the popup, and keeps the stickers that it loads until the popup has closed.</summary>
public abstract class StickerPanelController(IObjectActivator stickerPanel, IPopupNotifier stickerPopup) : Component
{
    private LifetimeDefinition? _lifetimeDefinition;

    public void Terminate() => _lifetimeDefinition?.Terminate();

    protected OuterLifetime BeginRequest()
    {
        Terminate();
        stickerPanel.Activate();
        return _lifetimeDefinition = LifetimeDefinition.FromEternal();
    }

    protected override void Enabled() =>
        Subscribe(() => stickerPopup.OnClosed += Terminate, () => stickerPopup.OnClosed -= Terminate);

    protected override void Disabled() => Terminate();
}
