using Sprindle.Games.MechanicLoading.Interfaces;
using Sprindle.SharedData.Scenes.Games;

namespace Sprindle.Games.MechanicLoading;

/// <summary>The data of a matching game. A variant with a list of rounds derives from it.</summary>
public class MechanicData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The root of a matching game's content.</summary>
public sealed class MechanicContainer(IMechanicAsset mechanicAsset) : GameAssetContainer
{
    public IMechanicAsset MechanicAsset => mechanicAsset;
}

/// <summary>What a builder copies, and where the copies go.</summary>
public sealed record MechanicAsset(Template Template, Node Parent)
{
    public MechanicAsset(Func<Node> build, Node parent) : this(new Template(build), parent) { }

    public Node Instantiate() => Template.InstantiateNode(Parent);
}

/// <inheritdoc cref="MechanicAsset"/>
public sealed record MechanicAsset<T>(Template<T> Template, Node Parent) where T : class
{
    public MechanicAsset(Func<Node> build, Node parent) : this(new Template<T>(build), parent) { }

    public T Instantiate() => Template.Instantiate(Parent);
}

public sealed class AssetLoader : Component
{
    public event Action<MechanicContainer>? AssetLoaded;

    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<BaseGameData, GameLoadedModel>().WaitAsync(DestroyToken);
        AssetLoaded?.Invoke((MechanicContainer)model.GetLoadedAssetsContainer());
    }
}

/// <summary>Puts the loaded content in the scene and builds its first round.</summary>
public sealed class MechanicInstantiater(AssetLoader assetLoader) : Component
{
    protected override void Enabled() =>
        Subscribe(() => assetLoader.AssetLoaded += InstantiateAssets, () => assetLoader.AssetLoaded -= InstantiateAssets);

    private static void InstantiateAssets(MechanicContainer container) =>
        container.Instantiate<MechanicContainer>().MechanicAsset.Instantiate();
}
