namespace Sprindle.Toolkit.Adapters;

/// <summary>The colour of its node's first graphic: an image, a box or a slab.</summary>
public sealed class ImageColor : ComponentHolder<Graphic>, IColor
{
    public Color Color { get => Held.Color; set => Held.Color = value; }
}

public sealed class TextColor : ComponentHolder<Label>, IColor
{
    public Color Color { get => Held.Color; set => Held.Color = value; }
}

public sealed class CameraBackgroundColor : ComponentHolder<Camera>, IColor
{
    public Color Color { get => Held.Background; set => Held.Background = value; }
}

public static class ColorExtension
{
    /// <summary>Six upper-case digits, without the alpha.</summary>
    public static string ColorToHex(this Color color) => color.ToString()[1..7];

    public static Tween DOColor(this IColor target, Color end, float duration) =>
        Tween.To((target as Component)?.Node, () => target.Color, color => target.Color = color, end, duration);
}
