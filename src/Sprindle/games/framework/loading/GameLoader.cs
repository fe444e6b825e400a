using Sprindle.Games.SceneInfo;
using Sprindle.LearningPath;
using Sprindle.Scene.Loader;
using Sprindle.Scene.Loader.Args;
using Sprindle.SharedData;
using Sprindle.SharedData.Scenes.Games;
using Sprindle.SharedData.Scenes.Games.Base.Models;

namespace Sprindle.Games;

/// <summary>Starts a game, and tells its scene which game it is to show.</summary>
public static class GameLoader
{
    public const string GameArgument = "Game", BackgroundArgument = "Game Location Background";

    public static BaseGameData? CurrentGame => SharedData<BaseGameData>.Data;

    /// <summary>Does nothing while a scene is loading, so that no game is swapped under the scene that is to show it.</summary>
    public static void LoadGame(BaseGameData gameData)
    {
        var (loader, arguments) = (SceneLoaderFactory.GetInstance(), SceneLoadingArgumentsSingleton.GetInstance());
        if (loader.IsLoading)
            return;

        var scene = GameSceneMapperFactory.GetInstance().GetSceneType(gameData.GameType);
        SharedData<BaseGameData>.Data = gameData;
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

    /// <summary>The current game or, if that is a list of games, its first member of this class.</summary>
    public static T? GetLastSavedGame<T>() where T : BaseGameData =>
        CurrentGame is GameListData list ? list.AssetsModel.Games.OfType<T>().FirstOrDefault() : CurrentGame as T;

    public static async Task<TModel> GetLastSavedGameLoadedModel<TData, TModel>()
        where TData : BaseGameData where TModel : BaseGameLoadedModel
    {
        var game = GetLastSavedGame<TData>()
            ?? throw new InvalidOperationException($"The current game is no {typeof(TData).Name}.");
        return (TModel)(await game.GetGameLoadedModelAssets())!;
    }

    public static async Task<TModel?> GetLastSavedGameLoadedModel<TModel>(BaseGameData gameData)
        where TModel : BaseGameLoadedModel =>
        await gameData.GetGameLoadedModelAssets() switch
        {
            GameLoadedModelList list => list.GameLoadedModels.OfType<TModel>().FirstOrDefault(),
            var model => (TModel?)model,
        };

    /// <summary>The current game with its content or, for a list of games, each member that has content.</summary>
    public static async Task<List<(TModel Model, TData Data)>> GetLastSavedLoadedGames<TModel, TData>()
        where TModel : BaseGameLoadedModel where TData : BaseGameData
    {
        var game = CurrentGame ?? throw new InvalidOperationException("No game has been started.");
        return await game.GetGameLoadedModelAssets() switch
        {
            GameLoadedModelList list =>
            [
                .. list.AssetsAndLoadedModelPairs.Select(pair =>
                    ((TModel)pair.Loaded, (TData)list.Games.First(member => member.AssetsModel == pair.Assets))),
            ],
            var model => [((TModel)model!, (TData)game)],
        };
    }
}
