/*
 * Turns the points of a PathCreatedSignal into one tween along their nodes. On the way, a change
 * of MoveDirection makes HeroAnimation switch its run; at the end, the last point's type picks the
 * closing animation, and a Spot also hands over the food dropped there. A new path kills the tween
 * still under way.
 */
namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>Walks the hero through each stretch he is given, at one speed, and shows the way he is running.</summary>
public sealed class HeroMovement(HeroAnimation heroAnimation) : Component
{
    private Tween? _pathTween;
    private Direction _lastDirection;

    /// <summary>World units a second.</summary>
    public float MoveSpeed { get; init; } = 5;

    /// <summary>How far short of a spot he stops, so that the food lies before his feet.</summary>
    public float SpotMoveOffset { get; init; } = 0.5f;

    public bool IsWalking => _pathTween is { IsAlive: true };

    public void MoveToPoint(List<PathPoint> points)
    {
        if (points.Count == 0)
            return;

        List<Vector2> positions = [.. points.Select(point => point.Node.Position)];
        if (points[^1].PointType == PathPointType.Spot)
            positions[^1] = GetSpotPosition(positions[^1], points[^1].MoveDirection);

        // The hero's own position leads the list unless he already stands on the first point,
        // which would add a leg of no length.
        List<Vector2> waypoints = [.. Same(Node.Position, positions[0]) ? [] : (Vector2[])[Node.Position], .. positions];
        // Time follows distance: legs of 3 and 4 units at speed 5 take 7 / 5 = 1.4 seconds.
        var length = waypoints.Zip(waypoints.Skip(1), Vector2.Distance).Sum();
        _lastDirection = Direction.None;
        _pathTween?.Kill();
        _pathTween = Node.MoveAlong(waypoints, length / MoveSpeed, index =>
        {
            // With the hero's position added, waypoints outnumber points by one, so the index is
            // checked first.
            if (index < points.Count && points[index].MoveDirection != _lastDirection)
                heroAnimation.PlayRunAnimation(_lastDirection = points[index].MoveDirection);
        }).OnComplete(() => heroAnimation.PlayPointReachAnimation(points[^1].PointType,
            points[^1].PointType == PathPointType.Spot ? points[^1].Node.Find<PathSpotPoint>()?.DroppedObject : null));
    }

    /// <summary>
    /// Steps back against the direction of travel: running Right to a spot at X 4, he stops at 3.5.
    /// </summary>
    public Vector2 GetSpotPosition(Vector2 spot, Direction direction) => direction switch
    {
        Direction.Up => spot with { Y = spot.Y - SpotMoveOffset },
        Direction.Down => spot with { Y = spot.Y + SpotMoveOffset },
        Direction.Left => spot with { X = spot.X + SpotMoveOffset },
        Direction.Right => spot with { X = spot.X - SpotMoveOffset },
        _ => spot,
    };

    protected override void Enabled() => Listen<Sprindle.Games.WordsPuzzles.Maze.PathCreatedSignal, List<PathPoint>>(MoveToPoint);

    protected override void Disabled() => _pathTween?.Kill();

    private static bool Same(Vector2 a, Vector2 b) =>
        MathF.Abs(a.X - b.X) <= 1e-6f * MathF.Max(1, MathF.Abs(a.X)) && MathF.Abs(a.Y - b.Y) <= 1e-6f * MathF.Max(1, MathF.Abs(a.Y));
}
