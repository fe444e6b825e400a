using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;

namespace Sprindle.Games.Framework.Loading;

/// <summary>Starts a game, and tells its scene which game it is to show.</summary>
/// <remarks>
/// A game goes to its scene by one road: <see cref="LoadGame"/> puts its data in the arguments of the next scene, the
/// content task makes it a <see cref="PlayedGame"/> and starts its content behind the curtain, and everything in the scene
/// reads that one object through the queries below. The scene being left keeps its own game until the next one is in
/// place, and if that fails to open, the scene that the child is taken back to has its own game too.
/// </remarks>
public static class GameLoader
{
    public const string GameArgument = "Game", BackgroundArgument = "Game Location Background";

    /// <summary>The game whose scene is being loaded, with the lifetime of that load.</summary>
    private static readonly PerRun<(PlayedGame Game, ILifetime Scene)?> Opening = new();

    private static readonly PerRun<bool> HearsArrivals = new(() =>
    {
        Signals.Get<OnSceneLoadedSignal>().AddListener(_ => Arrive());
        return true;
    });

    /// <summary>The game of the scene that is loading or showing, or, outside games, the game played last.</summary>
    public static PlayedGame? Playing
    {
        get
        {
            if (Opening.Value is { } opening && IsLoadedNow(opening.Scene))
                return opening.Game;

            GiveUp();
            return SharedData<PlayedGame>.Data;
        }
    }

    public static BaseGameData? CurrentGame => Playing?.Data;

    /// <summary>Does nothing while a scene is loading, so that no game is swapped under the scene that is to show it.</summary>
    public static void LoadGame(BaseGameData gameData)
    {
        var (loader, arguments) = (SceneLoaderFactory.GetInstance(), SceneLoadingArgumentsSingleton.GetInstance());
        if (loader.IsLoading)
            return;

        var scene = GameSceneMapperFactory.GetInstance().GetSceneType(gameData.GameType);
        arguments.AddOrUpdate(GameArgument, gameData);
        if (gameData.HasLocationBackground)
            arguments.AddOrUpdate(BackgroundArgument, LocationExtension.GetCurrentSessionLocation());

        loader.Load(scene);
    }

    /// <summary>Starts the current game afresh. Its backdrop went with its scene, and is loaded again.</summary>
    public static void ReloadGame()
    {
        if (CurrentGame is { } game)
            LoadGame(game);
    }

    /// <summary>Makes this the game of the scene that loads in this lifetime; it stays current once that is in place.</summary>
    public static PlayedGame Open(BaseGameData gameData, ILifetime sceneLifetime)
    {
        _ = HearsArrivals.Value;
        var game = new PlayedGame(gameData);
        Opening.Value = (game, sceneLifetime);
        return game;
    }

    /// <summary>The current game or, if that is a list of games, its first member of this class.</summary>
    public static T? GetLastSavedGame<T>() where T : BaseGameData => Playing?.As<T>();

    public static async Task<TModel> GetLastSavedGameLoadedModel<TData, TModel>()
        where TData : BaseGameData where TModel : BaseGameLoadedModel
    {
        var game = Playing;
        var data = game?.As<TData>() ?? throw new InvalidOperationException($"The current game is no {typeof(TData).Name}.");
        return (TModel)(await game.ContentOf(data))!;
    }

    public static async Task<TModel?> GetLastSavedGameLoadedModel<TModel>(BaseGameData gameData)
        where TModel : BaseGameLoadedModel =>
        await (Playing is { } game && game.Data == gameData ? game.Content : gameData.GetGameLoadedModelAssets()) switch
        {
            GameLoadedModelList list => list.GameLoadedModels.OfType<TModel>().FirstOrDefault(),
            var model => (TModel?)model,
        };

    /// <summary>The current game with its content or, for a list of games, each member that has content.</summary>
    public static async Task<List<(TModel Model, TData Data)>> GetLastSavedLoadedGames<TModel, TData>()
        where TModel : BaseGameLoadedModel where TData : BaseGameData
    {
        var game = Playing ?? throw new InvalidOperationException("No game has been started.");
        var content = await game.Content;
        if (content is not GameLoadedModelList list)
            return [((TModel)content!, (TData)game.Data)];

        // By a loop: a query over these tuples would be compiled in the first frame of the game.
        List<(TModel Model, TData Data)> members = [];
        foreach (var pair in list.AssetsAndLoadedModelPairs)
            members.Add(((TModel)pair.Loaded, (TData)list.Games.First(member => member.AssetsModel == pair.Assets)));
        return members;
    }

    private static bool IsLoadedNow(ILifetime scene) => scene.Equals(SceneLoader.TargetSceneLifetime.Lifetime);

    /// <summary>A scene is in place: the game opened for it is now the current one, unless another scene took its place.</summary>
    private static void Arrive()
    {
        if (Opening.Value is { } opening && IsLoadedNow(opening.Scene))
        {
            SharedData<PlayedGame>.Data = opening.Game;
            Opening.Value = null;
        }

        GiveUp();
    }

    /// <summary>
    /// A game whose scene failed is forgotten, and the child is taken back to the scene before. The content of the game
    /// played there may have been let go for the failed one, so it is asked for afresh.
    /// </summary>
    private static void GiveUp()
    {
        if (Opening.Value is null)
            return;

        Opening.Value = null;
        if (SharedData<PlayedGame>.Data is { } before)
            SharedData<PlayedGame>.Data = new(before.Data);
    }
}
