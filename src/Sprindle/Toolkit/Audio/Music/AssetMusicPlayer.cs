/*
 * Loads a scene's music on creation, if background sounds are on, and loops it once it has
 * arrived. The handle is kept for the component's life and disposed with it.
 */
namespace Sprindle.Toolkit.Audio.Music;

/// <summary>A scene's music that may have to be downloaded first. With music switched off, nothing is loaded.</summary>
public sealed class AssetMusicPlayer(AssetReference assetReference, AudioSource audioSource) : Component
{
    private ContentHandle<AudioClip>? _loadOperation;

    public void CheckToPlay()
    {
        if (SoundSessionState.IsBackgroundSoundsOn)
            LoadSound().Forget();
    }

    public async Task LoadSound()
    {
        try
        {
            // One handle serves repeated calls; a second load would replace the only reference
            // that Destroyed can dispose.
            _loadOperation ??= Content.Load<AudioClip>(assetReference);
            // The wait also ends with DestroyToken, so a late clip is not played on a destroyed
            // node.
            audioSource.ChangeSoundSharply(await _loadOperation.Task.WaitAsync(DestroyToken), loop: true);
        }
        catch (ContentException exception)
        {
            Logbook.Warning($"The music '{assetReference}' stays silent: {exception.Message}");
        }
    }

    protected override void Created() => CheckToPlay();

    protected override void Destroyed() => _loadOperation?.Dispose();
}
