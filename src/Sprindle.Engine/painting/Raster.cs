using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>
/// A page of paint. It knows which tiles change, so that drawing and undoing cost what was painted and not the whole page.
/// Pixels are counted from the top left; points are measured from the middle, y up.
/// </summary>
public sealed class Raster : IDisposable
{
    public const int TileSize = 128;

    private readonly SKBitmap _pixels;
    private readonly SKBitmap _settled;
    private readonly bool[] _isUnsettled;
    private readonly int[] _versions;
    private readonly int _columns;

    public Raster(int width, int height, Color background)
    {
        (Width, Height, Background) = (width, height, background);
        _pixels = new(Info);
        _settled = new(Info);
        _columns = (width + TileSize - 1) / TileSize;
        _versions = new int[_columns * ((height + TileSize - 1) / TileSize)];
        _isUnsettled = new bool[_versions.Length];
        _pixels.Erase(background.ToSkia());
        _settled.Erase(background.ToSkia());
    }

    public int Width { get; }

    public int Height { get; }

    public Color Background { get; }

    public SKImageInfo Info => Pixel.Format(Width, Height);

    internal int TileCount => _versions.Length;

    internal Span<uint> Pixels => Pixel.Of(_pixels);

    /// <summary>The page as it was when it last settled: what lies under the stroke being drawn.</summary>
    internal Span<uint> Settled => Pixel.Of(_settled);

    /// <summary>How near the strokes since then have come to each pixel: 0 out of reach, 255 on the line.</summary>
    internal byte[] Nearness => field ??= new byte[Width * Height];

    public Color ColorAt(Vector2 point) =>
        ToPixel(point) is var (x, y) && Info.Rect.Contains(x, y) ? Pixel.ToColor(Pixels[y * Width + x]) : Color.Clear;

    /// <summary>Covers the page with a picture, or else with its background.</summary>
    public void Clear(SKImage? picture = null)
    {
        _pixels.Erase(Background.ToSkia());
        if (picture is not null)
        {
            using var canvas = new SKCanvas(_pixels);
            canvas.DrawImage(picture, Info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        }

        Touch(Info.Rect);
    }

    /// <summary>Copies the page into a bitmap made from <see cref="Info"/>.</summary>
    public void CopyTo(SKBitmap copy) => Pixels.CopyTo(Pixel.Of(copy));

    /// <summary>Accepts what was painted since the last call, so that the next stroke lies on top of it.</summary>
    /// <param name="history">Given, it can take that paint back as one step.</param>
    public void Settle(UndoHistory? history = null)
    {
        List<StoredTile> replaced = [];
        for (var tile = 0; tile < TileCount; tile++)
        {
            if (!_isUnsettled[tile])
                continue;

            var area = AreaOf(tile);
            if (history is not null && HasChanged(area))
                replaced.Add(new(Settled, Width, area));
            Accept(area);
            _isUnsettled[tile] = false;
        }

        if (replaced.Count > 0)
            history!.Add(replaced);
    }

    public void Dispose()
    {
        _pixels.Dispose();
        _settled.Dispose();
    }

    internal Vector2 ToPixelSpace(Vector2 point) => new(point.X + Width / 2f, Height / 2f - point.Y);

    internal (int X, int Y) ToPixel(Vector2 point) => Pixel.At(point, Width, Height);

    internal int VersionOf(int tile) => _versions[tile];

    internal SKRectI AreaOf(int tile) =>
        SKRectI.Intersect(SKRectI.Create(tile % _columns * TileSize, tile / _columns * TileSize, TileSize, TileSize), Info.Rect);

    /// <summary>Notes that pixels have changed.</summary>
    internal void Touch(SKRectI area)
    {
        // A tile is drawn with a rim of its neighbours' pixels, so it changes with them.
        area.Inflate(RasterView.Rim, RasterView.Rim);
        area.Intersect(Info.Rect);
        for (var row = area.Top / TileSize; row * TileSize < area.Bottom; row++)
        {
            for (var column = area.Left / TileSize; column * TileSize < area.Right; column++)
            {
                _versions[row * _columns + column]++;
                _isUnsettled[row * _columns + column] = true;
            }
        }
    }

    /// <summary>Puts stored tiles back, and returns those that they replace.</summary>
    internal List<StoredTile> Exchange(List<StoredTile> tiles)
    {
        var replaced = tiles.ConvertAll(tile => new StoredTile(Pixels, Width, tile.Area));
        foreach (var tile in tiles)
        {
            tile.Restore(Pixels, Width);
            Touch(tile.Area);
        }

        Settle();
        return replaced;
    }

    private bool HasChanged(SKRectI area)
    {
        Span<uint> pixels = Pixels, settled = Settled;
        for (var start = area.Top * Width + area.Left; start < area.Bottom * Width; start += Width)
        {
            if (!pixels.Slice(start, area.Width).SequenceEqual(settled.Slice(start, area.Width)))
                return true;
        }

        return false;
    }

    private void Accept(SKRectI area)
    {
        Span<uint> pixels = Pixels, settled = Settled;
        for (var start = area.Top * Width + area.Left; start < area.Bottom * Width; start += Width)
        {
            pixels.Slice(start, area.Width).CopyTo(settled[start..]);
            Nearness.AsSpan(start, area.Width).Clear();
        }
    }
}

/// <summary>A raster's pixels: premultiplied, red in the low byte. Brushes mix them as vectors from 0 to 1.</summary>
internal static class Pixel
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Span<uint> Of(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    /// <summary>The pixel under a point that is measured from the middle of a picture, y up.</summary>
    public static (int X, int Y) At(Vector2 point, int width, int height) =>
        ((int)MathF.Floor(point.X) + width / 2, height - 1 - ((int)MathF.Floor(point.Y) + height / 2));

    public static bool IsFlat(ReadOnlySpan<uint> page, int pageWidth, SKRectI area, out uint pixel)
    {
        pixel = page[area.Top * pageWidth + area.Left];
        for (var y = area.Top; y < area.Bottom; y++)
        {
            if (page.Slice(y * pageWidth + area.Left, area.Width).ContainsAnyExcept(pixel))
                return false;
        }

        return true;
    }

    public static Vector4 From(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;

    public static Vector4 Unpack(uint pixel) => new Vector4(pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24) / 255;

    public static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }

    public static Color ToColor(uint pixel) =>
        Unpack(pixel) is { W: > 0 } color ? new(color.X / color.W, color.Y / color.W, color.Z / color.W, color.W) : Color.Clear;
}
