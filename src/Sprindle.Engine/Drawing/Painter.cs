using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with. The canvas is in the node's space and is restored afterwards.</summary>
public sealed class Painter : IDisposable
{
    private static readonly SKSamplingOptions Near = new(SKFilterMode.Linear),
        Far = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint _paint = new();

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>The alpha of the groups above; <see cref="Fill"/> and <see cref="Stroke"/> apply it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Pixels of the surface to one unit of the node's space.</summary>
    public float PixelScale { get; internal set; }

    /// <summary>Pixels of the surface to one of a screen's canvas.</summary>
    internal float Density { get; set; }

    /// <summary>The graphics card behind the canvas, if it is not one in memory.</summary>
    internal GRContext? Graphics { get; set; }

    /// <summary>How many graphics have drawn less than they will, as a picture that is still on its way.</summary>
    internal int Unfinished { get; set; }

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    public static SKPath PathThrough(IEnumerable<Vector2> points, bool closed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], closed);
        return builder.Detach();
    }

    /// <summary>Goes on in world units instead of those of <paramref name="node"/>, whose graphic is being drawn.</summary>
    public void EnterWorld(Node node)
    {
        if (!Matrix3x2.Invert(node.ToWorldMatrix, out var m))
            return;

        Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        PixelScale *= Mathf.ScaleOf(m);
    }

    /// <summary>The shared paint, reset: good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return _paint;
    }

    /// <inheritdoc cref="Fill"/>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Draws a picture upright over a rectangle.</summary>
    public void DrawPicture(SKImage pixels, Rect rect, SKPaint paint)
    {
        paint.IsAntialias = false;
        var isFar = rect.Width * PixelScale < pixels.Width * 0.55f && Pictures.HasMipmaps(pixels);
        var sampling = isFar ? Far : LiesOnPixels(pixels, rect) ? default : Near;
        if (pixels.AlphaType == SKAlphaType.Opaque && paint.Color.Alpha == byte.MaxValue && Graphics is not null)
            paint.BlendMode = SKBlendMode.Src;
        Canvas.Scale(1, -1);
        Canvas.DrawImage(pixels, Flipped(rect), sampling, paint);
        Canvas.Scale(1, -1);
    }

    public void Dispose() => _paint.Dispose();

    internal void DrawSliced(SKImage pixels, Rect rect, float border, SKPaint paint)
    {
        var middle = new SKRectI((int)border, (int)border, pixels.Width - (int)border, pixels.Height - (int)border);
        Canvas.Scale(1, -1);
        Canvas.DrawImageNinePatch(pixels, middle, Flipped(rect), SKFilterMode.Linear, paint);
    }

    /// <summary>As a backdrop does, which then needs no filtering.</summary>
    private bool LiesOnPixels(SKImage pixels, Rect rect)
    {
        if (MathF.Abs(rect.Width * PixelScale - pixels.Width) > 0.1f || Canvas.TotalMatrix is not { SkewX: 0, SkewY: 0 } matrix)
            return false;

        var place = matrix.MapRect(ToSkia(rect));
        return MathF.Abs(place.Height - pixels.Height) + MathF.Abs(place.Left - MathF.Round(place.Left))
            + MathF.Abs(place.Top - MathF.Round(place.Top)) < 0.1f;
    }

    private static SKRect Flipped(Rect rect) => SKRect.Create(rect.Min.X, -rect.Max.Y, rect.Width, rect.Height);
}
