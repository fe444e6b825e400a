/*
 * Waits for the content of the game being played and announces it by an event, on which the second
 * component puts it in the scene and has its mechanic build.
 */
namespace Sprindle.Games.Matching.Engine;

public sealed class AssetLoader : Component
{
    public event Action<MechanicContainer>? AssetLoaded;

    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        // Thrown inside the forgotten task, so it does not come out of Started.
        var game = GameLoader.Playing ?? throw new InvalidOperationException("No game has been started.");
        AssetLoaded?.Invoke(await game.Container<MechanicContainer>().WaitAsync(DestroyToken));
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
