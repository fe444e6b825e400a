namespace Sprindle.Games.Framework.Loading;

/// <summary>
/// A game and its content, as one: made when its scene starts to load, and read by everything in that scene.
/// </summary>
public sealed class PlayedGame(BaseGameData data)
{
    private Task<BaseGameLoadedModel?>? _content;

    public BaseGameData Data => data;

    /// <summary>Loaded behind the curtain, once; whoever asks later gets the same task.</summary>
    public Task<BaseGameLoadedModel?> Content => _content ??= data.GetGameLoadedModelAssets();

    /// <summary>The data as this class or, if the game is a list of games, its first member of this class.</summary>
    public T? As<T>() where T : BaseGameData =>
        data is GameListData list ? list.AssetsModel.Games.OfType<T>().FirstOrDefault() : data as T;

    /// <summary>The content of the game itself, or of one of its members, which came with it.</summary>
    public async Task<BaseGameLoadedModel?> ContentOf(BaseGameData member)
    {
        if (member == data)
            return await Content;

        var content = await Content;
        return content is GameLoadedModelList list && list.Games.Contains(member)
            ? list.AssetsAndLoadedModelPairs.FirstOrDefault(pair => pair.Assets == member.AssetsModel).Loaded
            : await member.GetGameLoadedModelAssets();
    }

    /// <summary>The root of the content of a game whose content is one template (of a list's first member).</summary>
    public async Task<TContainer> Container<TContainer>() where TContainer : GameAssetContainer =>
        (TContainer)((GameLoadedModel)(await ContentOf(As<BaseGameData>()!))!).GetLoadedAssetsContainer();
}
