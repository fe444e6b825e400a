using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>A picture. Its size is known at once; a baked one's pixels come and go as memory allows.</summary>
public sealed class Sprite
{
    /// <summary>Wider pictures are backdrops, which are seldom drawn small.</summary>
    private const int WidestWithMipmaps = 1024;

    private readonly SpriteCache? _cache;
    private bool _staysInMemory;

    /// <summary>A picture made while the app runs, such as a child's painting.</summary>
    public Sprite(SKImage pixels, string id = "") => (Id, Size, Decoded) = (id, new(pixels.Width, pixels.Height), pixels);

    internal Sprite(ContentEntry entry, Vector2 offset, SpriteCache cache) =>
        (Id, Size, Offset, _cache) = (entry.Id, new(entry.Width, entry.Height), offset, cache);

    internal Sprite(string id, Vector2 size, Action<SKCanvas> paint, SpriteCache cache) =>
        (Id, Size, Paint, _cache) = (id, size, paint, cache);

    public string Id { get; }

    /// <summary>The last part of the id: "crab" for "emoji/crab".</summary>
    public string Name => Id[(Id.LastIndexOf('/') + 1)..];

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>For a layer, the way from the middle of its drawing to its own middle, y up.</summary>
    public Vector2 Offset { get; }

    /// <summary>Decoded now if need be; null while it is absent. Do not keep it beyond the frame: it may be freed.</summary>
    public SKImage? Pixels
    {
        get
        {
            _cache?.Use(this);
            if (Decoded is { IsTextureBacked: true } texture)
            {
                _staysInMemory = true;
                Replace(texture.ToRasterImage());
            }

            return Decoded;
        }
    }

    internal Action<SKCanvas>? Paint { get; }
    internal SKImage? Decoded { get; set; }

    internal long LastUsed { get; set; }

    internal long Bytes => (long)Size.X * (long)Size.Y * 4;

    /// <summary>The picture in a PNG or JPEG file's bytes, or null if they are not one.</summary>
    public static Sprite? FromBytes(byte[] file, string id = "") => Decode(file) is { } pixels ? new(pixels, id) : null;

    public override string ToString() => Id;

    /// <summary>
    /// The pixels to draw with. On a graphics card a baked picture moves there, so that it is not held twice; one that is also
    /// read through <see cref="Pixels"/> stays.
    /// </summary>
    internal SKImage? PixelsOn(GRContext? graphics)
    {
        if (graphics is null || _cache is null || _staysInMemory)
            return Pixels;

        _cache.Use(this);
        if (Decoded is { IsTextureBacked: false } pixels)
            Replace(pixels.ToTextureImage(graphics, mipmapped: pixels.Width <= WidestWithMipmaps, budgeted: false));
        return Decoded;
    }

    internal static SKImage? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (bitmap is null)
            return null;

        // A picture known to be opaque, as backdrops are, is drawn without blending.
        using var pixels = bitmap.PeekPixels();
        using var marked = pixels.WithAlphaType(pixels.ComputeIsOpaque() ? SKAlphaType.Opaque : pixels.AlphaType);
        return SKImage.FromPixelCopy(marked);
    }

    private void Replace(SKImage? pixels)
    {
        if (pixels is null)
            return;

        Decoded!.Dispose();
        Decoded = pixels;
    }
}
