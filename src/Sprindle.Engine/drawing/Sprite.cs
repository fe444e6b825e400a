using SkiaSharp;

namespace Sprindle.Engine;

public sealed class Sprite(SKImage pixels)
{
    public Vector2 Size => new(pixels.Width, pixels.Height);

    public SKImage? Pixels => pixels;
}

public static class Sprites
{
    public static Sprite Get(string id) => new(SKImage.FromEncodedData(Content.Bytes(id)));
}

public static class Content
{
    public static byte[] Bytes(string id) => File.ReadAllBytes(id);
}
