/*
 * Handles the taps and the opening of the album scene. A tile passes its sticker to the display it
 * was given, the info button shows a node that the popup's closing hides again, and both dispatch
 * OnPrizeLevelSelectedSignal when tapped. The last component only logs that the scene was opened.
 */
using Sprindle.Children.Stickers;
using Sprindle.Foundation.Analytics;
using Sprindle.LearningPath.Prize;

namespace Sprindle.Children.Album;

/// <summary>A tile of the album.</summary>
public sealed class StickersItem(Image image, Button button) : Component
{
    private ISticker? _sticker;
    private IStickerDisplay? _stickerDisplay;

    public ISticker? Sticker => _sticker;

    /// <summary>
    /// Has to run before the tile is tapped: until then there is no display, and a tap only
    /// dispatches the signal.
    /// </summary>
    public void Init(ISticker sticker, IStickerDisplay stickerDisplay) =>
        (_sticker, _stickerDisplay, image.Sprite) = (sticker, stickerDisplay, sticker.Picture);

    protected override void Enabled() => Listen(button, Show);

    private void Show()
    {
        Signals.Get<OnPrizeLevelSelectedSignal>().Dispatch();
        _stickerDisplay?.Show(_sticker!);
    }
}

/// <summary>Shows the album's explanation for as long as its popup is open.</summary>
public sealed class GetInfoButton(Button button, Node infoPart, IPopupNotifier popup) : Component
{
    protected override void Enabled()
    {
        // The button can only show the part, so hiding it depends on this subscription.
        Subscribe(() => popup.OnClosed += Hide, () => popup.OnClosed -= Hide);
        Listen(button, Show);
    }

    private void Show()
    {
        infoPart.IsActive = true;
        Signals.Get<OnPrizeLevelSelectedSignal>().Dispatch();
    }

    private void Hide() => infoPart.IsActive = false;
}

public sealed class CandySceneEvenetSender : Component
{
    protected override void Created() => Run.Current.Get<EventLog>().LogEvent("candy_scene: opened");
}
