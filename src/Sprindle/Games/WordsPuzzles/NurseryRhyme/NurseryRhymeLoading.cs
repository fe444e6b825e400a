namespace Sprindle.Games.WordsPuzzles.NurseryRhyme;

public sealed class NurseryRhymeData(ContainerAssetsModel gameModelAsset) : ContainerGameData(gameModelAsset);

/// <summary>The root of a rhyme's content: its verses on a scroll, with their reading.</summary>
public sealed class NurseryRhymeContainer : GameAssetContainer;

/// <summary>Places a copy of the current game's rhyme under its own node once it has loaded.</summary>
public sealed class NurseryRhymeAssetLoader : Component
{
    public Node? Rhyme { get; private set; }

    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        var model = await GameLoader.GetLastSavedGameLoadedModel<NurseryRhymeData, GameLoadedModel>().WaitAsync(DestroyToken);
        Rhyme = ((NurseryRhymeContainer)model.GetLoadedAssetsContainer()).Instantiate<NurseryRhymeContainer>(Node).Node;
    }
}
