using System.Globalization;
using SkiaSharp;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Toolkit.Media;

namespace Sprindle.Minigames.Coloring.PaintingZone;

/// <summary>The camera of a painting scene: saves the page as it is on screen to the gallery, with a flash.</summary>
public sealed class ScreenShotPreparing(Graphic captureEffectImage, PaintingType paintingType) : Component
{
    private const int JpegQuality = 75;

    private Tween? _captureTweener;

    /// <summary>A listener owns the picture it is given.</summary>
    public static ScreenshotTakenSignal OnScreenshotTaken => Signals.Get<ScreenshotTakenSignal>();

    /// <summary>Gives the path of the new file; null if it could not be written.</summary>
    public event Action<string?>? Saved;

    public string ScreenShotName { get; init; } = "ColoringImage";
    /// <summary>The album among the user's pictures: the app's own, where a shared picture goes too.</summary>
    public string FolderName { get; init; } = ShareSheet.Album;

    /// <summary>"png" gives PNG, anything else JPEG.</summary>
    public string FileExt { get; init; } = "jpg";

    /// <summary>Of each half of the flash.</summary>
    public float Duration { get; init; } = 0.5f;

    /// <summary>In pixels of a screen of this size.</summary>
    public static Rect ScreenArea(PaintingType paintingType, Vector2 screen)
    {
        var (w, h) = (screen.X, screen.Y);
        if (paintingType != PaintingType.DefaultPaint)
            return new((w - h) / 2, 0, h, h);

        var left = 0.443f * w - h / 2;
        return w / h < 1.4f ? new(left + 0.1f * h, 0.05f * h, 0.85f * h, 0.9f * h) : new(left, 0, h, h);
    }

    public void OnSaveScreenshotPress()
    {
        // The flash of the last press must not be in the picture.
        (captureEffectImage.Alpha, captureEffectImage.IsEnabled) = (0, true);
        Node.Sequence()
            .Append(captureEffectImage.FadeTo(1, Duration).Eased(Ease.InCubic))
            .Append(captureEffectImage.FadeTo(0, Duration).Eased(Ease.OutCubic))
            .Call(() => captureEffectImage.IsEnabled = false)
            .Replacing(ref _captureTweener);
        SaveScreenshot();
    }

    public void SaveScreenshot() => StartRoutine(SaveWhenDrawn());

    private IEnumerable<Wait> SaveWhenDrawn()
    {
        yield return Wait.EndOfFrame;

        var texture = Grab();
        var (format, extension) = FileExt == "png" ? (SKEncodedImageFormat.Png, ".png") : (SKEncodedImageFormat.Jpeg, ".jpg");
        using var file = texture.Encode(format, JpegQuality);
        if (OnScreenshotTaken.HasListeners)
            OnScreenshotTaken.Dispatch(texture);
        else
            texture.Dispose();

        var time = Run.Current.Now.ToString("hh-mm-ss_dd-MM-yy", CultureInfo.InvariantCulture);
        var path = new GallerySaver().Save(file.ToArray(), FolderName, $"{ScreenShotName}_{time}{extension}");
        Saved?.Invoke(path);
    }

    private SKBitmap Grab()
    {
        using var screen = Renderer.Current.Capture();
        var area = ScreenArea(paintingType, new(screen.Width, screen.Height));
        var texture = new SKBitmap((int)area.Width, (int)area.Height, isOpaque: true);
        var (left, top) = ((int)area.Min.X, (int)(screen.Height - area.Max.Y));
        screen.ReadPixels(texture.Info, texture.GetPixels(), texture.RowBytes, left, top);
        return texture;
    }
}

public sealed class ScreenshotTakenSignal : Signal<SKBitmap>;
