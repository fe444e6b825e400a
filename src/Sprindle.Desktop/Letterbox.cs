using SkiaSharp;

namespace Sprindle.Desktop;

/// <summary>Where the logical screen lies in a window of any shape: as large as fits, in the middle, on whole pixels.</summary>
public readonly record struct Letterbox(Vector2 WindowPixels, Vector2 Screen)
{
    public SKRect Picture => SKRectI.Round(Painter.ToSkia(new Rect(default, WindowPixels).Fit(Screen)));

    /// <summary>
    /// A pixel of the window, from its top left, as a screen point, from the bottom left. The bars lie off screen.
    /// </summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        Screen * new Vector2((pixel.X - Picture.Left) / Picture.Width, (Picture.Bottom - pixel.Y) / Picture.Height);
}
