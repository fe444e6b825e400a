/*
 * Keeps a copy of one area of a raster's pixels and can write it back. The constructor fills a
 * pooled array; Compress swaps it for Brotli data and Expand swaps it back, so at most one of the
 * two is held. The swaps, Restore's read and Dispose share a lock, so none meets a half-made swap;
 * the page itself is read and written outside it.
 */
using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>A tile of a raster, put by. It is copied at once and, if it is kept, compressed on another thread.</summary>
internal sealed class StoredTile : IDisposable
{
    /// <summary>
    /// Brotli takes the window as a power of two: 16 spans about 64 KiB, roughly a tile's 128 × 128
    /// × 4 bytes.
    /// </summary>
    private const int Side = Raster.TileSize, Quality = 1, Window = 16;

    private readonly Lock _lock = new();
    private readonly Raster _raster;
    private readonly ArrayPool<uint> _pool;
    private uint[]? _pixels;

    // Native, so that a dropped step is given back without waiting for the collector.
    private SKData? _compressed;

    public StoredTile(Raster raster, SKRectI area, ArrayPool<uint> pool)
    {
        (_raster, Area, _pool, _pixels) = (raster, area, pool, pool.Rent(Side * Side));
        var page = raster.Pixels;
        // Rows start Side apart even where the page's edge makes the area narrower; what lies
        // beyond Area.Width is leftover from the pool.
        for (var y = 0; y < area.Height; y++)
            Row(page, y).CopyTo(_pixels.AsSpan(y * Side));
    }

    public SKRectI Area { get; }

    /// <summary>Empty while it is compressed.</summary>
    public ReadOnlySpan<uint> Pixels => _pixels;

    public long Bytes
    {
        get
        {
            lock (_lock)
                return _compressed?.Size ?? Pixels.Length * sizeof(uint);
        }
    }

    /// <summary>
    /// Needs the tile uncompressed, since slicing the empty Pixels throws.
    /// </summary>
    public bool IsStillOnPage()
    {
        var page = _raster.Pixels;
        for (var y = 0; y < Area.Height; y++)
        {
            if (!Row(page, y).SequenceEqual(Pixels.Slice(y * Side, Area.Width)))
                return false;
        }

        return true;
    }

    public void Compress()
    {
        Span<byte> packed = stackalloc byte[Side * Side * sizeof(uint)];
        lock (_lock)
        {
            // Output that would outgrow the raw pixels does not fit, so the tile then stays as it
            // is.
            if (_pixels is null
                || !BrotliEncoder.TryCompress(MemoryMarshal.AsBytes(Pixels), packed, out var length, Quality, Window))
                return;

            _pool.Return(_pixels);
            (_pixels, _compressed) = (null, SKData.CreateCopy(packed[..length]));
        }
    }

    /// <summary>Undoes <see cref="Compress"/>, ahead of a <see cref="Restore"/> that is to be quick.</summary>
    public void Expand()
    {
        lock (_lock)
        {
            if (_compressed is null)
                return;

            _pixels = _pool.Rent(Side * Side);
            BrotliDecoder.TryDecompress(_compressed.Span, MemoryMarshal.AsBytes(_pixels.AsSpan()), out _);
            _compressed.Dispose();
            _compressed = null;
        }
    }

    public void Restore()
    {
        // Unpacks to the stack, so the tile keeps its present form.
        Span<uint> pixels = stackalloc uint[Side * Side];
        lock (_lock)
        {
            if (_compressed is not null)
                BrotliDecoder.TryDecompress(_compressed.Span, MemoryMarshal.AsBytes(pixels), out _);
            else
                Pixels.CopyTo(pixels);
        }

        var page = _raster.Pixels;
        for (var y = 0; y < Area.Height; y++)
            pixels.Slice(y * Side, Area.Width).CopyTo(Row(page, y));
    }

    public void Dispose()
    {
        lock (_lock)
        {
            // Nulling both fields keeps a second call from returning the array twice.
            if (_pixels is not null)
                _pool.Return(_pixels);
            _compressed?.Dispose();
            (_pixels, _compressed) = (null, null);
        }
    }

    /// <summary>
    /// On a page 300 wide, row 2 of an area at left 128, top 128 starts at 130 × 300 + 128 = 39128.
    /// </summary>
    private Span<uint> Row(Span<uint> page, int y) => page.Slice((Area.Top + y) * _raster.Width + Area.Left, Area.Width);
}
