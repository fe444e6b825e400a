using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>A picture's pixels, held for a brush to paint with.</summary>
public sealed class Swatch
{
    private readonly uint[] _pixels;
    private readonly int _width, _height;

    public Swatch(Sprite sprite)
    {
        (Sprite, _width, _height) = (sprite, (int)sprite.Size.X, (int)sprite.Size.Y);
        using var copy = new SKBitmap(Pixel.Format(_width, _height));
        copy.Erase(SKColors.Transparent);
        sprite.Pixels?.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes, 0, 0);
        _pixels = Pixel.Of(copy).ToArray();
    }

    public Sprite Sprite { get; }

    /// <summary>The picture repeated without end, at its own size.</summary>
    internal Vector4 Tiled(int x, int y) => Pixel.Unpack(_pixels[y % _height * _width + x % _width]);

    /// <summary>The picture at a fraction of its width and height.</summary>
    internal Vector4 Stretched(Vector2 fraction)
    {
        var last = new Vector2(_width - 1, _height - 1);
        var at = Vector2.Clamp(fraction * new Vector2(_width, _height) - new Vector2(0.5f), Vector2.Zero, last);
        var (x, y) = ((int)at.X, (int)at.Y);
        return Vector4.Lerp(Between(y), Between(Math.Min(y + 1, _height - 1)), at.Y - y);

        Vector4 Between(int row) => Vector4.Lerp(Tiled(x, row), Tiled(Math.Min(x + 1, _width - 1), row), at.X - x);
    }
}
