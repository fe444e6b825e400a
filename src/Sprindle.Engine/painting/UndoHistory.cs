using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>The last steps of a painting. A step keeps only the tiles that it changed.</summary>
public sealed class UndoHistory(Raster raster, int capacity)
{
    private readonly List<List<StoredTile>> _done = [];
    private readonly List<List<StoredTile>> _undone = [];

    public int UndoCount => _done.Count;

    public int RedoCount => _undone.Count;

    /// <summary>The memory that the steps take.</summary>
    public long Bytes => _done.Concat(_undone).SelectMany(step => step).Sum(tile => tile.Bytes);

    public void Undo() => Move(_done, _undone);

    public void Redo() => Move(_undone, _done);

    internal void Add(List<StoredTile> step)
    {
        _undone.Clear();
        _done.Add(step);
        if (_done.Count > capacity)
            _done.RemoveAt(0);
    }

    private void Move(List<List<StoredTile>> from, List<List<StoredTile>> to)
    {
        if (from is not [.., var step])
            return;

        from.RemoveAt(from.Count - 1);
        to.Add(raster.Exchange(step));
    }
}

/// <summary>A tile put by. Paper and flat paint, which is most of a page, are kept as pairs of a pixel and a count.</summary>
internal sealed class StoredTile(int index, SKRectI area, uint[] data)
{
    public int Index => index;

    public SKRectI Area => area;

    public long Bytes => data.Length * sizeof(uint);

    public static StoredTile Take(int index, ReadOnlySpan<uint> page, int pageWidth, SKRectI area)
    {
        Span<uint> pixels = stackalloc uint[area.Width * area.Height];
        for (var y = 0; y < area.Height; y++)
            page.Slice((area.Top + y) * pageWidth + area.Left, area.Width).CopyTo(pixels[(y * area.Width)..]);

        Span<uint> runs = stackalloc uint[pixels.Length / 4];
        var used = 0;
        for (var rest = pixels; !rest.IsEmpty; used += 2)
        {
            if (used + 2 > runs.Length)
                return new(index, area, pixels.ToArray());

            var length = rest.IndexOfAnyExcept(rest[0]) is >= 0 and var end ? end : rest.Length;
            (runs[used], runs[used + 1]) = (rest[0], (uint)length);
            rest = rest[length..];
        }

        return new(index, area, runs[..used].ToArray());
    }

    public void Restore(Span<uint> page, int pageWidth)
    {
        Span<uint> pixels = stackalloc uint[area.Width * area.Height];
        if (data.Length == pixels.Length)
        {
            data.CopyTo(pixels);
        }
        else
        {
            for (int run = 0, start = 0; run < data.Length; start += (int)data[run + 1], run += 2)
                pixels.Slice(start, (int)data[run + 1]).Fill(data[run]);
        }

        for (var y = 0; y < area.Height; y++)
            pixels.Slice(y * area.Width, area.Width).CopyTo(page[((area.Top + y) * pageWidth + area.Left)..]);
    }
}
