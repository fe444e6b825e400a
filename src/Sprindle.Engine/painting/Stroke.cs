using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>
/// One line of a brush, drawn as its points come. It curves through them, so a fast hand leaves no corners. Each pixel is
/// shaded by the part of the line nearest to it, so the line never darkens where it overlaps itself.
/// </summary>
public sealed class Stroke(Raster raster, Brush brush, Color color)
{
    private const int PointsAtRest = 3;

    /// <summary>A piece of line with bounds this large is shaded on several threads.</summary>
    private const int PixelsWorthSharing = 200 * 200;

    private readonly List<int> _tiles = [];
    private Vector2 _pen, _last;
    private float _travelled;
    private int _rests;
    private bool _hasBegun;
    private byte? _area;

    public float Scale { get; init; } = 1;

    /// <summary>Scales the least distance between the points that count.</summary>
    public float Spacing { get; init; } = 1;

    public Swatch? Texture { get; init; }

    /// <summary>The page's areas, which must be of the raster's size. Without them the page is one area.</summary>
    public RegionMap? Regions { get; init; }

    /// <summary>Whether paint keeps to areas with the code of the one that the line began in.</summary>
    public bool StaysInArea { get; init; }

    /// <summary>Varies the grain from line to line, so that going over a place again fills it in.</summary>
    public int Seed { get; init; }

    internal Vector4 Paint { get; } = Pixel.From(color);

    internal Vector4 Paper { get; } = Pixel.From(raster.Background);

    internal Vector2 PageSize { get; } = new(raster.Width, raster.Height);

    internal float Radius => brush.Radius * Scale;

    /// <summary>Goes on to a point measured from the page's middle, y up.</summary>
    public void Add(Vector2 point)
    {
        var next = raster.ToPixelSpace(point);
        if (!_hasBegun)
        {
            Begin(point, next);
        }
        else if (Vector2.Distance(next, _last) >= Spacing * MathF.Max(2, Radius / 8))
        {
            CurveTo(_last, (_last + next) / 2);
            (_last, _rests) = (next, 0);
        }
        else if (++_rests == PointsAtRest)
        {
            // The curve trails half a step behind; it catches up with a hand that stops.
            CurveTo(_last, _last = next);
        }
    }

    public void End(Vector2 point)
    {
        Add(point);
        CurveTo(_last, raster.ToPixelSpace(point));
    }

    private void Begin(Vector2 point, Vector2 pixel)
    {
        (_hasBegun, _pen, _last, _area) = (true, pixel, pixel, StaysInArea ? Regions?.CodeAt(point) : null);
        if (brush.Fills)
            Fill(raster.ToPixel(point));
        else
            LineTo(pixel);
    }

    private void Fill((int X, int Y) start)
    {
        if (!raster.Info.Rect.Contains(start.X, start.Y))
            return;

        var pixels = raster.Pixels;
        var paint = Pixel.Pack(Paint);
        var runs = (brush == Brush.Flood ? Regions?.AreasLike(start.X, start.Y) : Regions?.AreaAround(start.X, start.Y))
            ?? [.. Enumerable.Range(0, raster.Height).Select(y => (y, 0, raster.Width))];
        foreach (var (y, left, right) in runs)
        {
            raster.Open(new(left, y, right, y + 1));
            pixels.Slice(y * raster.Width + left, right - left).Fill(paint);
        }
    }

    private void CurveTo(Vector2 control, Vector2 end)
    {
        var start = _pen;
        if (brush.Fills || start == end)
            return;

        // Enough pieces to keep within half a pixel of the curve, and none so long that its bounds are mostly empty.
        var bend = (start - 2 * control + end).Length();
        var pieces = (int)MathF.Ceiling(MathF.Max(MathF.Sqrt(bend / 2), Vector2.Distance(start, end) / (4 * Radius)));
        for (var piece = 1; piece <= pieces; piece++)
        {
            var t = (float)piece / pieces;
            LineTo(Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t));
        }
    }

    private void LineTo(Vector2 end)
    {
        var (min, max) = (Vector2.Min(_pen, end) - new Vector2(Radius), Vector2.Max(_pen, end) + new Vector2(Radius + 1));
        var box = SKRectI.Intersect(new((int)min.X, (int)min.Y, (int)max.X, (int)max.Y), raster.Info.Rect);
        if (!box.IsEmpty)
            raster.Open(box);
        _tiles.Clear();
        for (var y = box.Top - box.Top % Raster.TileSize; y < box.Bottom; y += Raster.TileSize)
        {
            for (var x = box.Left - box.Left % Raster.TileSize; x < box.Right; x += Raster.TileSize)
                _tiles.Add(raster.TileAt(x, y));
        }

        if (box.Width * box.Height >= PixelsWorthSharing)
            Parallel.ForEach(_tiles, tile => Shade(tile, box, end));
        else
            _tiles.ForEach(tile => Shade(tile, box, end));
        (_pen, _travelled) = (end, _travelled + Vector2.Distance(_pen, end));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade(int tile, SKRectI box, Vector2 end)
    {
        var (start, length, radius, width) = (_pen, Vector2.Distance(_pen, end), Radius, raster.Width);
        var way = length > 0 ? (end - start) / length : Vector2.UnitX;
        var pixels = raster.Pixels;
        var under = raster.Under(tile);
        var nearness = raster.Nearness(tile);
        var codes = _area is null ? default : Regions!.Codes;
        box.Intersect(raster.AreaOf(tile));
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var inTile = y % Raster.TileSize * Raster.TileSize + box.Left % Raster.TileSize;
            for (int x = box.Left, right = box.Right, onPage = y * width + x; x < right; x++, onPage++, inTile++)
            {
                var (dx, dy) = (x + 0.5f - start.X, y + 0.5f - start.Y);
                var (along, aside) = (dx * way.X + dy * way.Y, dx * way.Y - dy * way.X);
                var beyond = along < 0 ? along : along > length ? along - length : 0;
                var reach = MathF.Sqrt(beyond * beyond + aside * aside) / radius;
                var near = (int)((1 - reach) * 255);
                if (near <= nearness[inTile] || (!codes.IsEmpty && codes[onPage] != _area))
                    continue;

                nearness[inTile] = (byte)near;
                var dab = new Dab(this, x, y, reach, aside / radius, _travelled + along);
                pixels[onPage] = Pixel.Pack(brush.Shade(Pixel.Unpack(under[inTile]), dab));
            }
        }
    }
}

/// <summary>A pixel as a brush meets it.</summary>
/// <param name="Reach">Its distance from the line: 0 on it, 1 at the brush's radius.</param>
/// <param name="Across">From -1 on one side of the line to 1 on the other.</param>
/// <param name="Along">Pixels from the start of the line.</param>
internal readonly record struct Dab(Stroke Stroke, int X, int Y, float Reach, float Across, float Along)
{
    /// <summary>1 inside the part of the radius given, 0 outside, with a smooth edge.</summary>
    public float Within(float edge = 1) => Mathf.Clamp01((edge - Reach) * Stroke.Radius / 2);
}
