using Sprindle.Games.Framework.Sounds;
using Sprindle.Minigames.Coloring.Tools;

namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>What the next line is drawn with, and which areas it may begin in.</summary>
public sealed class LineConfig(PaintingType paintingType, ColorContainer? colorContainer = null) : Component
{
    public PaintingType PaintingType => paintingType;
    public Brush Brush { get; set; } = Brush.Ink;
    public PointColor Color { get; } = PointColor.White;
    public float Spacing { get; set; } = 1;
    public float Scale { get; set; } = 1;
    public Sprite? Texture { get; set; }

    /// <summary>Whether paint keeps to areas with the gray code of the one that the line began in.</summary>
    public bool StaysInArea { get; set; }

    /// <summary>By how many canvas points a touch may miss an area of the chosen bucket.</summary>
    public float Reach { get; init; }

    /// <summary>The number that the chosen bucket paints; 0 for none.</summary>
    public int CurrentOrder { get; private set; }

    public IReadOnlyList<GrayColorTypePair> GrayColorPairs { get; private set; } = [];
    public Color CurrentGrayColor { get; private set; }
    public ColorType CurrentColorType { get; private set; }

    public void SetBrush(Brush brush, float scale) => (Brush, Scale) = (brush, scale);

    public void ChangeProperty(PropertyContainer? property) =>
        (Color.Color, Texture) = (property?.Color ?? Sprindle.Engine.Primitives.Color.White, property?.Texture);

    public void SetDefaultProperty() => ChangeProperty(null);

    /// <summary>Chooses a colour's gray code without a word.</summary>
    public void SetColorType(ColorType colorType)
    {
        CurrentGrayColor = colorContainer?.GetGrayColorByType(colorType) ?? Sprindle.Engine.Primitives.Color.White;
        CurrentColorType = colorType;
    }

    public void PlaySoundColor(ColorType colorType)
    {
        SetColorType(colorType);
        if (colorContainer is not null)
            GameSoundsCollectionToPlay.PlaySounds(colorContainer.GetSoundByColorType(colorType));
    }

    public void ChangeColor(Color color, IReadOnlyList<GrayColorTypePair> pairs, int order) =>
        (Color.Color, GrayColorPairs, CurrentOrder) = (color, pairs, order);

    protected override void Enabled()
    {
        Listen(CustomScrollRect.OnPropertyChanged, ChangeProperty);
        Listen(CustomScrollRect.OnScrolledThisColorType, PlaySoundColor);
    }
}
