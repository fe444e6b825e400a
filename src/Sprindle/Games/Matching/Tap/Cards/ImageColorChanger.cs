/*
 * SetColor puts StartColor on the images at once, while ChangeColorTrue fades them to TrueColor
 * over Duration, joined in one sequence so that they all change together.
 */
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Games.Matching.Tap.Cards;

/// <summary>Tints a card's pictures to the colour of a right answer.</summary>
public sealed class ImageColorChanger(Color trueColor, params IColor[] images) : Component
{
    public Color TrueColor { get; set; } = trueColor;
    public Color StartColor { get; init; } = Color.White;
    public float Duration { get; init; } = 0.2f;

    public void ChangeColorTrue()
    {
        var sequence = Node.Sequence();
        foreach (var image in images)
            sequence.Join(image.DOColor(TrueColor, Duration));
    }

    public void SetColor() => Array.ForEach(images, image => image.Color = StartColor);
}
