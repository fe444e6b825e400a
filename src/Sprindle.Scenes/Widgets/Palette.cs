namespace Sprindle.Scenes.Widgets;

/// <summary>Sprindle's colours.</summary>
public static class Palette
{
    /// <summary>Text and shadows.</summary>
    public static readonly Color Ink = Color.Hex(0x3B2A5A);

    /// <summary>Cards and panels, and the warmer patches on them.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF8EC), Peach = Color.Hex(0xFFE9C7), Sand = Color.Hex(0xE8D5B5);

    /// <summary>Play, go on, done.</summary>
    public static readonly Color Leaf = Color.Hex(0x4CC97A);

    /// <summary>Back and close.</summary>
    public static readonly Color Coral = Color.Hex(0xFF6B6B);

    /// <summary>The current one.</summary>
    public static readonly Color Sun = Color.Hex(0xFFC93C);

    /// <summary>Locked.</summary>
    public static readonly Color Grey = Color.Hex(0xCFCBDD);

    public static readonly Color Sky = Color.Hex(0x4DB8FF), Grape = Color.Hex(0x9B6BFF), Pink = Color.Hex(0xFF7EB6),
        Orange = Color.Hex(0xFF9642);

    public static readonly IReadOnlyList<Color> Tiles = [Grape, Orange, Pink, Sky, Leaf, Coral];

    private static readonly Dictionary<Color, Color> Lips = new()
    {
        [Cream] = Sand,
        [Color.White] = Sand,
        [Leaf] = Color.Hex(0x2E9E5B),
        [Coral] = Color.Hex(0xD94A55),
        [Sun] = Color.Hex(0xE0A013),
        [Sky] = Color.Hex(0x2A8FD9),
        [Grape] = Color.Hex(0x7547D6),
        [Pink] = Color.Hex(0xDB5594),
        [Orange] = Color.Hex(0xDB7020),
        [Grey] = Color.Hex(0xA9A3BF),
    };

    /// <summary>The tile colours, round and round.</summary>
    public static Color Tile(int index) => Tiles[index % Tiles.Count];

    /// <summary>The darker edge under a face of this colour.</summary>
    public static Color LipOf(Color face) =>
        (Lips.TryGetValue(face.WithAlpha(1), out var lip) ? lip : Color.Lerp(face, Ink, 0.22f)).WithAlpha(face.A);

    /// <summary>Ink on the pale faces, white on the bright ones.</summary>
    public static Color TextOn(Color face) => face.R + face.G + face.B > 2.5f || face == Sun ? Ink : Color.White;
}
