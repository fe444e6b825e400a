namespace Sprindle.Games.Framework.Loading;

/// <summary>Several games played in one scene.</summary>
public sealed class GameListData(params IReadOnlyList<BaseGameData> games) : BaseGameData<GameAssetsModelList>(new(games));

public sealed class GameAssetsModelList(IReadOnlyList<BaseGameData> games) : BaseGameAssetsModel
{
    public IReadOnlyList<BaseGameData> Games => games;

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        List<(BaseGameAssetsModel, BaseGameLoadedModel)> pairs = [];
        foreach (var model in games.Select(game => game.AssetsModel).OfType<BaseGameAssetsModel>())
        {
            pairs.Add((model, await model.LoadAsync(tasks)));
            tasks.Clear();
        }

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
