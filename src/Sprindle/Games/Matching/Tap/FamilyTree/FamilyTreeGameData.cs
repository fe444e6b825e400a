namespace Sprindle.Games.Matching.Tap.FamilyTree;

/// <summary>A family tree loads nothing: all it shows is part of its scene.</summary>
public sealed class FamilyTreeGameData : BaseGameData
{
    public override BaseGameAssetsModel? AssetsModel => null;

    public override Task<BaseGameLoadedModel?> GetGameLoadedModelAssets() => Task.FromResult<BaseGameLoadedModel?>(null);
}

/// <summary>Waits for the game to be in place; the tree itself is ready from the scene.</summary>
public sealed class FamilyStorage : Storage
{
    protected override void Started() => Prepare().Forget();

    private async Task Prepare()
    {
        await GameLoader.GetLastSavedGameLoadedModel<FamilyTreeGameData, BaseGameLoadedModel>().WaitAsync(DestroyToken);
        RaiseAssetsPrepared();
    }
}
