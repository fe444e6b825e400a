namespace Sprindle.Games.Framework.Categories;

/// <summary>Fits the heading on its node to screens that are much wider or much squarer than usual.</summary>
public sealed class TextSizeChanger : Component
{
    private const float MinimumSizeFont = 70, MaximumSizeFont = 100, YToChange = 50;

    protected override void Started()
    {
        var text = Node.Get<Label>();
        (text.FontSize, var rise) = Camera.Aspect switch
        {
            > 2 => (MinimumSizeFont, -1.5f * YToChange),
            > 1.8f and < 2 => (MinimumSizeFont, -YToChange),
            < 1.5f => (MaximumSizeFont, YToChange),
            _ => (text.FontSize, 0),
        };
        Node.LocalPosition += new Vector2(0, rise);
    }
}
