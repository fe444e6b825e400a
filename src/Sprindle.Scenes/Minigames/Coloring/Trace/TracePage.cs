using SkiaSharp;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>The pictures of a symbol's page: a hollow letter on ruled paper, its edge, and the area that takes paint.</summary>
public static class TracePage
{
    public const int Side = 900;

    /// <summary>Half the width of a stroke.</summary>
    public const float Radius = 58;

    private const float EdgeWidth = 9, Margin = 24;
    private const byte Inside = 100, Outside = 254;

    /// <summary>Under the paint.</summary>
    /// <param name="id">The asset's, so that a hold on the asset keeps the picture's pixels.</param>
    public static Sprite Paper(Handwriting writing, string id) => Picture(id, canvas =>
    {
        // A letter stands between its lines, so they lie a stroke's edge beyond where the pen goes.
        const float Edge = Radius + EdgeWidth / 2;
        var middle = char.IsLower(writing.Symbol) ? Height(Handwriting.XHeight) + Edge : Height(Handwriting.CapHeight / 2);
        Rule(canvas, Height(Handwriting.CapHeight) + Edge, Palette.Sky, isDashed: false);
        Rule(canvas, middle, Palette.Sky, isDashed: true);
        Rule(canvas, Height(0) - Edge, Palette.Coral, isDashed: false);

        Write(canvas, writing, Radius + EdgeWidth, Palette.Ink.WithAlpha(0.13f), drop: 13);
        Write(canvas, writing, Radius + 1, Color.White);
        Write(canvas, writing, 4, Color.Lerp(Color.White, Palette.Grey, 0.55f));

        float Height(float y) => writing.OnPage(new(0, y)).Y;
    });

    /// <summary>Over the paint.</summary>
    /// <inheritdoc cref="Paper" path="/param[@name='id']"/>
    public static Sprite Outline(Handwriting writing, string id) => Picture(id, canvas =>
    {
        Write(canvas, writing, Radius + EdgeWidth, Palette.Ink);
        Write(canvas, writing, Radius, Color.White, blend: SKBlendMode.Clear);
    });

    /// <summary>Its border is hidden under the outline.</summary>
    public static RegionMap Region(Handwriting writing)
    {
        using var codes = new SKBitmap(Side, Side, SKColorType.Gray8, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(codes);
        canvas.Clear(RegionMap.Gray(Outside).ToSkia());
        Write(Centred(canvas), writing, Radius + EdgeWidth / 2, RegionMap.Gray(Inside), isSmooth: false);
        return new(codes);
    }

    private static Sprite Picture(string id, Action<SKCanvas> paint) =>
        Sprites.PaintedFrom(null, id, new(Side), (canvas, _) => paint(Centred(canvas)));

    private static SKCanvas Centred(SKCanvas canvas)
    {
        canvas.Translate(Side / 2, Side / 2);
        canvas.Scale(1, -1);
        return canvas;
    }

    private static void Rule(SKCanvas canvas, float y, Color color, bool isDashed)
    {
        using var pen = Pen(3, color.WithAlpha(0.5f));
        using var dashes = isDashed ? SKPathEffect.CreateDash([20, 26.2f], 0) : null;
        pen.PathEffect = dashes;
        if (MathF.Abs(y) < Side / 2 - Margin)
            canvas.DrawLine(Margin - Side / 2, y, Side / 2 - Margin, y, pen);
    }

    private static void Write(
        SKCanvas canvas, Handwriting writing, float radius, Color color, float drop = 0, SKBlendMode blend = SKBlendMode.SrcOver,
        bool isSmooth = true)
    {
        using var builder = new SKPathBuilder();
        foreach (var curve in writing.Strokes.SelectMany(stroke => stroke))
        {
            var points = Array.ConvertAll(curve.Points, point => new SKPoint(point.X, point.Y - drop));
            builder.MoveTo(points[0]);
            builder.CubicTo(points[1], points[2], points[3]);
        }

        using var path = builder.Detach();
        using var pen = Pen(radius, color);
        (pen.BlendMode, pen.IsAntialias) = (blend, isSmooth);
        canvas.DrawPath(path, pen);
    }

    private static SKPaint Pen(float radius, Color color) => new()
    {
        IsStroke = true,
        StrokeWidth = 2 * radius,
        StrokeCap = SKStrokeCap.Round,
        Color = color.ToSkia(),
        IsAntialias = true,
    };
}
