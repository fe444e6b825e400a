namespace Sprindle.Assets.Registries;

/// <summary>Disposing it lets its clip go, but the clip stays usable: another game may still share the model.</summary>
public sealed class SoundDescriptionLoadedModel(string description, AssetWrapper<AudioClip> sound) : IDisposable
{
    public string Description => description;

    public AudioClip Sound { get; } = sound.Result;

    private AssetWrapper<AudioClip> Wrapper { get; } = sound;

    public void Dispose()
    {
        Wrapper.Dispose();
        SoundDescriptionCollection.Remove(this);
    }
}

public static class SoundDescriptionLoadedModelFactory
{
    public static async Task<SoundDescriptionLoadedModel> CreateAsync(string description, AssetReference soundAsset) =>
        new(description, await AssetStorage.LoadWrapperAsync<AudioClip>(soundAsset));
}
