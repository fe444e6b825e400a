using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine.Drawing;

/// <summary>Which blocks of a picture are wholly clear, and which wholly opaque.</summary>
internal sealed class AlphaMap
{
    /// <summary>A narrower picture hides too little to be worth mapping.</summary>
    private const int LeastWidth = 420;

    private const int Side = 32;

    private readonly (bool HasGap, bool HasInk)[] _blocks;
    private readonly int _columns, _rows;
    private readonly Vector2 _size;

    private AlphaMap(int width, int height)
    {
        _size = new(width, height);
        (_columns, _rows) = ((width + Side - 1) / Side, (height + Side - 1) / Side);
        _blocks = new (bool, bool)[_columns * _rows];
    }

    public static AlphaMap? Of(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        var map = For(picture.Width, picture.Height);
        map?.Add(pixels, top: 0);
        return map;
    }

    /// <summary>An empty map, to which a picture's rows are added as they are decoded; null for a narrow picture.</summary>
    public static AlphaMap? For(int width, int height) => width >= LeastWidth ? new(width, height) : null;

    /// <summary>Maps rows of the picture, the first of them at <paramref name="top"/>.</summary>
    public void Add(SKPixmap rows, int top)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rows.GetPixelSpan());
        var stride = rows.RowBytes / sizeof(uint);
        for (var y = 0; y < rows.Height; y++)
        {
            for (var x = 0; x < rows.Width; x += Side)
            {
                ref var block = ref _blocks[(top + y) / Side * _columns + x / Side];
                var run = pixels.Slice(y * stride + x, Math.Min(Side, rows.Width - x));
                block.HasGap = block.HasGap || run.ContainsAnyInRange(0u, 0xFEFFFFFFu);
                block.HasInk = block.HasInk || run.ContainsAnyExcept(0u);
            }
        }
    }

    /// <summary>Of the part of an area, in fractions from the top left, that lies on the picture.</summary>
    public Cover CoverOf(Rect area)
    {
        area = new(area.Min * _size, area.Size * _size);
        var last = new Vector2(_columns - 1, _rows - 1);
        var (min, max) = (Vector2.Clamp(area.Min / Side, default, last), Vector2.Clamp(area.Max / Side, default, last));
        var (hasGap, hasInk) = (false, false);
        for (var row = (int)min.Y; row <= (int)max.Y; row++)
        {
            for (var column = (int)min.X; column <= (int)max.X; column++)
            {
                hasGap |= _blocks[row * _columns + column].HasGap;
                hasInk |= _blocks[row * _columns + column].HasInk;
            }
        }

        return !hasGap ? Cover.All : hasInk ? Cover.Part : Cover.Nothing;
    }
}
