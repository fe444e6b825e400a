/*
 * Records for each block of a picture whether some pixel is less than opaque and whether some
 * pixel is not clear. The pixels are read once, when Of builds the map; CoverOf then answers from
 * these flags alone. Answers are as coarse as the blocks: one mixed block makes an area Part, even
 * if the area touches only its opaque pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>Which blocks of a picture are wholly clear, and which wholly opaque.</summary>
internal sealed class AlphaMap
{
    /// <summary>A narrower picture hides too little to be worth mapping.</summary>
    private const int LeastWidth = 420;

    private const int Side = 32;

    private readonly (bool HasGap, bool HasInk)[] _blocks;
    private readonly int _columns, _rows;
    private readonly Vector2 _size;

    private AlphaMap(SKPixmap picture)
    {
        _size = new(picture.Width, picture.Height);
        (_columns, _rows) = ((picture.Width + Side - 1) / Side, (picture.Height + Side - 1) / Side);
        // Both counts round up: 420 pixels give 14 columns, the last only 4 pixels wide.
        _blocks = new (bool, bool)[_columns * _rows];
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x += Side)
            {
                ref var block = ref _blocks[y / Side * _columns + x / Side];
                // Relies on four-byte pixels and rows without padding.
                var run = pixels.Slice(y * picture.Width + x, Math.Min(Side, picture.Width - x));
                // Alpha is the top byte, so values up to 0xFEFFFFFF are not fully opaque.
                block.HasGap = block.HasGap || run.ContainsAnyInRange(0u, 0xFEFFFFFFu);
                block.HasInk = block.HasInk || run.ContainsAnyExcept(0u);
            }
        }
    }

    public static AlphaMap? Of(SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        return picture.Width >= LeastWidth ? new(pixels) : null;
    }

    /// <summary>Of the part of an area, in fractions from the top left, that lies on the picture.</summary>
    public Cover CoverOf(Rect area)
    {
        area = new(area.Min * _size, area.Size * _size);
        var last = new Vector2(_columns - 1, _rows - 1);
        // Clamping keeps the indices valid, and parts beyond an edge read the edge blocks. The far
        // end is inclusive: 0 to 64 pixels reads columns 0 to 2.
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
