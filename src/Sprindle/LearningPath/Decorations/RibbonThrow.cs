/*
 * Runs a throw as a chain of events across four animators. SendEventToThrow raises
 * OnOrangePresentEnded, on which each enabled RibbonThrower plays its own state. BoyThrowRibbon
 * and OnGirlBeginThrow then raise OnBoyThrow and OnGirlThrow, and Ribbon answers each with the
 * matching state of its own.
 */
namespace Sprindle.LearningPath.Decorations;

// A present opens, and a boy and a girl throw its ribbon. Each stands beside an animator, whose clip events call it.

public sealed class PresentAnimator(string beginState, bool isThisPresentToThrow) : Component
{
    public event Action? OnOrangePresentEnded;

    public void SendEventToThrow()
    {
        // A present built with false still plays its beginState, but its call ends here, so
        // neither child is set off by it.
        if (isThisPresentToThrow)
            OnOrangePresentEnded?.Invoke();
    }

    protected override void Created() => Node.Get<Animator>().Play(beginState);
}

/// <summary>A child who plays a state when the present has opened.</summary>
public abstract class RibbonThrower(PresentAnimator present, string state) : Component
{
    protected override void Enabled() =>
        Subscribe(() => present.OnOrangePresentEnded += Play, () => present.OnOrangePresentEnded -= Play);

    /// <summary>
    /// The state comes from the subclass, which passes its own State constant: boy_throw or
    /// girl_ribbon_start.
    /// </summary>
    private void Play() => Node.Get<Animator>().Play(state);
}

public sealed class BoyAnimationEvents(PresentAnimator present) : RibbonThrower(present, State)
{
    public const string State = "boy_throw";

    public event Action? OnBoyThrow;

    public void BoyThrowRibbon() => OnBoyThrow?.Invoke();
}

public sealed class GirlAnimationEvents(PresentAnimator present) : RibbonThrower(present, State)
{
    public const string State = "girl_ribbon_start";

    public event Action? OnGirlThrow;

    public void OnGirlBeginThrow() => OnGirlThrow?.Invoke();
}

public sealed class Ribbon(BoyAnimationEvents boy, GirlAnimationEvents girl) : Component
{
    public const string BoyThrow = "ribbon_boy_throw", GirlThrow = "ribbon_girl_throw";

    protected override void Enabled()
    {
        Subscribe(() => boy.OnBoyThrow += FlyFromBoy, () => boy.OnBoyThrow -= FlyFromBoy);
        Subscribe(() => girl.OnGirlThrow += FlyFromGirl, () => girl.OnGirlThrow -= FlyFromGirl);
    }

    /// <summary>
    /// Both throws play on the one animator of this node, so the ribbon has no separate animator
    /// for each child.
    /// </summary>
    private void FlyFromBoy() => Node.Get<Animator>().Play(BoyThrow);

    private void FlyFromGirl() => Node.Get<Animator>().Play(GirlThrow);
}
