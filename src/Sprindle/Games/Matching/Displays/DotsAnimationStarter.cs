/*
 * Hands the points' positions to the animator once, at start, as a lazy sequence read when
 * enumerated.
 */
using Sprindle.Minigames.Coloring.Glow;

namespace Sprindle.Games.Matching.Displays;

/// <summary>Lays pulsing dots on given points.</summary>
public sealed class DotsAnimationStarter(DotsAnimator dotsAnimator, params Node[] points) : Component
{
    protected override void Started() => dotsAnimator.ShowInstantiateDots(points.Select(point => point.Position));
}
