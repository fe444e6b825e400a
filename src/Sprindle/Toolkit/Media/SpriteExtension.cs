using SkiaSharp;

namespace Sprindle.Toolkit.Media;

public static class SpriteExtension
{
    /// <summary>A copy of the sprite's pixels, which the caller owns.</summary>
    public static SKBitmap ConvertToTexture2D(this Sprite sprite) =>
        SKBitmap.FromImage(sprite.Pixels ?? throw new ContentException($"The picture '{sprite}' cannot be read."));
}
