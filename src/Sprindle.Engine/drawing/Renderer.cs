using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>Draws the stage on any Skia canvas: the window's, or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawOrder<Graphic> _order = new();
    private readonly Painter _painter = new();
    private readonly SKRoundRect _roundRect = new();

    public static Renderer Current => Run.Current.Get<Renderer>();

    /// <summary>Draws what the main camera sees into <paramref name="target"/>, given in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect target) =>
        Draw(canvas, target, Stage.Current.Root, Camera.Main.View, Camera.Main.Background);

    /// <summary>A picture of the screen as it stands, at its logical size times <paramref name="scale"/>.</summary>
    public SKImage Capture(float scale = 1) =>
        Capture(Stage.Current.Root, Camera.Main.View, Run.Current.ScreenSize * scale, Camera.Main.Background);

    /// <summary>A picture, <paramref name="size"/> pixels large, of one live subtree within a rectangle of the world.</summary>
    public SKImage Capture(Node root, Rect view, Vector2 size, Color background)
    {
        var info = new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Draw(surface.Canvas, info.Rect, root, view, background);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _roundRect.Dispose();
    }

    private static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    // Measuring can fail as drawing can: it is when a label sets its text.
    private static bool IsInView(Graphic graphic, in Matrix3x2 toWorld, Rect view)
    {
        try
        {
            return graphic.Bounds?.Transformed(toWorld).Overlaps(view) != false;
        }
        catch (Exception exception)
        {
            Logbook.Error(exception);
            return false;
        }
    }

    private void Draw(SKCanvas canvas, SKRect target, Node root, Rect view, Color background)
    {
        var toSurface = Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(target.Width / view.Width, -target.Height / view.Height)
            * Matrix3x2.CreateTranslation(target.MidX, target.MidY);
        var outermost = canvas.Save();
        canvas.ClipRect(target);
        canvas.Clear(background.ToSkia());
        var unmasked = canvas.Save();
        var clip = -1;
        (_painter.Canvas, _painter.Graphics) = (canvas, canvas.Context as GRContext);
        foreach (ref readonly var entry in _order.Collect(root))
        {
            var toWorld = entry.Node.ToWorldMatrix;
            if (entry.State.Alpha * entry.Item.Alpha <= 0 || !IsInView(entry.Item, toWorld, view))
                continue;

            if (entry.State.Clip != clip)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                ApplyMasks(canvas, clip = entry.State.Clip, toSurface);
            }

            var saved = canvas.Save();
            var matrix = toWorld * toSurface;
            SetMatrix(canvas, matrix);
            (_painter.Alpha, _painter.PixelScale) = (entry.State.Alpha, MathF.Sqrt(MathF.Abs(matrix.GetDeterminant())));
            Logbook.Guard(static call => call.Item.Draw(call._painter), (entry.Item, _painter));
            canvas.RestoreToCount(saved);
        }

        canvas.RestoreToCount(outermost);
    }

    private void ApplyMasks(SKCanvas canvas, int clip, in Matrix3x2 toSurface)
    {
        for (; clip >= 0; clip = _order.ClipAt(clip).Outer)
        {
            var mask = _order.ClipAt(clip).Mask;
            var rect = mask.Node.Rect;
            var radius = MathF.Min(mask.Radius, MathF.Min(rect.Width, rect.Height) / 2);
            SetMatrix(canvas, mask.Node.ToWorldMatrix * toSurface);
            _roundRect.SetRect(Painter.ToSkia(rect), radius, radius);
            canvas.ClipRoundRect(_roundRect, antialias: radius > 0);
        }
    }
}
