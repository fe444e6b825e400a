/*
 * Keeps one curve and reshapes it in place, so references to it stay good.
 */
using Sprindle.Toolkit.Geometry;

namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>Holds the one curve that the animal follows.</summary>
public sealed class BezierInitializator : Component
{
    public Bezier Bezier { get; } = new();

    public void Initialize(Vector2[] points) => Shape(Bezier, points);

    /// <summary>
    /// Needs at least four points; later ones are ignored.
    /// </summary>
    internal static void Shape(Bezier curve, Vector2[] points) => curve.SetPoints(points[0], points[1], points[2], points[3]);
}
