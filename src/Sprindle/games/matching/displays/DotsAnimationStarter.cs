/*
 * Passes the positions of scene nodes to a DotsAnimator at start.
 */
using Sprindle.Coloring.Glowing;

namespace Sprindle.Games.MatchingMechanic.MatchingNumber;

/// <summary>Lays pulsing dots on given points.</summary>
public sealed class DotsAnimationStarter(DotsAnimator dotsAnimator, params Node[] points) : Component
{
    /// <summary>
    /// Select is lazy: a position is read when the animator enumerates the sequence.
    /// </summary>
    protected override void Started() => dotsAnimator.ShowInstantiateDots(points.Select(point => point.Position));
}
