using Sprindle.Toolkit.Geometry;
using Sprindle.Toolkit.Geometry.Primitives;

namespace Sprindle.Minigames.RoomPets.Room.Surfaces;

/// <summary>
/// A developer's view of the floor alignment: a box that stands for a footing over an area that stands for a floor, and what
/// the alignment does with it, step by step, as lines and dots to draw. It is never part of the app.
/// </summary>
public sealed class TestBox(BoxCollider boxCollider, Collider surface) : Component
{
    public readonly record struct Stroke(IReadOnlyList<Vector2> Points, Color Color);

    public readonly record struct Dot(Vector2 Centre, float Radius, Color Color);

    private static readonly Color Black = new(0, 0, 0), Cyan = new(0, 1, 1), Red = new(1, 0, 0), Yellow = new(1, 0.92f, 0.016f), Blue = new(0, 0, 1);

    /// <summary>The alignment with no obstacle, as a surface of no particular kind has it.</summary>
    public (IReadOnlyList<Stroke> Strokes, IReadOnlyList<Dot> Dots, Vector2 Position) Trace()
    {
        var step = SurfacePositionFinder.AlignOnFloor(boxCollider, surface, null);
        var strokes = new List<Stroke>();
        var dots = new List<Dot>();
        foreach (var edge in SurfacePositionFinder.ConvertToLineSegments(step.Outline))
            strokes.Add(new([edge.LeftPoint, edge.RightPoint], Black));
        strokes.Add(new([step.Edge.LeftPoint, step.Edge.RightPoint], Cyan));
        dots.Add(new(step.ToLeft, 0.15f, Red));
        dots.Add(new(step.ToRight, 0.15f, Yellow));
        if (!step.InLeft && !step.InRight)
        {
            var box = Sprindle.Toolkit.Geometry.Rectangle.FromBoxCollider2D(boxCollider);
            strokes.Add(new([box.BottomLeftPoint, step.Nearest], Yellow));
            strokes.Add(new([box.BottomRightPoint, step.Nearest], Yellow));
            if (step.Centred is { } middle)
                dots.Add(new(middle, 0.2f, Cyan));
        }

        if (step.Moved is { } moved)
        {
            strokes.Add(new([moved.TopLeftPoint, moved.TopRightPoint], Blue));
            strokes.Add(new([moved.TopRightPoint, moved.BottomRightPoint], Blue));
            strokes.Add(new([moved.BottomRightPoint, moved.BottomLeftPoint], Blue));
            strokes.Add(new([moved.BottomLeftPoint, moved.TopLeftPoint], Blue));
        }

        return (strokes, dots, step.Position);
    }
}
