using System.Buffers;
using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>
/// One line of a brush, drawn as its points come. It curves through them, so a fast hand leaves no corners. Each pixel is
/// shaded by the part of the line nearest to it, so the line never darkens where it overlaps itself.
/// </summary>
public sealed class Stroke(Raster raster, Brush brush, Color color)
{
    private const int PointsAtRest = 3;

    /// <summary>A piece of line with bounds this large is shaded on several threads.</summary>
    private const int PixelsWorthSharing = 200 * 200;

    /// <summary>So many pieces of a curve are shaded at once at most.</summary>
    private const int MostPiecesAtOnce = 32;

    /// <summary>
    /// Shared, a tile is shaded in bands of rows: a wide brush opens some ten tiles, and with a tile to each thread the frame
    /// waited for the fullest.
    /// </summary>
    private const int BandsPerTile = 4;

    private readonly List<int> _tiles = [];
    private readonly List<Piece> _way = [];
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

        var runs = (brush == Brush.Flood ? Regions?.AreasLike(start.X, start.Y) : Regions?.AreaAround(start.X, start.Y))
            ?? [.. Enumerable.Range(0, raster.Height).Select(y => (y, 0, raster.Width))];
        raster.Fill(runs, Pixel.Pack(Paint));
    }

    private void CurveTo(Vector2 control, Vector2 end)
    {
        var start = _pen;
        if (brush.Fills || start == end)
            return;

        // Enough pieces to keep within half a pixel of the curve, and none so long that its bounds are mostly empty.
        var bend = (start - 2 * control + end).Length();
        var pieces = (int)MathF.Ceiling(MathF.Max(MathF.Sqrt(bend / 2), Vector2.Distance(start, end) / (4 * Radius)));
        var along = _travelled;
        for (var piece = 1; piece <= pieces; piece++)
        {
            // The pieces are shaded together, so that a pixel under several is shaded once and not once for each.
            var t = (float)piece / pieces;
            var next = Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);
            _way.Add(new(_pen, next, along));
            (along, _pen) = (along + Vector2.Distance(_pen, next), next);
            if (piece == pieces || _way.Count == MostPiecesAtOnce)
                Lay();
        }
    }

    private void LineTo(Vector2 end)
    {
        _way.Add(new(_pen, end, _travelled));
        Lay();
    }

    /// <summary>Shades the pieces of <see cref="_way"/>, and moves the pen to the end of the last.</summary>
    private void Lay()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (start, end, _) in _way)
            (min, max) = (Vector2.Min(min, Vector2.Min(start, end)), Vector2.Max(max, Vector2.Max(start, end)));
        (min, max) = (min - new Vector2(Radius), max + new Vector2(Radius + 1));
        var box = SKRectI.Intersect(new((int)min.X, (int)min.Y, (int)max.X, (int)max.Y), raster.Info.Rect);
        var way = _way.ToArray();
        _tiles.Clear();
        for (var y = box.Top - box.Top % Raster.TileSize; y < box.Bottom; y += Raster.TileSize)
        {
            for (var x = box.Left - box.Left % Raster.TileSize; x < box.Right; x += Raster.TileSize)
            {
                // Of a long curve's bounds, only the tiles that it passes near are opened.
                var area = SKRectI.Intersect(raster.AreaOf(raster.TileAt(x, y)), box);
                if (!Array.Exists(way, piece => piece.Reaches(area, Radius)))
                    continue;

                raster.Open(area);
                _tiles.Add(raster.TileAt(x, y));
            }
        }

        if (box.Width * box.Height >= PixelsWorthSharing)
        {
            const int Rows = Raster.TileSize / BandsPerTile;
            Parallel.For(0, _tiles.Count * BandsPerTile, item =>
            {
                var tile = _tiles[item / BandsPerTile];
                var top = raster.AreaOf(tile).Top + item % BandsPerTile * Rows;
                Shade(tile, SKRectI.Intersect(box, new(box.Left, top, box.Right, top + Rows)), way);
            });
        }
        else
            _tiles.ForEach(tile => Shade(tile, box, way));
        var last = _way[^1];
        (_pen, _travelled) = (last.End, last.Along + last.Length);
        _way.Clear();
    }

    private void Shade(int tile, SKRectI box, Piece[] way)
    {
        const int Side = Raster.TileSize;
        box.Intersect(raster.AreaOf(tile));
        if (box.IsEmpty)
            return;

        // Each piece measures the pixels within its reach, and then each pixel is shaded once, by the nearest piece.
        var nearest = ArrayPool<Vector3>.Shared.Rent(Side * Side);
        try
        {
            for (var y = box.Top; y < box.Bottom; y++)
                nearest.AsSpan(y % Side * Side + box.Left % Side, box.Width).Fill(new(float.MaxValue, 0, 0));
            foreach (var piece in way)
                piece.Measure(SKRectI.Intersect(piece.Reach(Radius), box), nearest);
            ShadeNearer(box, tile, nearest);
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(nearest);
        }
    }

    /// <summary>Shades the pixels of a box in a tile that the line has come nearer to.</summary>
    /// <param name="nearest">For each pixel of the tile: the square of its distance, and where it lies along and aside.</param>
    private void ShadeNearer(SKRectI box, int tile, Vector3[] nearest)
    {
        const int Side = Raster.TileSize;
        var (radius, width) = (Radius, raster.Width);
        var outOfReach = radius * radius;
        var pixels = raster.Pixels;
        var under = raster.Under(tile);
        var nearness = raster.Nearness(tile);
        var codes = _area is null ? default : Regions!.Codes;
        for (var y = box.Top; y < box.Bottom; y++)
        {
            var inTile = y % Side * Side + box.Left % Side;
            for (int x = box.Left, right = box.Right, onPage = y * width + x; x < right; x++, onPage++, inTile++)
            {
                var (squared, along, aside) = (nearest[inTile].X, nearest[inTile].Y, nearest[inTile].Z);
                if (squared >= outOfReach)
                    continue;

                var reach = MathF.Sqrt(squared) / radius;
                var closeness = (int)((1 - reach) * 255);
                if (closeness <= nearness[inTile] || (!codes.IsEmpty && codes[onPage] != _area))
                    continue;

                nearness[inTile] = (byte)closeness;
                var dab = new Dab(this, x, y, reach, aside / radius, along);
                pixels[onPage] = Pixel.Pack(brush.Shade(Pixel.Unpack(under[inTile]), dab));
            }
        }
    }

    /// <summary>A straight piece of the line, in pixel space.</summary>
    /// <param name="Along">How far the line had come at its start.</param>
    private readonly record struct Piece(Vector2 Start, Vector2 End, float Along)
    {
        public float Length { get; } = Vector2.Distance(Start, End);

        private Vector2 Way { get; } = Start == End ? Vector2.UnitX : Vector2.Normalize(End - Start);

        public bool Reaches(SKRectI box, float radius) =>
            MathF.Min(Start.X, End.X) - radius <= box.Right && MathF.Max(Start.X, End.X) + radius >= box.Left
            && MathF.Min(Start.Y, End.Y) - radius <= box.Bottom && MathF.Max(Start.Y, End.Y) + radius >= box.Top;

        /// <summary>The pixels within a radius of it.</summary>
        public SKRectI Reach(float radius) => SKRectI.Ceiling(new SKRect(
            MathF.Min(Start.X, End.X) - radius, MathF.Min(Start.Y, End.Y) - radius,
            MathF.Max(Start.X, End.X) + radius + 1, MathF.Max(Start.Y, End.Y) + radius + 1));

        /// <summary>Notes, for each pixel of a box in a tile, whether this piece is nearer to it than those before.</summary>
        public void Measure(SKRectI box, Vector3[] nearest)
        {
            const int Side = Raster.TileSize;
            var (start, way, length, along0) = (Start, Way, Length, Along);
            for (var y = box.Top; y < box.Bottom; y++)
            {
                var inTile = y % Side * Side + box.Left % Side;
                var dy = y + 0.5f - start.Y;
                for (var x = box.Left; x < box.Right; x++, inTile++)
                {
                    var dx = x + 0.5f - start.X;
                    var (along, aside) = (dx * way.X + dy * way.Y, dx * way.Y - dy * way.X);
                    var beyond = along < 0 ? along : along > length ? along - length : 0;
                    var squared = beyond * beyond + aside * aside;
                    if (squared < nearest[inTile].X)
                        nearest[inTile] = new(squared, along0 + along, aside);
                }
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
