using Sprindle.Children.Stickers;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Prize;

/// <summary>
/// One of the stickers on offer, chosen by the toggle of its node. It shows candies until its sticker has loaded. The chosen
/// one grows, and its plate lights up in the colour of the current one: <paramref name="lit"/> shows over the plain plate.
/// </summary>
public sealed class StickerSelector(
    StickerChoiceSubmitter submitter,
    IObjectActivator candies,
    IObjectActivator stickerPictureActivator,
    IPicture stickerPicture,
    IColor lit) : Component
{
    private const float SelectedScale = 1.3f, Duration = 0.2f;
    private static readonly Color Unlit = Color.White.WithAlpha(0);

    private Tween? _scaleTween, _fadeTween;

    public ISticker? Sticker { get; private set; }

    private Toggle Toggle => Node.Get<Toggle>();

    public void Init(ISticker sticker)
    {
        Sticker = sticker;
        candies.Deactivate();
        stickerPictureActivator.Activate();
        stickerPicture.Picture = sticker.Picture;
    }

    // Every offer starts afresh: the stickers of the one before are released.
    protected override void Enabled()
    {
        var toggle = Toggle;
        toggle.SetSilently(false);
        Animate(1, Unlit).Complete();
        Sticker = null;
        candies.Activate();
        stickerPictureActivator.Deactivate();
        Subscribe(() => toggle.Changed += SelectSticker, () => toggle.Changed -= SelectSticker);
    }

    private void SelectSticker(bool isOn)
    {
        if (Sticker is null)
        {
            // Left on, it would not answer the tap that comes once its sticker is here.
            Toggle.SetSilently(false);
            return;
        }

        if (isOn)
            submitter.SetSelectedSticker(Sticker);
        Animate(isOn ? SelectedScale : 1, isOn ? Color.White : Unlit);
    }

    private Tween Animate(float scale, Color color)
    {
        lit.DOColor(color, Duration).Replacing(ref _fadeTween);
        return Node.ScaleTo(scale, Duration).Replacing(ref _scaleTween);
    }
}

/// <summary>Holds the chosen sticker, and gives it to the child when the choice is submitted.</summary>
public sealed class StickerChoiceSubmitter(
    Image resultStickerImage,
    AnimatedStickerDisplayer displayer,
    IObjectActivator buttonActivator,
    IObjectActivator textActivator) : Component
{
    private ISticker? _selectedSticker;

    public void SetSelectedSticker(ISticker sticker)
    {
        buttonActivator.Activate();
        textActivator.Activate();
        _selectedSticker = sticker;
        resultStickerImage.Sprite = sticker.Picture;
        displayer.Init(sticker.AnimatedSticker.HasValue ? sticker.AnimatedSticker.Value : null);
    }

    public void Submit()
    {
        if (_selectedSticker is not null)
            ShownPrize.Current.Win(_selectedSticker.ID);
    }

    protected override void Enabled()
    {
        _selectedSticker = null;
        buttonActivator.Deactivate();
        textActivator.Deactivate();
    }
}

/// <summary>Goes from the choice to the congratulations at a click of its node's button.</summary>
public sealed class StickerPopupSwitcher(Node congratulationsPopup, Node stickerSelectPopup) : Component
{
    protected override void Enabled() => Listen(Node.Get<Button>(), Switch);

    private void Switch() => (congratulationsPopup.IsActive, stickerSelectPopup.IsActive) = (true, false);
}
