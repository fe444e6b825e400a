/*
 * Loads the last saved water page's content at start and raises OnAssetPrepared once the model and
 * id are set; without such a page it disables itself.
 */
namespace Sprindle.Minigames.Coloring.Water;

public sealed class WaterColoringStorage : Component
{
    public event Action? OnAssetPrepared;

    public WaterColoringLoadedModel WaterColoringModel { get; private set; } = null!;

    public string UniqueID { get; private set; } = "";

    public AudioClip Sound => WaterColoringModel.Sound;

    protected override void Started()
    {
        if (GameLoader.GetLastSavedGame<WaterPageConfig>() is { } page)
            Prepare(page).Forget();
        else
            IsEnabled = false;
    }

    private async Task Prepare(WaterPageConfig page)
    {
        // Cancelling DestroyToken ends only this wait, not the load itself; the properties then
        // stay unset and the event is not raised.
        var model = await GameLoader.GetLastSavedGameLoadedModel<WaterColoringLoadedModel>(page).WaitAsync(DestroyToken);
        (WaterColoringModel, UniqueID) = (model!, page.UniqueId);
        OnAssetPrepared?.Invoke();
    }
}
