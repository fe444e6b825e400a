namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>
/// Collects the spots that hold food. Once the map has its count, it sends the hero to them in walking order, one stretch at
/// a time: each spot's way there, and after the last (or a wrong) one, its way on to home or a dead end.
/// </summary>
public sealed class PathCreater(GameState gameState) : Component
{
    private readonly LinkedList<PathSpotPoint> _paths = [];
    private MazeData? _mazeData;
    private LinkedListNode<PathSpotPoint>? _currentPath;

    /// <summary>The spot the hero is walking to, or eating at.</summary>
    public PathSpotPoint? CurrentSpot => _currentPath?.Value;

    public void OnObjectDropped(DragAndDrop item, PathSpotPoint spot)
    {
        _paths.AddLast(spot);
        if (_mazeData is null || _paths.Count < gameState.FoodCount(_mazeData))
            return;

        // A stable sort: of spots that share an order, the one dropped on first walks first.
        var ordered = _paths.OrderBy(filled => filled.Order).ToList();
        _paths.Clear();
        ordered.ForEach(filled => _paths.AddLast(filled));
        _currentPath = _paths.First;
        Signals.Get<PathCreatedSignal>().Dispatch([.. _currentPath!.Value.ComingPathPoints]);
    }

    public void OnObjectDroppedOut(PathSpotPoint spot) => _paths.Remove(spot);

    public void OnHeroMoveEnded()
    {
        if (_currentPath is null)
            return;

        List<PathPoint> stretch = [_currentPath.Value.ComingPathPoints[^1]];
        if (_currentPath.Value.NextPathPoints.Count > 0)
            stretch.AddRange(_currentPath.Value.NextPathPoints);
        else if (_currentPath.Next is { } next)
        {
            _currentPath = next;
            stretch.AddRange(next.Value.ComingPathPoints);
        }
        else
            return;

        Signals.Get<PathCreatedSignal>().Dispatch(stretch);
    }

    public void ClearPath()
    {
        _currentPath = null;
        _paths.Clear();
    }

    protected override void Created() => _mazeData = GameLoader.GetLastSavedGame<MazeData>();

    protected override void Enabled()
    {
        Listen<ObjectDroppedSignal, DragAndDrop, PathSpotPoint>(OnObjectDropped);
        Listen<ObjectDroppedOutSignal, PathSpotPoint>(OnObjectDroppedOut);
        Listen<HeroMoveEndedSignal>(OnHeroMoveEnded);
        Listen<LevelFailSignal>(ClearPath);
        Listen<LevelEndSignal>(ClearPath);
    }
}
