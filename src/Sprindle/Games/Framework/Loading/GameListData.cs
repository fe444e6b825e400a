namespace Sprindle.Games.Framework.Loading;

/// <summary>Several games played in one scene.</summary>
public sealed class GameListData(params IReadOnlyList<BaseGameData> games) : BaseGameData<GameAssetsModelList>(new(games));

public sealed class GameAssetsModelList(IReadOnlyList<BaseGameData> games) : BaseGameAssetsModel
{
    public IReadOnlyList<BaseGameData> Games => games;

    /// <summary>
    /// The members side by side: one after another, a game of four symbols waited behind the curtain for each one's pictures in
    /// turn. If one fails, those that loaded are let go.
    /// </summary>
    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        List<BaseGameAssetsModel> models = [];
        List<Task<BaseGameLoadedModel>> loads = [];
        foreach (var game in games)
        {
            if (game.AssetsModel is not { } model)
                continue;

            models.Add(model);
            loads.Add(model.LoadAsync([]));
        }

        try
        {
            await Task.WhenAll(loads);
        }
        catch
        {
            foreach (var load in loads.FindAll(load => load.IsCompletedSuccessfully))
                load.Result.Dispose();
            throw;
        }

        List<(BaseGameAssetsModel, BaseGameLoadedModel)> pairs = [];
        for (var i = 0; i < models.Count; i++)
            pairs.Add((models[i], loads[i].Result));
        return new GameLoadedModelList(games, pairs);
    }
}

public sealed class GameLoadedModelList(
    IReadOnlyList<BaseGameData> games, IReadOnlyList<(BaseGameAssetsModel Assets, BaseGameLoadedModel Loaded)> pairs)
    : BaseGameLoadedModel
{
    public IReadOnlyList<BaseGameData> Games => games;

    /// <summary>One for each game that has something to load.</summary>
    public IReadOnlyList<(BaseGameAssetsModel Assets, BaseGameLoadedModel Loaded)> AssetsAndLoadedModelPairs => pairs;

    public IReadOnlyList<BaseGameLoadedModel> GameLoadedModels => field ??= [.. pairs.Select(pair => pair.Loaded)];

    public override void ReleaseGameAssets()
    {
        foreach (var model in GameLoadedModels)
            model.ReleaseGameAssets();
    }
}
