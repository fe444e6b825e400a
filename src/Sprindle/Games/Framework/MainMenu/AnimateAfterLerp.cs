using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Games.Framework.MainMenu;

/// <summary>Lets only the page in front move. There is one animator for each page.</summary>
public sealed class AnimateAfterLerp(HorizontalScrollLerp scroll, IReadOnlyList<Animator> animators) : Component
{
    protected override void Enabled() => Subscribe(() => scroll.OnScrollEnded += Animate, () => scroll.OnScrollEnded -= Animate);

    private void Animate(int index)
    {
        for (var i = 0; i < animators.Count; i++)
            animators[i].IsEnabled = i == index;
    }
}
