using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;
using static Sprindle.Minigames.Coloring.Canvas.ColorType;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>The eleven colours that a child paints with and learns to name.</summary>
public static class Paints
{
    private static readonly OrderedDictionary<ColorType, Color> Colors = new()
    {
        [Red] = Color.Hex(0xF5424B),
        [Orange] = Color.Hex(0xFF9330),
        [Yellow] = Color.Hex(0xFFD93B),
        [Green] = Color.Hex(0x4CC95A),
        [Blue] = Color.Hex(0x3D9BFF),
        [Purple] = Color.Hex(0x9B5BE8),
        [Pink] = Color.Hex(0xFF8FC4),
        [Brown] = Color.Hex(0xA8693C),
        [Black] = Color.Hex(0x26242C),
        [Gray] = Color.Hex(0xA9AEBB),
        [White] = Color.White,
    };

    /// <summary>In the order of the palette.</summary>
    public static IReadOnlyList<ColorType> All => Colors.Keys;

    public static IReadOnlyList<ColorType> Rainbow { get; } = [Red, Orange, Yellow, Green, Blue, Purple];

    public static Color Of(ColorType color) => Colors[color];

    public static Color Named(string name) => Of(All.First(color => NameOf(color) == name));

    /// <summary>The <c>data-gray</c> of the areas of a page that want this colour.</summary>
    public static int CodeOf(ColorType color) => 8 * (int)color;

    public static string NameOf(ColorType color) => color == Gray ? "grey" : color.ToString().ToLowerInvariant();

    /// <summary>All the colours, for a scene. Their palette entries are its children.</summary>
    public static Node Container(out ColorContainer container, Func<ColorType, PropertyContainer>? entry = null)
    {
        List<ColorModel> models = [.. All.Select(color => Model(color, (entry ?? Plain)(color)))];
        return new Node("Paints") { (container = new(models)) }.With(
            models.Select(model =>
                new Node(NameOf(model.ColorType)) { model.PropertyContainer, new ColortypeContainer(model.ColorType) }));
    }

    public static PropertyContainer Plain(ColorType color) => new() { Color = Of(color) };

    /// <summary>Each colour has a pattern of its own: red with spots, blue with waves.</summary>
    public static PropertyContainer Patterned(ColorType color)
    {
        var pattern = Sprites.Get($"colouring/patterns/{NameOf(color)}");
        return new() { Texture = pattern, Sprite = pattern };
    }

    private static ColorModel Model(ColorType color, PropertyContainer entry) => new(
        color, Of(color), RegionMap.Gray(CodeOf(color)),
        Localization.Clip($"colours/{NameOf(color)}"), entry, $"colours/{NameOf(color)}");
}
