using Sprindle.Minigames.Coloring.Tools;

namespace Sprindle.Minigames.Coloring.Canvas;

public enum ColorType { None, Red, Green, Yellow, Blue, Black, Gray, White, Orange, Brown, Purple, Pink, Default }

/// <summary>One colour: its paint, its code in region pictures, its spoken name, its palette entry and its question.</summary>
public sealed record ColorModel(
    ColorType ColorType, Color Color, Color GrayColor, AudioClip ColorSound, PropertyContainer PropertyContainer,
    string QuestionAudioTerms);

/// <summary>The colours that a page asks the child to use.</summary>
public sealed record ColorTypeConfig(IReadOnlySet<ColorType> ColorsSet);

/// <summary>The colours of a scene.</summary>
public sealed class ColorContainer(IReadOnlyList<ColorModel> colors) : Component
{
    public int ColorCount => colors.Count;

    public IReadOnlyList<ColorModel> ColorsList => colors;

    public Color GetColorByType(ColorType type) => Find(type)?.Color ?? Color.White;

    public Color GetGrayColorByType(ColorType type) => Find(type)?.GrayColor ?? Color.White;

    public AudioClip GetSoundByColorType(ColorType type) => (Find(type) ?? colors[0]).ColorSound;

    public PropertyContainer GetPropertyByType(ColorType type) => (Find(type) ?? colors[0]).PropertyContainer;

    public string GetQuestionByColorType(ColorType type) => Find(type)?.QuestionAudioTerms ?? "";

    private ColorModel? Find(ColorType type) => colors.FirstOrDefault(color => color.ColorType == type);
}
