using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>
/// A tile of a raster, put by. It is copied at once and, if it is kept, compressed on another thread. A tile of one colour, as
/// bare paper or a filled area mostly is, keeps only that colour.
/// </summary>
internal sealed class StoredTile : IDisposable
{
    private const int Side = Raster.TileSize, Quality = 1, Window = 16;

    private readonly Lock _lock = new();
    private readonly Raster _raster;
    private readonly ArrayPool<uint> _pool;
    private uint[]? _pixels;
    private uint? _flat;

    // Native, so that a dropped step is given back without waiting for the collector.
    private SKData? _compressed;
    private bool _isTaken;

    public StoredTile(Raster raster, SKRectI area, ArrayPool<uint> pool)
        : this(raster, area, pool, isTaken: true)
    {
    }

    private StoredTile(Raster raster, SKRectI area, ArrayPool<uint> pool, bool isTaken)
    {
        (_raster, Area, _pool, _isTaken) = (raster, area, pool, isTaken);
        if (isTaken)
            Copy();
    }

    public SKRectI Area { get; }

    /// <summary>A tile that keeps nothing yet: what the page holds in its area is put by when <see cref="Take"/> is called.</summary>
    public static StoredTile Later(Raster raster, SKRectI area, ArrayPool<uint> pool) => new(raster, area, pool, isTaken: false);

    /// <summary>Puts by what the page holds now, once, unless the tile has been let go meanwhile.</summary>
    public void Take()
    {
        lock (_lock)
        {
            if (_isTaken)
                return;

            _isTaken = true;
            Copy();
        }
    }

    /// <summary>In rows of <see cref="Raster.TileSize"/>; for a brush to read while the tile is open.</summary>
    /// <remarks>A tile of one colour stays so: it reads a tile of that colour that the open tiles share.</remarks>
    public ReadOnlySpan<uint> Pixels
    {
        get
        {
            lock (_lock)
                return _flat is { } flat ? _raster.FlatTile(flat) : _pixels;
        }
    }

    public long Bytes
    {
        get
        {
            lock (_lock)
                return _flat is not null ? sizeof(uint) : _compressed?.Size ?? (_pixels?.Length ?? 0) * sizeof(uint);
        }
    }

    public bool IsStillOnPage()
    {
        var page = _raster.Pixels;
        for (var y = 0; y < Area.Height; y++)
        {
            var row = Row(page, y);
            if (_flat is { } flat ? row.ContainsAnyExcept(flat) : !row.SequenceEqual(_pixels.AsSpan(y * Side, Area.Width)))
                return false;
        }

        return true;
    }

    public void Compress()
    {
        Span<byte> packed = stackalloc byte[Side * Side * sizeof(uint)];
        lock (_lock)
        {
            if (_pixels is null
                || !BrotliEncoder.TryCompress(MemoryMarshal.AsBytes(_pixels.AsSpan()), packed, out var length, Quality, Window))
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
        var page = _raster.Pixels;
        Span<uint> pixels = stackalloc uint[Side * Side];
        lock (_lock)
        {
            if (_flat is { } flat)
            {
                for (var y = 0; y < Area.Height; y++)
                    Row(page, y).Fill(flat);
                return;
            }

            if (_compressed is not null)
                BrotliDecoder.TryDecompress(_compressed.Span, MemoryMarshal.AsBytes(pixels), out _);
            else
                _pixels.AsSpan().CopyTo(pixels);
        }

        for (var y = 0; y < Area.Height; y++)
            pixels.Slice(y * Side, Area.Width).CopyTo(Row(page, y));
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (_pixels is not null)
                _pool.Return(_pixels);
            _compressed?.Dispose();
            (_pixels, _compressed, _flat, _isTaken) = (null, null, null, true);
        }
    }

    private void Copy()
    {
        var page = _raster.Pixels;
        if (Pixel.IsFlat(page, _raster.Width, Area, out var flat))
        {
            _flat = flat;
            return;
        }

        _pixels = _pool.Rent(Side * Side);
        for (var y = 0; y < Area.Height; y++)
            Row(page, y).CopyTo(_pixels.AsSpan(y * Side));
    }

    private Span<uint> Row(Span<uint> page, int y) => page.Slice((Area.Top + y) * _raster.Width + Area.Left, Area.Width);
}
