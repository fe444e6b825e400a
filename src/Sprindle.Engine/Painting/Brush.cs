
namespace Sprindle.Engine.Painting;

/// <summary>How a line looks: the colour that a pixel takes from what lay there and from where the line passes it.</summary>
public sealed class Brush
{
    /// <summary>A felt pen: even and sharp.</summary>
    public static readonly Brush Ink = new(30, (under, in dab) => Over(under, dab.Stroke.Paint, dab.Within()));

    /// <summary>Thin, with the fine tooth of the paper showing through.</summary>
    public static readonly Brush Pencil = new(13, (under, in dab) =>
        Over(under, dab.Stroke.Paint, dab.Within() * (1.25f - 0.5f * dab.Reach - 0.85f * Grain(dab, 2.2f))));

    /// <summary>Wide and wet, streaked by its bristles.</summary>
    public static readonly Brush Paintbrush = new(72, Bristles);

    /// <summary>A mist of droplets, thinning outwards.</summary>
    public static readonly Brush Spray = new(115, (under, in dab) =>
    {
        var density = (1 - dab.Reach) * (1 - dab.Reach);
        var droplet = Mathf.Clamp01((MathF.Sqrt(density) * 0.66f + 0.04f - Grain(dab, 3.2f)) * 9);
        return Over(under, dab.Stroke.Paint, MathF.Max(droplet * dab.Within(), density * 0.45f));
    });

    /// <summary>Wax that skips over the paper's bumps, most of all at its edges.</summary>
    public static readonly Brush Crayon = new(46, (under, in dab) =>
    {
        var bump = 0.6f * Grain(dab, 6) + 0.4f * Grain(dab, 2.5f);
        var pressure = 0.72f * MathF.Min(1, (1 - dab.Reach) * 3);
        return Over(under, dab.Stroke.Paint, Mathf.Clamp01((pressure - bump) * 6) * 0.96f);
    });

    /// <summary>Lays the line's texture, repeated over the page and tinted by its colour.</summary>
    public static readonly Brush Pattern = new(84, (under, in dab) =>
        Over(under, dab.Stroke.Paint * (dab.Stroke.Texture?.Tiled(dab.X, dab.Y) ?? Vector4.One), dab.Within()));

    /// <summary>Fills the area that the line begins in, once.</summary>
    public static readonly Brush Bucket = new(1, Ink.Shade) { Fills = true };

    /// <summary>Fills every area with the code of the one it begins in: both sides of a sky that a mast divides.</summary>
    public static readonly Brush Flood = new(1, Ink.Shade) { Fills = true };

    public static readonly Brush Eraser = new(84, (under, in dab) => Vector4.Lerp(under, dab.Stroke.Paper, dab.Within()));

    /// <summary>A neon tube: a white-hot core in a halo. Best on a dark page.</summary>
    public static readonly Brush Glow = new(150, (under, in dab) =>
    {
        var halo = (1 - dab.Reach) * (1 - dab.Reach) * 1.5f;
        var lit = Over(under, dab.Stroke.Paint, halo);
        return Over(lit, Vector4.One, Mathf.Clamp01((0.2f - dab.Reach) * 9) * 0.92f);
    });

    /// <summary>Flakes, light and dark, among twinkling stars.</summary>
    public static readonly Brush Glitter = new(120, Flakes);

    /// <summary>Uncovers the line's texture, stretched over the whole page, with a soft wet edge.</summary>
    public static readonly Brush Reveal = new(150, (under, in dab) =>
    {
        var picture = dab.Stroke.Texture?.Stretched(new Vector2(dab.X + 0.5f, dab.Y + 0.5f) / dab.Stroke.PageSize);
        return Over(under, picture ?? dab.Stroke.Paint, (1 - dab.Reach) * 5);
    });

    private Brush(float radius, Shader shade) => (Radius, Shade) = (radius, shade);

    internal delegate Vector4 Shader(Vector4 under, in Dab dab);

    /// <summary>In pixels of the page, at a scale of 1.</summary>
    public float Radius { get; }

    public bool Fills { get; private init; }

    internal Shader Shade { get; }

    private static Vector4 Over(Vector4 under, Vector4 paint, float cover)
    {
        var laid = paint * Mathf.Clamp01(cover);
        return laid + under * (1 - laid.W);
    }

    private static Vector4 Bristles(Vector4 under, in Dab dab)
    {
        var bristle = Noise(dab.Across * 11 + 50, dab.Along / 420 + 50, dab.Stroke.Seed);
        var paint = dab.Stroke.Paint;
        var streaked = bristle > 0.5f
            ? Vector4.Lerp(paint, new(paint.W), (bristle - 0.5f) * 0.55f)
            : paint * new Vector4(new Vector3(0.9f + bristle * 0.2f), 1);
        return Over(under, streaked, dab.Within(1 - 0.14f * bristle) * 0.96f);
    }

    private static Vector4 Flakes(Vector4 under, in Dab dab)
    {
        const int Cell = 56;
        var (seed, paint) = (dab.Stroke.Seed, dab.Stroke.Paint);
        var shine = Hash(dab.X / 5, dab.Y / 5, seed);
        var flake = shine > 0.72f
            ? Vector4.Lerp(paint, Vector4.One, (shine - 0.72f) * 3.2f)
            : paint * new Vector4(new Vector3(0.7f + shine * 0.42f), 1);
        var isLaid = Hash(dab.X / 5, dab.Y / 5, seed + 1) < (0.85f - dab.Reach) * 2.6f;
        var color = Over(under, flake, isLaid ? 1 : 0);

        var (column, row) = (dab.X / Cell, dab.Y / Cell);
        var size = (Hash(column, row, seed + 2) - 0.35f) * 40;
        if (size < 8)
            return color;

        var room = Cell - 2 * size;
        var dx = MathF.Abs(dab.X % Cell - size - room * Hash(column, row, seed + 3));
        var dy = MathF.Abs(dab.Y % Cell - size - room * Hash(column, row, seed + 4));
        var star = (MathF.Sqrt(size) * 1.1f - MathF.Sqrt(dx) - MathF.Sqrt(dy)) * 2;
        return Over(color, Vector4.One, Mathf.Clamp01(star) * Mathf.Clamp01((0.9f - dab.Reach) * 4));
    }

    /// <summary>Bumps of about <paramref name="size"/> pixels, askew so that their lattice does not show.</summary>
    private static float Grain(in Dab dab, float size) =>
        Noise((dab.X * 0.8f + dab.Y * 0.6f) / size, (dab.Y * 0.8f - dab.X * 0.6f) / size + 4096, dab.Stroke.Seed);

    private static float Noise(float x, float y, int seed)
    {
        var (column, row) = ((int)x, (int)y);
        return float.Lerp(
            float.Lerp(Hash(column, row, seed), Hash(column + 1, row, seed), x - column),
            float.Lerp(Hash(column, row + 1, seed), Hash(column + 1, row + 1, seed), x - column),
            y - row);
    }

    private static float Hash(int x, int y, int seed)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65536f;
    }
}
