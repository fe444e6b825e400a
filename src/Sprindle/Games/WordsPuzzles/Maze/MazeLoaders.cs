using Sprindle.Games.Framework.Tutorial;

namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>Puts the game's backdrop in the scene.</summary>
public sealed class BackgroundLoader : Component
{
    protected override void Created() => Load().Forget();

    private async Task Load() =>
        (await GameLoader.GetLastSavedGameLoadedModel<MazeData, MazeLoadedModel>().WaitAsync(DestroyToken))
        .Background.InstantiateNode();
}

/// <summary>Brings each map in turn: the tutorial's first, unless it has been won before, and then the game's own.</summary>
public sealed class MapLoader : Component
{
    private readonly Queue<Template> _maps = [];
    private GameState? _gameState;
    private MazeLoadedModel? _assetModel;
    private Node? _currentMap;

    public void LoadMap()
    {
        if (_gameState is null || _assetModel is null || _gameState.LastLevel)
            return;

        _currentMap?.Destroy();
        var next = TutorialPrefs.IsMazeTutorialPassed() ? _maps.Dequeue() : _assetModel.TutorialMap;
        _currentMap = next.InstantiateNode();
    }

    protected override void Created()
    {
        _gameState = Stage.Current.Find<GameState>();
        Load().Forget();
    }

    protected override void Enabled() => Listen<LevelEndSignal>(LoadMap);

    private async Task Load()
    {
        _assetModel = await GameLoader.GetLastSavedGameLoadedModel<MazeData, MazeLoadedModel>().WaitAsync(DestroyToken);
        Array.ForEach(_assetModel.Maps, _maps.Enqueue);
        LoadMap();
    }
}

/// <summary>
/// Lays out each map's food, a piece on each of the first spawn points, and gathers those points in the middle of their row,
/// with the tray around them and no wider.
/// </summary>
/// <param name="spawnPoints">Spawn point i takes the game's i-th piece of food; the row's points lie evenly apart.</param>
public sealed class ObjectsLoader(params Node[] spawnPoints) : Component
{
    private readonly Vector2[] _row = [.. spawnPoints.Select(point => point.LocalPosition)];
    private float? _trayMargin;

    private readonly List<DragAndDrop> _objects = [];
    private GameState? _gameState;
    private MazeData? _mazeData;
    private MazeLoadedModel? _assetModel;

    public IReadOnlyList<DragAndDrop> Objects => _objects;

    /// <summary>Sized around the row's points in use, keeping the room it has around the whole row at either end.</summary>
    public Node? Tray { get; init; }

    /// <summary>The first so many points of an evenly spaced row, moved together to its middle.</summary>
    public static Vector2[] Gathered(IReadOnlyList<Vector2> row, int count)
    {
        var shift = (row[^1] - row[count - 1]) / 2;
        return [.. row.Take(count).Select(point => point + shift)];
    }

    public void GenerateObjects()
    {
        if (_gameState is null || _mazeData is null || _assetModel is null || _gameState.LastLevel)
            return;

        // The food of the map before went off in the hand of the hero who ate it.
        _objects.Clear();
        var count = _gameState.FoodCount(_mazeData);
        var places = Gathered(_row, count);
        if (Tray is not null)
        {
            _trayMargin ??= Tray.Size.X - (_row[^1].X - _row[0].X);
            Tray.Size = new(places[^1].X - places[0].X + _trayMargin.Value, Tray.Size.Y);
            Tray.LocalPosition = new((places[0].X + places[^1].X) / 2, Tray.LocalPosition.Y);
        }

        for (var i = 0; i < spawnPoints.Length; i++)
            spawnPoints[i].IsActive = false;

        for (var i = 0; i < count; i++)
        {
            (spawnPoints[i].IsActive, spawnPoints[i].LocalPosition) = (true, places[i]);
            var item = _assetModel.DraggableObjects[i].InstantiateNode();
            item.Position = spawnPoints[i].Position;
            _objects.Add(item.Get<DragAndDrop>());
        }
    }

    public void ResetObjects() => _objects.ForEach(item => item.ResetObject());

    protected override void Created()
    {
        (_gameState, _mazeData) = (Stage.Current.Find<GameState>(), GameLoader.GetLastSavedGame<MazeData>());
        Load().Forget();
    }

    protected override void Enabled()
    {
        Listen<LevelEndSignal>(GenerateObjects);
        Listen<LevelFailSignal>(ResetObjects);
    }

    private async Task Load()
    {
        _assetModel = await GameLoader.GetLastSavedGameLoadedModel<MazeData, MazeLoadedModel>().WaitAsync(DestroyToken);
        GenerateObjects();
    }
}

/// <summary>In each map: puts a new hero on the map's start, and takes him away when the map is won.</summary>
public sealed class HeroLoader(Node startPoint) : Component
{
    private GameState? _gameState;
    private Node? _hero;

    public Node? Hero => _hero;

    public void OnLevelFail()
    {
        if (_hero is not null)
            _hero.Position = startPoint.Position;
    }

    /// <summary>After the last map the hero stays, cheering, until the game's end.</summary>
    public void DestroyHero()
    {
        if (_gameState is { LastLevel: false })
            _hero?.Destroy();
    }

    protected override void Created()
    {
        _gameState = Stage.Current.Find<GameState>();
        Load().Forget();
    }

    protected override void Enabled()
    {
        Listen<LevelFailSignal>(OnLevelFail);
        Listen<LevelEndSignal>(DestroyHero);
    }

    private async Task Load()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<MazeData, MazeLoadedModel>().WaitAsync(DestroyToken);
        _hero = model.Hero.InstantiateNode();
        (_hero.Position, _hero.Rotation) = (startPoint.Position, 0);
    }
}
