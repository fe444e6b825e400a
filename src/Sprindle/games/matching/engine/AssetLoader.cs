/*
 * Brings a matching game's content into its scene in two steps. AssetLoader awaits the current
 * game's model and raises AssetLoaded with its container; MechanicInstantiater, subscribed while
 * enabled, copies that container and builds the round from the copy.
 */
using Sprindle.SharedData.Scenes.Games;

namespace Sprindle.Games.MechanicLoading;

public sealed class AssetLoader : Component
{
    /// <summary>
    /// Raised once per load and not repeated for late subscribers, so a handler must be attached
    /// before the load ends.
    /// </summary>
    public event Action<MechanicContainer>? AssetLoaded;

    protected override void Started() => Load().Forget();

    private async Task Load()
    {
        // DestroyToken ends only this wait, not the load itself, so a destroyed component raises
        // no event.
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
