using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>How a picture made by code is painted, and from which baked one.</summary>
/// <param name="IsNeverEnlarged">
/// Never shown larger than its size, and so painted with the window's pixels rather than the canvas's, as a large baked picture
/// is decoded; one that is shown larger after all is painted again whole.
/// </param>
internal sealed record Sketch(Sprite? Model, Action<SKCanvas, SKImage?> Paint, bool InBackground, bool IsNeverEnlarged = false);

/// <summary>A picture. Its size is known at once; a baked one's pixels come and go as memory allows.</summary>
public sealed class Sprite
{
    /// <summary>How far a reduced picture may be enlarged before the whole one is fetched.</summary>
    private const float Stretch = 1.15f;

    private readonly SpriteCache? _cache;
    private bool _staysWhole;

    /// <summary>A picture made while the app runs, such as a child's painting.</summary>
    public Sprite(SKImage pixels, string id = "") => (Id, Size, Decoded) = (id, new(pixels.Width, pixels.Height), pixels);

    private Sprite(SKImage pixels, Vector2 size, string id) => (Id, Size, Decoded) = (id, size, pixels);

    internal Sprite(ContentEntry entry, Vector2 offset, SpriteCache cache) =>
        (Id, Size, Offset, _cache) = (entry.Id, new(entry.Width, entry.Height), offset, cache);

    internal Sprite(string id, Vector2 size, Sketch sketch, SpriteCache cache) =>
        (Id, Size, Sketch, _cache) = (id, size, sketch, cache);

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
            if (_cache is not null && (IsReduced || Decoded is { IsTextureBacked: true }))
            {
                _cache.Free(this);
                StaysInMemory = true;
            }

            _cache?.Use(this);
            return Decoded;
        }
    }

    internal Sketch? Sketch { get; }

    internal SKImage? Decoded { get; set; }

    /// <summary>Known for a large picture, once it has been decoded.</summary>
    internal AlphaMap? AlphaMap { get; set; }

    internal bool StaysInMemory { get; set; }

    /// <summary>Drawn larger than its pixels on any window, and so never reduced as it is decoded (<see cref="Sprites.Whole"/>).</summary>
    internal bool IsKeptWhole
    {
        get;
        set => _staysWhole = field = value;
    }

    internal long LastUsed { get; set; }

    /// <summary>What its pixels take or, if it has none now, would take.</summary>
    internal long Bytes => 4 * (Decoded is { } kept ? (long)kept.Width * kept.Height : (long)Size.X * (long)Size.Y);

    internal bool IsReduced => Decoded?.Width < (int)Size.X;

    /// <summary>The picture in a PNG or JPEG file's bytes, or null if they are not one.</summary>
    public static Sprite? FromBytes(byte[] file, string id = "") =>
        Pictures.Decode(SKData.CreateCopy(file)) is { } pixels ? new(pixels, id) : null;

    /// <summary>
    /// A picture that is never shown larger than half its size, kept with half its pixels each way: its size stays the whole
    /// picture's. It may take a while; any thread will do.
    /// </summary>
    public static Sprite Halved(SKImage whole, string id = "") =>
        new(Pictures.Scaled(whole, 0.5f), new(whole.Width, whole.Height), id);

    public override string ToString() => Id;

    /// <summary>
    /// The pixels to draw with, <paramref name="detail"/> of the surface's to each of the picture's. On a graphics card a baked
    /// picture moves there, no larger than it need be; one that is also read through <see cref="Pixels"/> stays.
    /// </summary>
    internal SKImage? PixelsOn(Painter painter, float detail)
    {
        if (painter.Graphics is null || _cache is null || StaysInMemory)
            return Pixels;

        if (IsReduced && Size.X * detail > Decoded!.Width * Stretch)
        {
            _cache.Free(this);
            _staysWhole = true;
        }

        // One being enlarged is wanted whole at once; another may wait for a frame with time to spare, and a large one for
        // another thread.
        var canWait = (IsKeptWhole || !_staysWhole) && (Sketch is null || Sketch.InBackground) && (!_cache.HasTime || SpriteCache.IsSlowToMake(this));
        _cache.Use(this, _staysWhole ? 1 : _cache.Density, canWait: canWait || (!_staysWhole && Sketch?.InBackground == true));
        if (Decoded is not { IsTextureBacked: false } pixels)
            return Decoded;
        if (canWait)
            return null;

        Upload(pixels, painter.Graphics, Size.X * (_staysWhole ? 1 : detail));
        return Decoded;
    }

    /// <summary>Gets it ready for the graphics card a little at a time, so that scrolling it into sight does not stall.</summary>
    internal void StandBy(Painter painter, float detail)
    {
        if (painter.Graphics is not null && _cache?.StandBy(this) == true)
            PixelsOn(painter, detail);
    }

    internal void Release()
    {
        Decoded!.Dispose();
        (Decoded, StaysInMemory, _staysWhole) = (null, false, IsKeptWhole);
    }

    private void Upload(SKImage pixels, GRContext graphics, float widthDrawn)
    {
        if (_cache!.Spend(() => Pictures.Upload(pixels, graphics, widthDrawn)) is { } texture)
            _cache.Replace(this, texture);
    }
}
