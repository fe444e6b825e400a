namespace Sprindle.Toolkit.Geometry;

public static class PathLength
{
    /// <summary>The straight-line walk from where the node stands through the points.</summary>
    public static float GetLength(Node node, IReadOnlyList<Vector2> points) =>
        points.Prepend(node.Position).Zip(points, Vector2.Distance).Sum();
}

public static class MoveDurationInPath
{
    /// <summary>The seconds the walk takes; none at a speed of zero, which would otherwise never arrive.</summary>
    public static float CalculateMoveDuration(Node node, IReadOnlyList<Vector2>? points, float moveSpeed)
    {
        if (moveSpeed < 0)
            throw new ArgumentException(FormattableString.Invariant($"Move speed has wrong value: {moveSpeed}"));
        if (points is not { Count: > 0 })
            throw new ArgumentException("Path doesn't exist!");

        return moveSpeed == 0 ? 0 : PathLength.GetLength(node, points) / moveSpeed;
    }
}
