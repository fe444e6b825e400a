using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.ParentalZone.Zone.Shell;

/// <summary>The dots under a carousel: the one of the item it rests on is coloured.</summary>
public sealed class CirclesChanger(IReadOnlyList<Graphic> circles, Color blueColor, Color grayColor, HorizontalScrollLerp? scroll)
    : Component
{
    public void SetBlueCircle(int id)
    {
        for (var index = 0; index < circles.Count; index++)
            circles[index].Color = index == id ? blueColor : grayColor;
    }

    protected override void Enabled()
    {
        if (scroll is not null)
            Subscribe(() => scroll.OnScrollEnded += SetBlueCircle, () => scroll.OnScrollEnded -= SetBlueCircle);
    }
}
