using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>
/// A flat material: a polygon in the node's units, filled with a colour and, if it has one, a picture repeated over it
/// like a wallpaper's print, every <see cref="PatternSize"/> units, tinted by nothing.
/// </summary>
public sealed class Fill : Graphic
{
    private SKPath? _path;
    private (Sprite Sprite, float Size, SKShader Shader)? _shader;

    public Fill(Color color, params Vector2[] points)
    {
        Color = color;
        Points = points.Length > 2 ? points : throw new ArgumentException("A fill needs three points.");
    }

    public Vector2[] Points { get; }

    public Sprite? Pattern { get; set; }

    /// <summary>How wide one repeat of the pattern is.</summary>
    public float PatternSize { get; set; } = 1;

    /// <summary>An upright rectangle of that size, centred on the node.</summary>
    public static Fill Rectangle(Color color, float width, float height) =>
        new(color, new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2));

    /// <summary>A material: a colour with, or without, a print.</summary>
    public void Paint(Color color, Sprite? pattern, float patternSize = 1) =>
        (Color, Pattern, PatternSize) = (color, pattern, patternSize);

    protected internal override int Appearance => HashCode.Combine(Pattern, PatternSize, Pattern?.Decoded is null);

    protected internal override bool HasSmoothEdges => true;

    protected internal override Rect? Bounds => Rect.Between(
        new(Points.Min(point => point.X), Points.Min(point => point.Y)),
        new(Points.Max(point => point.X), Points.Max(point => point.Y)));

    public override bool Catches(Vector2 world)
    {
        if (!CatchesPointer)
            return false;

        var local = Node.ToLocal(world);
        var inside = false;
        for (int i = 0, j = Points.Length - 1; i < Points.Length; j = i++)
        {
            var (a, b) = (Points[i], Points[j]);
            if ((a.Y > local.Y) != (b.Y > local.Y) && local.X < (b.X - a.X) * (local.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }

        return inside;
    }

    protected internal override void Draw(Painter painter)
    {
        _path ??= Painter.PathThrough(Points, closed: true);
        painter.Canvas.DrawPath(_path, painter.Fill(Color));
        if (Pattern?.Pixels is not { } pixels || PatternSize <= 0)
            return;

        var paint = painter.Fill(Color.White);
        paint.Shader = ShaderOf(Pattern, pixels);
        painter.Canvas.DrawPath(_path, paint);
    }

    protected override void Destroyed()
    {
        _path?.Dispose();
        _shader?.Shader.Dispose();
    }

    private SKShader ShaderOf(Sprite sprite, SKImage pixels)
    {
        if (_shader is var (cached, size, shader) && cached == sprite && size == PatternSize)
            return shader;

        _shader?.Shader.Dispose();
        // Pictures are stored top row first, and y runs up here: the repeat is turned over as it is laid.
        var matrix = SKMatrix.CreateScale(PatternSize / pixels.Width, -PatternSize / pixels.Width);
        var made = pixels.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), matrix);
        _shader = (sprite, PatternSize, made);
        return made;
    }
}
