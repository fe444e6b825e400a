using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Sprindle.Engine.Particles;

/// <summary>Where a picture is not clear, on a coarse grid: enough to throw particles from its shape.</summary>
internal sealed class SpriteArea
{
    private const int Side = 24, Tries = 16;

    private static readonly ConditionalWeakTable<Sprite, SpriteArea> Known = [];

    private readonly bool[] _inked = new bool[Side * Side];
    private readonly Vector2 _aspect;

    private SpriteArea(Sprite sprite)
    {
        _aspect = sprite.Size;
        if (sprite.Pixels is not { } pixels)
        {
            Array.Fill(_inked, true);
            return;
        }

        using var small = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(small))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(pixels, new SKRect(0, 0, Side, Side), new SKSamplingOptions(SKFilterMode.Linear));
        }

        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
                _inked[(y * Side) + x] = small.GetPixel(x, y).Alpha > 128;
        }
    }

    public static SpriteArea Of(Sprite sprite) => Known.GetValue(sprite, static sprite => new(sprite));

    /// <summary>
    /// A point, in the node's units, on the picture as an image draws it in <paramref name="rect"/>: whole and centred.
    /// </summary>
    public Vector2 Point(Rect rect, Random random)
    {
        var scale = MathF.Min(rect.Width / MathF.Max(_aspect.X, 1), rect.Height / MathF.Max(_aspect.Y, 1));
        var drawn = _aspect * scale;
        var corner = rect.Center - (drawn / 2);
        var at = new Vector2(random.NextSingle(), random.NextSingle());
        for (var i = 0; i < Tries; i++)
        {
            var (column, row) = ((int)(at.X * Side), (int)((1 - at.Y) * Side));
            if (_inked[(Math.Clamp(row, 0, Side - 1) * Side) + Math.Clamp(column, 0, Side - 1)])
                break;
            at = new(random.NextSingle(), random.NextSingle());
        }

        return corner + (at * drawn);
    }
}
