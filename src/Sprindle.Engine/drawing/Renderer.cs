using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>Draws the stage on any Skia canvas: the window's, or one in memory.</summary>
public sealed class Renderer : IDisposable
{
    private readonly DrawOrder<Graphic> _order = new();
    private readonly Painter _painter = new();
    private readonly Coverage _coverage = new();
    private readonly List<(int Entry, Range Pieces)> _seen = [];
    private readonly SKRoundRect _roundRect = new();
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private ((Graphic Owner, SKRectI Device, SKRect Target) Key, float Alpha)? _freezer;

    // Of what lies behind the freezer, as long as it stays the same one.
    private (SKImage Picture, bool IsWhole)? _still;

    public static Renderer Current => Run.Current.Get<Renderer>();

    /// <summary>Draws what the main camera sees into <paramref name="target"/>, given in the canvas's pixels.</summary>
    public void Draw(SKCanvas canvas, SKRect target) =>
        Draw(canvas, target, Stage.Current.Root, Camera.Main.View, Camera.Main.Background, keepsStills: true);

    /// <summary>A picture of the screen as it stands, at its logical size times <paramref name="scale"/>.</summary>
    public SKImage Capture(float scale = 1) =>
        Capture(Stage.Current.Root, Camera.Main.View, Run.Current.ScreenSize * scale, Camera.Main.Background);

    /// <summary>A picture, <paramref name="size"/> pixels large, of one live subtree within a rectangle of the world.</summary>
    public SKImage Capture(Node root, Rect view, Vector2 size, Color background)
    {
        var info = new SKImageInfo((int)MathF.Round(size.X), (int)MathF.Round(size.Y), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        Draw(surface.Canvas, info.Rect, root, view, background, keepsStills: false);
        return surface.Snapshot();
    }

    public void Dispose()
    {
        ForgetStill();
        _copy.Dispose();
        _painter.Dispose();
        _roundRect.Dispose();
    }

    private static float AlphaOf(in DrawOrder<Graphic>.Entry entry) => entry.State.Alpha * entry.Item.Alpha;

    private static float ScaleOf(in Matrix3x2 matrix) => MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));

    private static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private void Draw(SKCanvas canvas, SKRect target, Node root, Rect view, Color background, bool keepsStills)
    {
        var toSurface = Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(target.Width / view.Width, -target.Height / view.Height)
            * Matrix3x2.CreateTranslation(target.MidX, target.MidY);
        (_painter.Canvas, _painter.Graphics) = (canvas, canvas.Context as GRContext);
        _painter.Density = target.Height / Canvas.Height;
        var entries = _order.Collect(root);
        var surface = new Rect(target.Left, target.Top, target.Width, target.Height);
        var still = keepsStills ? Still(entries, canvas, target, surface, toSurface, background) : 0;
        Sift(entries[still..], surface, toSurface);

        var outermost = canvas.Save();
        canvas.ClipRect(target);
        if (still > 0)
            DrawStill(canvas);
        else if (!_coverage.IsComplete)
            canvas.Clear(background.ToSkia());
        DrawSeen(entries[still..], toSurface);
        canvas.RestoreToCount(outermost);
    }

    /// <summary>Draws what <see cref="Sift"/> found, back to front.</summary>
    private void DrawSeen(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, in Matrix3x2 toSurface)
    {
        var canvas = _painter.Canvas;
        var unmasked = canvas.Save();
        var clip = -1;
        for (var i = _seen.Count - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[_seen[i].Entry];
            if (entry.State.Clip != clip)
            {
                canvas.RestoreToCount(unmasked);
                canvas.Save();
                ApplyMasks(canvas, clip = entry.State.Clip, toSurface);
            }

            var (first, end) = (_seen[i].Pieces.Start.Value, _seen[i].Pieces.End.Value);
            if (first == end)
                Draw(entry, toSurface, piece: null);
            for (var piece = first; piece < end; piece++)
                Draw(entry, toSurface, _coverage.Piece(piece));
        }

        canvas.RestoreToCount(unmasked);
    }

    /// <summary>
    /// Keeps what lies behind the frontmost graphic that <see cref="Graphic.FreezesBehind"/> as one picture, drawn whole once
    /// it has all its pictures. Gives how many entries, from the back, the picture stands for.
    /// </summary>
    private int Still(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, SKCanvas canvas, SKRect target, Rect surface,
        in Matrix3x2 toSurface, Color background)
    {
        var front = entries.Length - 1;
        for (; front > 0 && !(entries[front].Item.FreezesBehind && AlphaOf(entries[front]) > 0);)
            front--;
        if (front <= 0)
        {
            ForgetStill();
            _freezer = null;
            return 0;
        }

        var key = (Owner: entries[front].Item, Device: canvas.DeviceClipBounds, Target: target);
        var (before, alpha) = (_freezer, AlphaOf(entries[front]));
        _freezer = (key, alpha);

        // As the dim fades out, what it uncovers is shown as it is now: it may have changed while the dim was up.
        var isFadingOut = alpha < before?.Alpha;
        if (before?.Key != key || isFadingOut)
            ForgetStill();
        if (isFadingOut)
            return 0;

        if (_still is { IsWhole: true })
        {
            // Its pictures are still wanted: they are in sight.
            foreach (ref readonly var entry in entries[..front])
            {
                _painter.PixelScale = ScaleOf(entry.Node.ToWorldMatrix * toSurface);
                entry.Item.StandBy(_painter);
            }

            return front;
        }

        ForgetStill();
        var device = key.Device;
        var info = new SKImageInfo(device.Width, device.Height);
        using var layer = _painter.Graphics is { } graphics
            ? SKSurface.Create(graphics, budgeted: true, info)
            : SKSurface.Create(info);
        if (layer is null)
            return 0;

        // Whole, for what hides parts of it now may move away.
        var behind = entries[..front];
        Sift(behind, surface, toSurface);
        _painter.Canvas = layer.Canvas;
        _painter.Unfinished = 0;
        layer.Canvas.Translate(-device.Left, -device.Top);
        layer.Canvas.ClipRect(target);
        layer.Canvas.Clear(background.ToSkia());
        DrawSeen(behind, toSurface);
        _painter.Canvas = canvas;
        _still = (layer.Snapshot(), _painter.Unfinished == 0);
        return front;
    }

    private void DrawStill(SKCanvas canvas)
    {
        var device = _freezer!.Value.Key.Device;
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_still!.Value.Picture, device.Left, device.Top, SKSamplingOptions.Default, _copy);
        canvas.RestoreToCount(saved);
    }

    private void ForgetStill()
    {
        _still?.Picture.Dispose();
        _still = null;
    }

    private void Draw(in DrawOrder<Graphic>.Entry entry, in Matrix3x2 toSurface, SKRect? piece)
    {
        var canvas = _painter.Canvas;
        var saved = canvas.Save();
        if (piece is { } area)
        {
            canvas.ResetMatrix();
            canvas.ClipRect(area);
        }

        var matrix = entry.Node.ToWorldMatrix * toSurface;
        SetMatrix(canvas, matrix);
        (_painter.Alpha, _painter.PixelScale) = (entry.State.Alpha, ScaleOf(matrix));
        Logbook.Guard(static call => call.Item.Draw(call._painter), (entry.Item, _painter));
        canvas.RestoreToCount(saved);
    }

    /// <summary>Lists what can be seen, from front to back.</summary>
    private void Sift(ReadOnlySpan<DrawOrder<Graphic>.Entry> entries, Rect surface, in Matrix3x2 toSurface)
    {
        _seen.Clear();
        _coverage.Begin(surface);
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            // Measuring can fail as drawing can: it is when a label sets its text.
            try
            {
                if (PiecesOf(entries[i], surface, toSurface) is { } pieces)
                    _seen.Add((i, pieces));
            }
            catch (Exception exception)
            {
                Logbook.Error(exception);
            }
        }
    }

    private Range? PiecesOf(in DrawOrder<Graphic>.Entry entry, Rect surface, in Matrix3x2 toSurface)
    {
        var alpha = AlphaOf(entry);
        if (alpha <= 0)
            return null;

        var matrix = entry.Node.ToWorldMatrix * toSurface;
        if (entry.Item.Bounds?.Transformed(matrix) is not { } bounds)
            return 0..0;
        if (!bounds.Overlaps(surface.Grown(surface.Height / 2)))
            return null;

        var (reach, clear) = Window(entry.State.Clip, surface, toSurface);
        var pieces = bounds.Overlaps(reach)
            ? _coverage.Add(entry.Item, matrix, bounds.Within(reach), solid: alpha < 1 ? null : clear)
            : null;
        _painter.PixelScale = ScaleOf(matrix);
        if (pieces is null)
            entry.Item.StandBy(_painter);
        return pieces;
    }

    /// <summary>The most of the surface that masks may let through, and a part that they are sure to.</summary>
    private (Rect Reach, Rect Clear) Window(int clip, Rect surface, in Matrix3x2 toSurface)
    {
        var (reach, clear) = (surface, surface);
        for (; clip >= 0; clip = _order.ClipAt(clip).Outer)
        {
            var mask = _order.ClipAt(clip).Mask;
            var (rect, matrix) = (mask.Node.Rect, mask.Node.ToWorldMatrix * toSurface);
            var corner = 0.3f * MathF.Min(mask.Radius, MathF.Min(rect.Width, rect.Height) / 2);
            reach = reach.Within(rect.Transformed(matrix));
            clear = matrix.M12 == 0 && matrix.M21 == 0 ? clear.Within(rect.Grown(-corner).Transformed(matrix)) : default;
        }

        return (reach, clear);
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
