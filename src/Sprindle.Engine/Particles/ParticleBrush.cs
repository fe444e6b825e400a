using SkiaSharp;

namespace Sprindle.Engine.Particles;

/// <summary>Draws particles, keeping the shapes and tints that all emitters of a run share.</summary>
internal sealed class ParticleBrush : IDisposable
{
    // Shapes are this many units across: Skia would flatten the curves of a smaller one too coarsely.
    private const float Across = 100;

    // Stamped rather than traced: Skia would rasterise each spiked path afresh, on the main thread, in every frame.
    private const int StampSide = 128;

    /// <summary>
    /// How far a particle of <paramref name="size"/> reaches from its middle along each axis, turned as it is drawn: a
    /// picture as far as the square it is fitted in, a shape as far as its stamp, which takes in every shape.
    /// </summary>
    public static Vector2 Reach(float size, float rotation, Sprite? sprite)
    {
        var half = (sprite is null ? new Vector2(StampSide) : Rect.Around(default, new(Across)).Fit(sprite.Size).Size) / 2 / Across * size;
        var (sin, cos) = MathF.SinCos(rotation * MathF.PI / 180);
        (sin, cos) = (MathF.Abs(sin), MathF.Abs(cos));
        return new(half.X * cos + half.Y * sin, half.X * sin + half.Y * cos);
    }

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKImage _star = Spiked(points: 5, waist: 0.52f);
    private readonly SKImage _sparkle = Spiked(points: 4, waist: 0.3f);
    private readonly Dictionary<SKColor, SKColorFilter> _tints = [];

    public void Draw(Painter painter, in Particle particle, ParticleShape shape, Sprite? sprite)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(particle.Position.X, particle.Position.Y);
        canvas.RotateDegrees(particle.Rotation);
        canvas.Scale(particle.Size / Across);
        if (sprite is null)
            DrawShape(painter, particle, shape);
        else if (sprite.PixelsOn(painter, detail: 1) is { } pixels)
            DrawPicture(painter, particle, pixels, Rect.Around(default, new(Across)).Fit(sprite.Size));
        canvas.Restore();
    }

    public void Dispose()
    {
        _star.Dispose();
        _sparkle.Dispose();
        foreach (var tint in _tints.Values)
            tint.Dispose();
    }

    private static SKImage Spiked(int points, float waist)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(Between(0, -1, 0.5f));
        for (var i = 0; i < 2 * points; i++)
        {
            builder.LineTo(Between(i, -1, 0.25f));
            builder.QuadTo(Between(i, 0, 0), Between(i, 1, 0.25f));
        }

        builder.Close();
        using var path = builder.Detach();
        using var surface = SKSurface.Create(new SKImageInfo(StampSide, StampSide, SKColorType.Alpha8));
        using var paint = new SKPaint { IsAntialias = true };
        surface.Canvas.Translate(StampSide / 2, StampSide / 2);
        surface.Canvas.DrawPath(path, paint);
        return surface.Snapshot();

        Vector2 Corner(int i) => Mathf.Heading(90 + 180f * i / points) * (i % 2 == 0 ? 1 : waist) * Across * 0.55f;

        SKPoint Between(int i, int step, float t) =>
            Vector2.Lerp(Corner(i), Corner(i + step), t) is var at ? new(at.X, at.Y) : default;
    }

    private void DrawShape(Painter painter, in Particle particle, ParticleShape shape)
    {
        var canvas = painter.Canvas;
        switch (shape)
        {
            case ParticleShape.Dot:
                canvas.DrawCircle(0, 0, Across / 2, painter.Fill(particle.Color));
                break;
            case ParticleShape.Ring:
                canvas.DrawCircle(0, 0, Across * 0.45f, painter.Stroke(particle.Color, Across * 0.1f));
                break;
            case ParticleShape.Confetti:
                // Narrowing as it spins makes it seem to tumble.
                var height = Across * 0.55f * MathF.Abs(float.CosPi(particle.Rotation / 110));
                canvas.DrawRoundRect(-Across / 2, -height / 2, Across, height, 12, 12, painter.Fill(particle.Color));
                break;
            default:
                var paint = painter.Fill(particle.Color);
                paint.IsAntialias = false;
                canvas.DrawImage(shape == ParticleShape.Star ? _star : _sparkle, -StampSide / 2, -StampSide / 2, Smooth, paint);
                break;
        }
    }

    private void DrawPicture(Painter painter, in Particle particle, SKImage pixels, Rect rect)
    {
        var paint = painter.Fill(Color.White.WithAlpha(particle.Color.A));
        var tint = particle.Color.WithAlpha(1).ToSkia();
        if (tint != SKColors.White)
        {
            if (!_tints.TryGetValue(tint, out var filter))
                _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            paint.ColorFilter = filter;
        }

        var worldScale = painter.PixelScale;
        painter.PixelScale *= particle.Size / Across;
        painter.DrawPicture(pixels, rect, paint);
        painter.PixelScale = worldScale;
    }
}
