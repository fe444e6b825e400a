/*
 * Tweens a velocity down to zero and moves the root by its current value at each update, so that
 * the scroll glides to rest. After a drag, Move takes the starting velocity that
 * ScrollMoveBehaviour measured; a wheel notch comes in through Step with a velocity of 1 or -1.
 * Both paths meet in Glide, which calls Advance.
 */
namespace Sprindle.Toolkit.Scroll.World;

/// <summary>Carries the root on after a drag, ever more slowly.</summary>
public abstract class BaseInertiaBehaviour(float maxVelocity) : ScrollTweenBehaviour(Ease.OutSine)
{
    public float MaxVelocity { get; init; } = maxVelocity;

    /// <summary>The seconds of gliding for each unit of starting velocity.</summary>
    public float VelocityMultiplier { get; init; } = 0.1f;

    /// <summary>World units, or degrees, a frame.</summary>
    public float Velocity { get; protected set; }

    public abstract void InertiaScrollMove(Action? onComplete);

    protected override void Move(Action onComplete) => InertiaScrollMove(onComplete);

    protected abstract void Advance(float distance);

    protected void Glide(float velocity, Action? onComplete)
    {
        Velocity = Math.Clamp(velocity, -MaxVelocity, MaxVelocity);
        // A velocity of 10 glides for 1 second at the default multiplier; 40 is first cut to 15
        // and takes 1.5.
        Play(Tween.To(Node, Velocity, 0, MathF.Abs(Velocity * VelocityMultiplier), now => Advance(Velocity = now)), onComplete);
    }
}

public sealed class ScrollInertiaBehaviour(ScrollConfiguration configuration, ScrollMoveBehaviour scrollMoveBehaviour)
    : BaseInertiaBehaviour(maxVelocity: 15), IScrollBegin, IScrollStep
{
    public void ScrollBegin(Vector2 position) => Velocity = 0;

    public override void InertiaScrollMove(Action? onComplete) => Glide(scrollMoveBehaviour.Velocity, onComplete);

    /// <summary>
    /// The root moves against the reading direction to bring on later items, hence the minus:
    /// direction 1 gives -1 horizontally and 1 vertically.
    /// </summary>
    public void Step(int direction) => Glide(-direction * configuration.Onward, onComplete: null);

    protected override void Advance(float distance) => Root.Position += configuration.Axis * distance;
}
