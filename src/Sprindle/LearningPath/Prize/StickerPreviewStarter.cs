namespace Sprindle.LearningPath.Prize;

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

/// <summary>Asks the scene's sticker preview, if it has one, to refresh.</summary>
public sealed class OnPrizeLevelSelectedSignal : Signal;
