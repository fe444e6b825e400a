using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>Shows a raster around its node's origin, a pixel to the unit. Only changed tiles are uploaded.</summary>
public sealed class RasterView : Graphic
{
    /// <summary>In the window, a change of the whole page is spread over four frames rather than stalling one.</summary>
    private const int TilesPerFrame = 64;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private uint[] _buffer = [];
    private (SKSurface Surface, GRContext? Graphics, int Step)? _shown;
    private int?[] _versions = [];
    private long _refreshedIn = -1;

    public Raster? Raster
    {
        get;
        set
        {
            _shown?.Surface.Dispose();
            (field, _shown) = (value, null);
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
            Array.Fill(_versions, null);
        }
    }

    /// <summary>How many tiles have been sent for drawing so far.</summary>
    public int TilesRefreshed { get; private set; }

    protected internal override Rect? Bounds => Page;

    private Rect Page => Rect.Around(default, new(Raster?.Width ?? 0, Raster?.Height ?? 0));

    protected internal override Cover CoverOf(Rect area) =>
        Raster?.Background.A == 1 && Page.Contains(area) ? Cover.All : Cover.Part;

    protected internal override void Draw(Painter painter)
    {
        if (Raster is not { } raster)
            return;

        var surface = Refreshed(painter, raster);
        using var picture = surface.Snapshot();
        var paint = painter.Fill(Color);
        paint.IsAntialias = false;
        if (raster.Background.A == 1 && painter.Alpha * Alpha == 1)
            paint.BlendMode = SKBlendMode.Src;
        painter.Canvas.Scale(1, -1);
        painter.Canvas.DrawImage(picture, Painter.ToSkia(Page), Smooth, paint);
    }

    /// <summary>Behind the curtain as a page comes, its first showing is made ready before it is seen.</summary>
    protected internal override void StandBy(Painter painter)
    {
        if (Raster is { } raster && painter.Graphics is not null)
            Refreshed(painter, raster);
    }

    private SKSurface Refreshed(Painter painter, Raster raster)
    {
        // On most screens the page is shown at half its size or less, and a quarter of the pixels will do.
        var step = painter.PixelScale <= 0.6f ? 2 : 1;
        var surface = SurfaceFor(raster, painter.Graphics, step);
        var limit = painter.Graphics is null || _versions[^1] is null ? int.MaxValue : TilesRefreshed + TilesPerFrame;
        var overlay = Overlay?.PixelsOn(painter, detail: raster.Width / (step * Overlay.Size.X));
        // The page waits for its lines rather than show paint without them.
        var isWaiting = Overlay is not null && overlay is null;
        if (isWaiting)
            painter.Unfinished++;
        for (var tile = 0; !isWaiting && tile < _versions.Length && TilesRefreshed < limit && _refreshedIn != Frame.Count; tile++)
        {
            if (_versions[tile] == raster.VersionOf(tile))
                continue;

            // Changed neighbours in a row go up as one picture.
            var area = raster.AreaOf(tile);
            for (; ; area.Right = raster.AreaOf(++tile).Right)
            {
                _versions[tile] = raster.VersionOf(tile);
                TilesRefreshed++;
                if (area.Right == raster.Width || _versions[tile + 1] == raster.VersionOf(tile + 1))
                    break;
            }

            Refresh(surface.Canvas, raster, area, step);
            if (overlay is not null)
                Lay(surface.Canvas, overlay, raster, area, step);
        }

        // The rest of a change of the whole page comes in the next frames.
        if (TilesRefreshed >= limit)
            painter.Unfinished++;
        _refreshedIn = painter.Graphics is null ? -1 : Frame.Count;
        return surface;
    }

    protected override void Destroyed() => Raster = null;

    /// <summary>The overlay over an area of the page, stretched as over the whole, so that tiles meet without a seam.</summary>
    private static void Lay(SKCanvas canvas, SKImage overlay, Raster raster, SKRectI area, int step)
    {
        var scale = 1f / step;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.Left * scale, area.Top * scale, area.Width * scale, area.Height * scale));
        canvas.DrawImage(overlay, SKRect.Create(raster.Width * scale, raster.Height * scale), Smooth);
        canvas.Restore();
    }

    private SKSurface SurfaceFor(Raster raster, GRContext? graphics, int step)
    {
        if (_shown is { } shown && shown.Graphics == graphics && shown.Step == step)
            return shown.Surface;

        _shown?.Surface.Dispose();
        var format = Pixel.Format((raster.Width + step - 1) / step, (raster.Height + step - 1) / step);
        var surface = graphics is null ? SKSurface.Create(format) : SKSurface.Create(graphics, budgeted: false, format);
        (_shown, _versions, _refreshedIn) = ((surface, graphics, step), new int?[raster.TileCount], -1);
        if (graphics is not null)
            Upload(surface.Canvas, new uint[1], SKRectI.Create(1, 1));
        return surface;
    }

    /// <summary>
    /// Sends pixels to the page's picture. The first to go makes the graphics card's program for it, which the first
    /// stroke would otherwise wait for, so a new picture sends one pixel at once; the page's first showing covers it.
    /// </summary>
    private static void Upload(SKCanvas canvas, ReadOnlySpan<uint> pixels, SKRectI place)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        using var picture = SKImage.FromPixelCopy(Pixel.Format(place.Width, place.Height), MemoryMarshal.AsBytes(pixels));
        canvas.DrawImage(picture, place.Left, place.Top, SKSamplingOptions.Default, paint);
    }

    private void Refresh(SKCanvas canvas, Raster raster, SKRectI area, int step)
    {
        var (width, height) = ((area.Width + step - 1) / step, (area.Height + step - 1) / step);
        var place = SKRectI.Create(area.Left / step, area.Top / step, width, height);
        var pixels = raster.Pixels;
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        if (Pixel.IsFlat(pixels, raster.Width, area, out var flat))
        {
            paint.Color = Pixel.ToColor(flat).ToSkia();
            canvas.DrawRect(place, paint);
            return;
        }

        var count = 0;
        if (_buffer.Length < width * height)
            _buffer = new uint[raster.Width * Raster.TileSize];
        for (var y = area.Top; y < area.Bottom; y += step)
        {
            var upper = pixels.Slice(y * raster.Width + area.Left, area.Width);
            var lower = pixels.Slice(Math.Min(y + step - 1, area.Bottom - 1) * raster.Width + area.Left, area.Width);
            if (step == 1)
                upper.CopyTo(_buffer.AsSpan(count));
            else
                Pixel.Halve(upper, lower, _buffer.AsSpan(count, width));
            count += width;
        }

        Upload(canvas, _buffer.AsSpan(0, count), place);
    }
}
