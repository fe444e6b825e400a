using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>Shows a raster around its node's origin, a pixel to the unit. Only changed tiles are uploaded.</summary>
public sealed class RasterView : Graphic
{
    /// <summary>In the window, a change of the whole page is spread over eight frames rather than stalling one.</summary>
    private const int TilesPerFrame = 32;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<(int First, int Last)> _plan = [];
    private uint[] _buffer = [];
    private (SKSurface Surface, GRContext? Graphics, float Scale)? _shown;
    private int?[] _versions = [];
    private long _refreshedIn = -1, _plannedIn = -1;
    private float _lastScale;
    // Whether the page's picture was made anew while it was shown, so that the window must draw it whole.
    private bool _isRemade;
    // Whether the page was last sent to a graphics card, where a change of the whole page is spread over frames.
    private bool _isSpread;

    public Raster? Raster
    {
        get;
        set
        {
            _shown?.Surface.Dispose();
            (field, _shown, _isRemade) = (value, null, false);
        }
    }

    /// <summary>
    /// Laid over the paint as each tile is sent, as a page's lines are, stretched over the whole page. Drawn over the picture as
    /// it is shown, a large picture would cost as much again each frame as the page itself.
    /// </summary>
    public Sprite? Overlay
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            // Every tile is sent again, though none of the page's own changed.
            Array.Fill(_versions, null);
        }
    }

    /// <summary>How many tiles have been sent for drawing so far.</summary>
    public int TilesRefreshed { get; private set; }

    /// <summary>
    /// How many tiles of a change of many are sent in a frame, about: by default <see cref="TilesPerFrame"/> on a graphics
    /// card and all of them in memory.
    /// </summary>
    internal int? TilesAtOnce { get; set; }

    protected internal override Rect? Bounds => Page;

    protected internal override int Appearance => HashCode.Combine(Raster, Raster?.Version, Overlay);

    private Rect Page => Rect.Around(default, new(Raster?.Width ?? 0, Raster?.Height ?? 0));

    /// <summary>
    /// The tiles that the page's picture will have changed in once it is next drawn: while a brush paints, a few of a page that
    /// fills most of the window; of a change of the whole page, such as a fill or an undo, the part that this frame sends.
    /// </summary>
    protected internal override bool ChangedParts(int since, List<Rect> parts)
    {
        if (Raster is not { } raster || _shown is null || _versions.Length != raster.TileCount || _isRemade)
        {
            _isRemade = false;
            return false;
        }

        foreach (var (first, last) in Plan(raster))
        {
            // The page is drawn y up, its first row at the top.
            var area = SKRectI.Union(raster.AreaOf(first), raster.AreaOf(last));
            parts.Add(new(area.Left - (raster.Width / 2f), (raster.Height / 2f) - area.Bottom, area.Width, area.Height));
        }

        return true;
    }

    protected internal override Cover CoverOf(Rect area) =>
        Raster?.Background.A == 1 && Page.Contains(area) ? Cover.All : Cover.Part;

    protected internal override void Draw(Painter painter)
    {
        if (Raster is not { } raster)
            return;

        var (surface, scale) = Refreshed(painter, raster);
        using var picture = surface.Snapshot();
        var paint = painter.Fill(Color);
        paint.IsAntialias = false;
        if (raster.Background.A == 1 && painter.Alpha * Alpha == 1)
            paint.BlendMode = SKBlendMode.Src;
        painter.Canvas.Scale(1, -1);
        var place = painter.Canvas.TotalMatrix is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix
            ? matrix.MapRect(Painter.ToSkia(Page))
            : default;
        if (scale == 1 || MathF.Abs(place.Width - raster.Width * scale) + MathF.Abs(place.Height - raster.Height * scale) > 0.5f)
        {
            painter.Canvas.DrawImage(picture, Painter.ToSkia(Page), Smooth, paint);
            return;
        }

        // Pixel for pixel, as it was made: without a graphics card, filtering the whole page took 3 to 4 ms of processor time.
        painter.Canvas.ResetMatrix();
        painter.Canvas.DrawImage(picture, MathF.Round(place.Left), MathF.Round(place.Top), SKSamplingOptions.Default, paint);
    }

    /// <summary>Behind the curtain as a page comes, its first showing is made ready before it is seen.</summary>
    protected internal override void StandBy(Painter painter)
    {
        if (Raster is { } raster && painter.Graphics is not null)
            Refreshed(painter, raster);
    }

    private (SKSurface Surface, float Scale) Refreshed(Painter painter, Raster raster)
    {
        var (surface, scale) = SurfaceFor(raster, painter.Graphics, painter.PixelScale);
        _isSpread = TilesAtOnce is not null || painter.Graphics is not null;
        // A picture made anew, of another size, is drawn whole in the next frame: this one may draw only the parts it told.
        if (_isRemade)
            painter.Unfinished++;
        var overlay = Overlay?.PixelsOn(painter, detail: raster.Width * scale / Overlay.Size.X);
        // The page waits for its lines rather than show paint without them.
        var isWaiting = Overlay is not null && overlay is null;
        if (isWaiting)
            painter.Unfinished++;
        if (!isWaiting && _refreshedIn != Frame.Count)
        {
            // What this frame's changed parts told, if they were asked for, so that the window draws again what is sent.
            foreach (var (first, last) in _plannedIn == Frame.Count ? _plan : Plan(raster))
            {
                var area = SKRectI.Union(raster.AreaOf(first), raster.AreaOf(last));
                for (var tile = first; tile <= last; tile++)
                    _versions[tile] = raster.VersionOf(tile);
                TilesRefreshed += last - first + 1;

                // Each tile covers the pixels of the picture whose middles lie on it, so that neighbours meet without a seam.
                var place = SKRect.Create(area.Left * scale, area.Top * scale, area.Width * scale, area.Height * scale);
                surface.Canvas.Save();
                surface.Canvas.ClipRect(place, antialias: false);
                Refresh(surface.Canvas, raster, area, scale);
                if (overlay is not null)
                    surface.Canvas.DrawImage(overlay, SKRect.Create(raster.Width * scale, raster.Height * scale), Smooth);
                surface.Canvas.Restore();
            }
        }

        // The rest of a change of the whole page comes in the next frames.
        if (!isWaiting && _refreshedIn != Frame.Count && IsPending(raster))
            painter.Unfinished++;
        (_refreshedIn, _plannedIn) = (_isSpread ? Frame.Count : -1, -1);
        return (surface, scale);
    }

    /// <summary>
    /// The runs of changed tiles, first and last, to send next: all of them, or on a graphics card those of about
    /// <see cref="TilesPerFrame"/> tiles. Changed neighbours in a row go up as one picture.
    /// </summary>
    private List<(int First, int Last)> Plan(Raster raster)
    {
        _plan.Clear();
        _plannedIn = Frame.Count;
        var (sent, limit) = (0, _isSpread && _versions[^1] is not null ? TilesAtOnce ?? TilesPerFrame : int.MaxValue);
        for (var tile = 0; tile < _versions.Length && sent < limit; tile++)
        {
            if (_versions[tile] == raster.VersionOf(tile))
                continue;

            var first = tile;
            while (raster.AreaOf(tile).Right < raster.Width && _versions[tile + 1] != raster.VersionOf(tile + 1))
                tile++;
            _plan.Add((first, tile));
            sent += tile - first + 1;
        }

        return _plan;
    }

    private bool IsPending(Raster raster)
    {
        for (var tile = 0; tile < _versions.Length; tile++)
        {
            if (_versions[tile] != raster.VersionOf(tile))
                return true;
        }

        return false;
    }

    protected override void Destroyed() => Raster = null;

    /// <summary>
    /// The page's picture, as many pixels to one of the page as it is shown with, up to one. While the page grows or shrinks,
    /// the picture that there is stretches to it; once it keeps still, one of its new size is made.
    /// </summary>
    private (SKSurface Surface, float Scale) SurfaceFor(Raster raster, GRContext? graphics, float pixelScale)
    {
        var wanted = Math.Clamp(pixelScale, 1 / 8f, 1);
        var isStill = wanted == _lastScale;
        _lastScale = wanted;
        if (_shown is { } shown && shown.Graphics == graphics
            && (!isStill || MathF.Abs(wanted - shown.Scale) * Math.Max(raster.Width, raster.Height) < 0.5f))
            return (shown.Surface, shown.Scale);

        _isRemade = _shown is not null;
        _shown?.Surface.Dispose();
        var format = Pixel.Format((int)MathF.Ceiling(raster.Width * wanted), (int)MathF.Ceiling(raster.Height * wanted));
        var surface = graphics is null ? SKSurface.Create(format) : SKSurface.Create(graphics, budgeted: false, format);
        surface.Canvas.Clear(raster.Background.ToSkia());
        (_shown, _versions, _refreshedIn, _plannedIn) = ((surface, graphics, wanted), new int?[raster.TileCount], -1, -1);
        if (graphics is not null)
            Upload(surface.Canvas, new uint[1], 1, SKRect.Create(1, 1));
        return (surface, wanted);
    }

    /// <summary>
    /// Sends pixels to the page's picture, stretched over a place in it. The first to go makes the graphics card's program for
    /// it, which the first stroke would otherwise wait for, so a new picture sends one pixel at once; the page's first showing
    /// covers it.
    /// </summary>
    private static void Upload(SKCanvas canvas, ReadOnlySpan<uint> pixels, int width, SKRect place)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        using var picture = SKImage.FromPixelCopy(Pixel.Format(width, pixels.Length / width), MemoryMarshal.AsBytes(pixels));
        canvas.DrawImage(picture, place, Smooth, paint);
    }

    /// <summary>
    /// Sends an area of the page, with a margin of its neighbours for the filter to blend with at its edges. Shown at half
    /// its size or less, a quarter of the pixels will do.
    /// </summary>
    private void Refresh(SKCanvas canvas, Raster raster, SKRectI area, float scale)
    {
        var halvings = scale <= 0.5f ? 1 : 0;
        var step = 1 << halvings;
        var sent = SKRectI.Intersect(SKRectI.Inflate(area, step, step), raster.Info.Rect);
        var (columns, rows) = ((sent.Width + step - 1) / step, (sent.Height + step - 1) / step);
        var place = SKRect.Create(sent.Left * scale, sent.Top * scale, columns * step * scale, rows * step * scale);
        raster.Ready(sent);
        if (Pixel.IsFlat(raster.Pixels, raster.Width, sent, out var flat))
        {
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src, Color = Pixel.ToColor(flat).ToSkia() };
            canvas.DrawRect(place, paint);
            return;
        }

        if (_buffer.Length < columns * rows)
            _buffer = new uint[columns * rows];
        for (var row = 0; row < rows; row++)
            raster.Reduce(sent.Top + row * step, sent.Left, sent.Width, halvings, _buffer.AsSpan(row * columns, columns));

        Upload(canvas, _buffer.AsSpan(0, columns * rows), columns, place);
    }
}
