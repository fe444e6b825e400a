using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>Which area of a page each pixel belongs to: the gray codes of a region picture, a byte each.</summary>
public sealed class RegionMap
{
    private readonly byte[] _codes;

    /// <summary>Reads the picture's red channel.</summary>
    public RegionMap(SKBitmap picture)
    {
        (Width, Height) = (picture.Width, picture.Height);
        _codes = picture.ColorType == SKColorType.Gray8 ? picture.Bytes : Array.ConvertAll(picture.Pixels, pixel => pixel.Red);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Row by row from the top.</summary>
    public ReadOnlySpan<byte> Codes => _codes;

    public static RegionMap Decode(byte[] file)
    {
        using var picture = SKBitmap.Decode(file) ?? throw new ContentException("The region picture is damaged.");
        return new(picture);
    }

    /// <summary>A code as the colour it has in a region picture.</summary>
    public static Color Gray(int code) => new(code / 255f, code / 255f, code / 255f);

    /// <summary>The code at a point measured from the middle, y up; none off the page.</summary>
    public byte? CodeAt(Vector2 point) =>
        Pixel.At(point, Width, Height) is var (x, y) && new SKRectI(0, 0, Width, Height).Contains(x, y)
            ? _codes[y * Width + x]
            : null;

    /// <summary>The point itself, or one of the nearest within reach, that has a wanted code.</summary>
    public Vector2? Nearest(Vector2 point, float reach, Predicate<byte> isWanted)
    {
        const int Step = 8, Directions = 24;
        for (var distance = 0; distance <= reach; distance += Step)
        {
            for (var turn = 0; turn < Directions; turn++)
            {
                var at = point + distance * Mathf.Heading(360f * turn / Directions);
                if (CodeAt(at) is { } code && isWanted(code))
                    return at;
            }
        }

        return null;
    }

    /// <summary>Every stretch of row that has the code of a pixel.</summary>
    internal List<(int Y, int Left, int Right)> AreasLike(int startX, int startY)
    {
        var code = _codes[startY * Width + startX];
        List<(int Y, int Left, int Right)> runs = [];
        for (var y = 0; y < Height; y++)
        {
            var row = Codes.Slice(y * Width, Width);
            for (var right = 0; row[right..].IndexOf(code) is >= 0 and var gap;)
            {
                var left = right + gap;
                right = row[left..].IndexOfAnyExcept(code) is >= 0 and var length ? left + length : Width;
                runs.Add((y, left, right));
            }
        }

        return runs;
    }

    /// <summary>The stretches of row that make up the unbroken area around a pixel.</summary>
    internal List<(int Y, int Left, int Right)> AreaAround(int startX, int startY)
    {
        var code = _codes[startY * Width + startX];
        List<(int Y, int Left, int Right)> runs = [];
        HashSet<int> seen = [];
        Take(startX, startY);
        for (var next = 0; next < runs.Count; next++)
        {
            var (y, left, right) = runs[next];
            Search(y - 1, left, right);
            Search(y + 1, left, right);
        }

        return runs;

        void Search(int y, int left, int right)
        {
            while (y >= 0 && y < Height && left < right
                && Codes.Slice(y * Width + left, right - left).IndexOf(code) is >= 0 and var at)
                left = Take(left + at, y);
        }

        int Take(int x, int y)
        {
            var row = Codes.Slice(y * Width, Width);
            var left = row[..x].LastIndexOfAnyExcept(code) + 1;
            var right = row[x..].IndexOfAnyExcept(code) is >= 0 and var length ? x + length : Width;
            if (seen.Add(y * Width + left))
                runs.Add((y, left, right));
            return right;
        }
    }
}
