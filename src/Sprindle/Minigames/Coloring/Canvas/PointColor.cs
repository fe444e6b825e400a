/*
 * Holds one colour in two forms, RGB with alpha and HSV, and each setter writes both so that they
 * agree. HSV is stored rather than worked out on reading, so a hue set here survives while
 * Saturation or Value is 0, where RGB can no longer tell it.
 */
namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>A colour that can be set by red, green and blue, or by hue, saturation and value, all from 0 to 1.</summary>
public sealed class PointColor
{
    private Color _color = Color.White;
    private (float Hue, float Saturation, float Value) _hsv = (0, 0, 1);

    public static PointColor White => new();

    public Color Color
    {
        get => _color;
        set
        {
            _color = value;
            value.ToSkia().ToHsv(out var hue, out var saturation, out var brightness);
            // Skia counts hue in degrees and the other two in percent: 180, 50, 100 becomes 0.5,
            // 0.5, 1.
            _hsv = (hue / 360, saturation / 100, brightness / 100);
        }
    }

    public float Hue { get => _hsv.Hue; set => Set(_hsv with { Hue = value }); }

    public float Saturation { get => _hsv.Saturation; set => Set(_hsv with { Saturation = value }); }

    public float Value { get => _hsv.Value; set => Set(_hsv with { Value = value }); }

    public void CopyFrom(PointColor other) => (_color, _hsv) = (other._color, other._hsv);

    private void Set((float Hue, float Saturation, float Value) hsv)
    {
        // HSV carries no alpha, so the old colour's alpha is kept.
        var rgb = SkiaSharp.SKColor.FromHsv(hsv.Hue * 360, hsv.Saturation * 100, hsv.Value * 100);
        (_color, _hsv) = (new(rgb.Red / 255f, rgb.Green / 255f, rgb.Blue / 255f, _color.A), hsv);
    }
}
