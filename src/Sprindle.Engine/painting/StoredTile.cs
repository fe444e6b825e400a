using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>
/// A tile put by for undoing. One of a single colour takes no room; any other is copied at once and compressed later, on any
/// thread. The copy is native memory, so that a dropped step is given back without waiting for the collector.
/// </summary>
internal sealed class StoredTile : IDisposable
{
    private const int Quality = 1, Window = 16;

    private readonly Lock _lock = new();
    private readonly uint _flat;
    private SKData? _data;
    private bool _isCompressed;

    public StoredTile(ReadOnlySpan<uint> page, int pageWidth, SKRectI area)
    {
        Area = area;
        if (Pixel.IsFlat(page, pageWidth, area, out _flat))
            return;

        _data = SKData.Create(Length);
        var pixels = MemoryMarshal.Cast<byte, uint>(_data.Span);
        for (var y = 0; y < area.Height; y++)
            page.Slice((area.Top + y) * pageWidth + area.Left, area.Width).CopyTo(pixels[(y * area.Width)..]);
    }

    public SKRectI Area { get; }

    public long Bytes
    {
        get
        {
            lock (_lock)
                return _data?.Size ?? 0;
        }
    }

    private int Length => Area.Width * Area.Height * sizeof(uint);

    public void Compress()
    {
        Span<byte> packed = stackalloc byte[Length];
        lock (_lock)
        {
            if (_data is null || _isCompressed || !BrotliEncoder.TryCompress(_data.Span, packed, out var length, Quality, Window))
                return;

            _data.Dispose();
            (_data, _isCompressed) = (SKData.CreateCopy(packed[..length]), true);
        }
    }

    public void Restore(Span<uint> page, int pageWidth)
    {
        Span<uint> pixels = stackalloc uint[Area.Width * Area.Height];
        lock (_lock)
        {
            if (_data is null)
                pixels.Fill(_flat);
            else if (_isCompressed)
                BrotliDecoder.TryDecompress(_data.Span, MemoryMarshal.AsBytes(pixels), out _);
            else
                _data.Span.CopyTo(MemoryMarshal.AsBytes(pixels));
        }

        for (var y = 0; y < Area.Height; y++)
            pixels.Slice(y * Area.Width, Area.Width).CopyTo(page[((Area.Top + y) * pageWidth + Area.Left)..]);
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _data?.Dispose();
            _data = null;
        }
    }
}
