using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>A copy of a raster for another thread to read. It catches up by tiles: no frame pays for a whole page.</summary>
public sealed class RasterCopy(Raster raster) : IDisposable
{
    private readonly int?[] _versions = new int?[raster.TileCount];

    public SKBitmap Pixels { get; } = new(raster.Info);

    /// <summary>Copies some of the tiles that have changed, and tells whether that was all of them.</summary>
    public bool CatchUp(int mostTiles = int.MaxValue)
    {
        raster.CatchUp();
        Span<uint> from = raster.Pixels, to = Pixel.Of(Pixels);
        for (var tile = 0; tile < _versions.Length; tile++)
        {
            if (_versions[tile] == raster.VersionOf(tile))
                continue;
            if (mostTiles-- == 0)
                return false;

            var area = raster.AreaOf(tile);
            for (var start = area.Top * raster.Width + area.Left; start < area.Bottom * raster.Width; start += raster.Width)
                from.Slice(start, area.Width).CopyTo(to[start..]);
            _versions[tile] = raster.VersionOf(tile);
        }

        return true;
    }

    public void Dispose() => Pixels.Dispose();
}
