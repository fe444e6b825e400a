/*
 * Starts a share by building a ShareSheet from the store link and whatever text and picture apply.
 * Link, text and image shares show at once, while a screenshot goes through a routine that waits
 * for the frame's end.
 */
using SkiaSharp;

namespace Sprindle.Toolkit.Media;

/// <summary>The shares that a button can start: the store link, with a text, a picture or a watermarked screenshot.</summary>
public sealed class NativeShareWrapper(StoreLinkConfig storeLinkConfig, TextureWatermarker textureWatermarker) : Component
{
    private Routine? _screenshotShare;

    public string Text { get; init; } = "This is awesome game. Check it out!";

    public SKBitmap? Texture { get; init; }

    /// <summary>
    /// Empty, not null, because null would bring in the default Text.
    /// </summary>
    public void ShareLink() => ShareText("");

    public void ShareText(string? text = null) => new ShareSheet(text ?? Text, storeLinkConfig.StoreLink).Show();

    public void ShareImage(SKBitmap? texture = null, string? text = null) =>
        new ShareSheet(text ?? Text, storeLinkConfig.StoreLink, texture ?? Texture).Show();

    public void ShareScreenshot()
    {
        // A second press before the capture replaces the pending one.
        _screenshotShare?.Stop();
        _screenshotShare = StartRoutine(ShareWhenDrawn());
    }

    private IEnumerable<Wait> ShareWhenDrawn()
    {
        yield return Wait.EndOfFrame;
        // The watermarker returns the bitmap it was given, so this one disposal also frees the
        // capture.
        using var screenshot = textureWatermarker.GetWatermarkedTexture(TextureUtility.CaptureScreen());
        ShareImage(screenshot);
    }
}
