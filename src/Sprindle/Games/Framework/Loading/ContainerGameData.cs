namespace Sprindle.Games.Framework.Loading;

/// <summary>A game whose content is one template, with a <see cref="GameAssetContainer"/> on its root. Most games are.</summary>
public class ContainerGameData(ContainerAssetsModel gameModelAsset) : BaseGameData<ContainerAssetsModel>(gameModelAsset);

public sealed class ContainerAssetsModel(AssetReference assetContainer) : BaseGameAssetsModel
{
    public AssetReference AssetContainer => assetContainer;

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks) =>
        new GameLoadedModel(await AssetStorage.LoadWrapperAsync<Template>(assetContainer));
}

public sealed class GameLoadedModel(AssetWrapper<Template> loadedTemplateWrapper) : BaseGameLoadedModel
{
    /// <summary>
    /// The container of a copy that never wakes: read it, or <see cref="GameAssetContainer.Instantiate{T}"/> another.
    /// </summary>
    public GameAssetContainer GetLoadedAssetsContainer() =>
        loadedTemplateWrapper.Result.PrototypeNode.Get<GameAssetContainer>().Set(container =>
            container.Source = loadedTemplateWrapper.Result);

    public override void ReleaseGameAssets() => loadedTemplateWrapper.Dispose();
}

/// <summary>The root of a game's content. Each game derives its own, with what its scene needs.</summary>
public class GameAssetContainer : Component
{
    internal Template Source { get; set; } = null!;

    /// <summary>A live copy of the content, at the scene's root unless a parent is given.</summary>
    public T Instantiate<T>(Node? parent = null) where T : GameAssetContainer => Source.InstantiateNode(parent).Get<T>();
}
