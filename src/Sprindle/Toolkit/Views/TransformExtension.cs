/*
 * Reads or changes one axis of a node, or one edge of its rectangle. The edge setters share a
 * path: Lower and Upper turn position, size and pivot into two corners, the setter replaces one
 * coordinate, and SetEdges turns the corners back into size and position. The pivot itself stays
 * as it is.
 */
using Sprindle.Toolkit.Geometry;
using static Sprindle.Toolkit.Geometry.DirectionByDimension;

namespace Sprindle.Toolkit.Views;

public enum Dimension { X, Y, Z }

/// <summary>What a node's own <c>X</c>, <c>Y</c> and <c>Z</c> do not already say.</summary>
public static class TransformExtension
{
    public static void SetLocalX(this Node node, float x) => node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalY(this Node node, float y) => node.LocalPosition = node.LocalPosition with { Y = y };

    /// <summary>The direction only picks the world axis; the sign is the caller's.</summary>
    public static void Add(this Node node, DirectionByDimension direction, float value)
    {
        // A value outside these six directions moves nothing, whereas GetValue throws for it.
        if (direction is Left or Right)
            node.X += value;
        else if (direction is Up or Down)
            node.Y += value;
        else if (direction is Forward or Backward)
            node.Z += value;
    }

    public static float GetValue(this Node node, DirectionByDimension direction) => direction switch
    {
        Left or Right => node.X,
        Up or Down => node.Y,
        Forward or Backward => node.Z,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    /// <summary>
    /// An unknown dimension reads as 0 rather than throwing, so the caller cannot tell it from a
    /// real 0.
    /// </summary>
    public static float GetPositionByDimension(this Node node, Dimension dimension) =>
        dimension switch { Dimension.X => node.X, Dimension.Y => node.Y, Dimension.Z => node.Z, _ => 0 };

    /// <summary>Puts this edge that far inside its anchor, leaving the other three where they are.</summary>
    public static void SetLeft(this Node node, float inset) => SetEdges(node, Lower(node) with { X = inset }, Upper(node));

    /// <inheritdoc cref="SetLeft"/>
    public static void SetRight(this Node node, float inset) => SetEdges(node, Lower(node), Upper(node) with { X = -inset });

    /// <inheritdoc cref="SetLeft"/>
    public static void SetTop(this Node node, float inset) => SetEdges(node, Lower(node), Upper(node) with { Y = -inset });

    /// <inheritdoc cref="SetLeft"/>
    public static void SetBottom(this Node node, float inset) => SetEdges(node, Lower(node) with { Y = inset }, Upper(node));

    /// <summary>
    /// Steps back from the pivot to the corner: position 10, size 4 and pivot 0.5 give a lower edge
    /// of 8 and an upper edge of 12.
    /// </summary>
    private static Vector2 Lower(Node node) => node.AnchoredPosition - node.SizeDelta * node.Pivot;

    private static Vector2 Upper(Node node) => Lower(node) + node.SizeDelta;

    /// <summary>
    /// Both values are set because a new size alone would spread about the pivot and shift the
    /// opposite edge. Taking the lower edge from 8 to 6, with the upper at 12 and pivot 0.5, gives
    /// size 6 and position 6 + 3 = 9.
    /// </summary>
    private static void SetEdges(Node node, Vector2 lower, Vector2 upper) =>
        (node.SizeDelta, node.AnchoredPosition) = (upper - lower, lower + (upper - lower) * node.Pivot);
}
