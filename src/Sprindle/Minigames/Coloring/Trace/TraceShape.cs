using Sprindle.Toolkit.Geometry;

namespace Sprindle.Minigames.Coloring.Trace;

public static class TraceConstants
{
    /// <summary>Tags: the band in which a drag counts, the animal's body, and its mouth, which eats the dots.</summary>
    public const string TraceArea = "TraceArea", DrawerTag = "AnimalBody", Animal = "animal";
}

/// <summary>
/// One cubic curve of a symbol. A stroke that bends or turns a corner is several, each of which runs on into the next.
/// It is given points in its node's space, and gives them back in the world.
/// </summary>
/// <param name="area">The band round it, which is there only while it is being traced.</param>
public sealed class TraceShape(Vector2[] bezierPoints, Vector2[] dots, Node area) : Component
{
    /// <summary>Done as soon as the finger is lifted, as for the dot of an i.</summary>
    public bool CompleteWithClick { get; init; }

    /// <summary>The shape that follows without the pen being lifted.</summary>
    public TraceShape? RunsOnInto { get; init; }

    /// <summary>This shape and the rest of its stroke.</summary>
    public IEnumerable<TraceShape> Stroke => RunsOnInto?.Stroke.Prepend(this) ?? [this];

    public Vector2[] BezierPoints => Array.ConvertAll(bezierPoints, Node.ToWorld);

    public Vector2[] PathPoints => Array.ConvertAll(dots, Node.ToWorld);

    public Vector2 DrawerPosition => Node.ToWorld(bezierPoints[0]);

    public Node Area => area;

    public Bezier Curve => new Bezier().Set(curve => BezierInitializator.Shape(curve, BezierPoints));

    /// <summary>Points of the stroke from a time on this shape to the stroke's end.</summary>
    public IEnumerable<Vector2> WayFrom(float time, int pointsPerShape = 24) =>
        from shape in Stroke
        let curve = shape.Curve
        from step in Enumerable.Range(0, pointsPerShape + 1)
        select curve.Evaluate(float.Lerp(shape == this ? time : 0, 1, (float)step / pointsPerShape));
}
