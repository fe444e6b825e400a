using Sprindle.Children.Stickers;

namespace Sprindle.Children.Album;

public interface IStickerDisplay
{
    void Show(ISticker sticker);
}

/// <summary>Shows one sticker large in a popup, moving if it can.</summary>
public sealed class StickerDisplay(Node parent, IPopup stickerPopup, Image stickerShowImage) : Component, IStickerDisplay
{
    private Node? _instantiatedSticker;

    public void Show(ISticker sticker)
    {
        // A popup that is opened while it closes never reports having closed.
        Clear();
        stickerPopup.Open();
        if (sticker.AnimatedSticker.HasValue)
            _instantiatedSticker = sticker.AnimatedSticker.Value.InstantiateNode(parent);
        else
            (stickerShowImage.Sprite, stickerShowImage.IsEnabled) = (sticker.Picture, true);
    }

    protected override void Enabled() => Subscribe(() => stickerPopup.OnClosed += Clear, () => stickerPopup.OnClosed -= Clear);

    private void Clear()
    {
        _instantiatedSticker?.Destroy();
        _instantiatedSticker = null;
        stickerShowImage.IsEnabled = false;
    }
}
