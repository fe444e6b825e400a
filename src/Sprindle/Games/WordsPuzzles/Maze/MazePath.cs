namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>Which way the hero travels; numbers are authored into maps.</summary>
public enum Direction { None, Up, Down, Left, Right }

public enum PathPointType { None, Start, Spot, Connectable, Block, Finish }

/// <summary>One waypoint of a map's path, at this node's place.</summary>
public sealed class PathPoint : Component
{
    public PathPointType PointType { get; init; } = PathPointType.Connectable;

    /// <summary>How the hero travels on his way here: it picks his run, and the side on which he stops short of a spot.</summary>
    public Direction MoveDirection { get; init; } = Direction.Up;
}

/// <summary>
/// A place for one piece of food, beside a <see cref="PathPoint"/> of its own and a collider tagged as a drop area. Spots of
/// one order are the branches of one fork: while one of them holds food, the others fade and refuse it.
/// </summary>
public sealed class PathSpotPoint(PathSpotView view) : Component
{
    /// <summary>Where this spot comes in the walk.</summary>
    public int Order { get; init; }

    /// <summary>The way here from the spot before, or from the start; it ends at this spot's own point.</summary>
    public IReadOnlyList<PathPoint> ComingPathPoints { get; init; } = [];

    /// <summary>Empty when the walk goes on to the next spot; otherwise the way to a dead end or to the finish.</summary>
    public IReadOnlyList<PathPoint> NextPathPoints { get; init; } = [];

    public bool CanDrop { get; private set; } = true;

    public DragAndDrop? DroppedObject { get; private set; }

    public void OnObjectDrop(DragAndDrop item, PathSpotPoint spot)
    {
        if (spot == this)
            (CanDrop, DroppedObject) = (false, item);
        else if (spot.Order == Order)
        {
            view.FadeOut();
            CanDrop = false;
        }
    }

    public void OnObjectDropOut(PathSpotPoint spot)
    {
        if (spot == this)
            (CanDrop, DroppedObject) = (true, null);
        else if (spot.Order == Order)
        {
            view.SetStartColor();
            CanDrop = true;
        }
    }

    public void ResetSpot()
    {
        (CanDrop, DroppedObject) = (true, null);
        view.SetStartColor();
    }

    protected override void Enabled()
    {
        Listen<ObjectDroppedSignal, DragAndDrop, PathSpotPoint>(OnObjectDrop);
        Listen<ObjectDroppedOutSignal, PathSpotPoint>(OnObjectDropOut);
        Listen<LevelFailSignal>(ResetSpot);
    }
}

/// <summary>A spot's marker, faded while another branch of its fork holds food.</summary>
public sealed class PathSpotView(Graphic spotSprite) : Component
{
    private Color _startColor;

    public float FadedAlpha { get; init; } = 0.6f;

    public void FadeOut() => spotSprite.Color = _startColor.WithAlpha(FadedAlpha);

    public void SetStartColor() => spotSprite.Color = _startColor;

    protected override void Created() => _startColor = spotSprite.Color;
}
