using System.Buffers;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>A tile of a raster, put by. It is copied at once and, if it is kept, compressed on another thread.</summary>
internal sealed class StoredTile
{
    private const int Side = Raster.TileSize, Quality = 1, Window = 16;

    private readonly Lock _lock = new();
    private readonly Raster _raster;
    private readonly ArrayPool<uint> _pool;
    private uint[]? _pixels;
    private byte[] _compressed = [];

    public StoredTile(Raster raster, SKRectI area, ArrayPool<uint> pool)
    {
        (_raster, Area, _pool, _pixels) = (raster, area, pool, pool.Rent(Side * Side));
        var page = raster.Pixels;
        for (var y = 0; y < area.Height; y++)
            Row(page, y).CopyTo(_pixels.AsSpan(y * Side));
    }

    public SKRectI Area { get; }

    /// <summary>Empty once it is compressed.</summary>
    public ReadOnlySpan<uint> Pixels => _pixels;

    public long Bytes => Pixels.Length * sizeof(uint) + _compressed.Length;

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
            if (!BrotliEncoder.TryCompress(MemoryMarshal.AsBytes(Pixels), packed, out var length, Quality, Window))
                return;

            _compressed = packed[..length].ToArray();
            Discard();
        }
    }

    public void Restore()
    {
        Span<uint> pixels = stackalloc uint[Side * Side];
        lock (_lock)
        {
            if (_pixels is null)
                BrotliDecoder.TryDecompress(_compressed, MemoryMarshal.AsBytes(pixels), out _);
            else
                Pixels.CopyTo(pixels);
        }

        var page = _raster.Pixels;
        for (var y = 0; y < Area.Height; y++)
            pixels.Slice(y * Side, Area.Width).CopyTo(Row(page, y));
    }

    /// <summary>Gives the plain copy back for another tile to use.</summary>
    public void Discard()
    {
        _pool.Return(_pixels!);
        _pixels = null;
    }

    private Span<uint> Row(Span<uint> page, int y) => page.Slice((Area.Top + y) * _raster.Width + Area.Left, Area.Width);
}
