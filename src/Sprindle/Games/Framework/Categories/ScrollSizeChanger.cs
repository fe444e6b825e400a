namespace Sprindle.Games.Framework.Categories;

/// <summary>Makes a scroll as wide as another rectangle, once that has been laid out.</summary>
public sealed class ScrollSizeChanger(Node widthMeter, Node scroll) : Component
{
    protected override void Started() => StartRoutine(Fit());

    private IEnumerable<Wait> Fit()
    {
        yield return Wait.EndOfFrame;
        scroll.Sized(widthMeter.Size.X, scroll.Size.Y);
    }
}
