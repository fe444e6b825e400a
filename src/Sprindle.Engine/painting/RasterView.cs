using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>Shows a raster around its node's origin, a pixel to the unit. Only tiles that changed are made ready anew.</summary>
public sealed class RasterView : Graphic
{
    /// <summary>Pixels of its neighbours that a tile's picture takes in, so that smoothing leaves no seam.</summary>
    internal const int Rim = 2;

    private const int Side = Raster.TileSize + 2 * Rim;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly uint[] _buffer = new uint[Side * Side];
    private Tile[] _tiles = [];

    public Raster? Raster
    {
        get;
        set
        {
            Array.ForEach(_tiles, tile => tile.Picture?.Dispose());
            (field, _tiles) = (value, new Tile[value?.TileCount ?? 0]);
        }
    }

    /// <summary>How many tiles have been made ready for drawing so far.</summary>
    public int TilesRefreshed { get; private set; }

    protected internal override Rect? Bounds => null;

    protected internal override void Draw(Painter painter)
    {
        if (Raster is not { } raster)
            return;

        // On most screens the page is shown at half its size or less, and a quarter of the pixels will do.
        var step = painter.PixelScale <= 0.6f ? 2 : 1;
        painter.Canvas.Scale(1, -1);
        painter.Canvas.Translate(-raster.Width / 2f, -raster.Height / 2f);
        for (var index = 0; index < _tiles.Length; index++)
        {
            ref var tile = ref _tiles[index];
            var area = raster.AreaOf(index);
            if (tile.Version != raster.VersionOf(index) || tile.Step != step)
            {
                tile.Picture?.Dispose();
                tile = Prepare(raster, area, step) with { Version = raster.VersionOf(index), Step = step };
                TilesRefreshed++;
            }

            var paint = painter.Fill(tile.Flat.WithAlpha(tile.Flat.A * Alpha));
            paint.IsAntialias = false;
            var inside = SKRect.Create(Rim / step, Rim / step, (float)area.Width / step, (float)area.Height / step);
            if (tile.Picture is not null)
                painter.Canvas.DrawImage(tile.Picture, inside, area, Smooth, paint);
            else if (tile.Flat.A > 0)
                painter.Canvas.DrawRect(area, paint);
        }
    }

    protected override void Destroyed() => Raster = null;

    /// <summary>The mean of two pixels, all four channels at once.</summary>
    private static uint Mean(uint a, uint b) => (a & b) + ((a ^ b) >> 1 & 0x7F7F7F7F);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Tile Prepare(Raster raster, SKRectI area, int step)
    {
        if (Pixel.IsFlat(raster.Pixels, raster.Width, area, out var flat))
            return new(null, Pixel.ToColor(flat));

        var (side, width) = (Side / step, raster.Width);
        var pixels = raster.Pixels;
        for (var row = 0; row < side; row++)
        {
            var y = area.Top - Rim + row * step;
            var upper = pixels.Slice(Math.Clamp(y, 0, raster.Height - 1) * width, width);
            var lower = pixels.Slice(Math.Clamp(y + step - 1, 0, raster.Height - 1) * width, width);
            for (int column = 0, x = area.Left - Rim; column < side; column++, x += step)
            {
                var (left, right) = (Math.Clamp(x, 0, width - 1), Math.Clamp(x + step - 1, 0, width - 1));
                _buffer[row * side + column] = Mean(Mean(upper[left], upper[right]), Mean(lower[left], lower[right]));
            }
        }

        var bytes = MemoryMarshal.AsBytes(_buffer.AsSpan(0, side * side));
        return new(SKImage.FromPixelCopy(Pixel.Format(side, side), bytes), Color.White);
    }

    /// <summary>A tile of one colour needs no picture.</summary>
    private readonly record struct Tile(SKImage? Picture, Color Flat, int Version = 0, int Step = 0);
}
