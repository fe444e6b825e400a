/*
 * Holds a draggable object's loaded picture and sound together with the wrappers that own them.
 * The factory loads both, and Dispose releases the wrappers and takes the model out of the shared
 * collection.
 */
namespace Sprindle.Assets.Registries;

/// <summary>Disposing it lets its assets go, but they stay usable: another game may still share the model.</summary>
public sealed class DraggableObjectModel(string name, AssetWrapper<Sprite> picture, AssetWrapper<AudioClip> sound) : IDisposable
{
    public string Name => name;

    public Sprite Picture { get; } = picture.Result;

    public AudioClip Sound { get; } = sound.Result;

    private AssetWrapper<Sprite> PictureWrapper { get; } = picture;

    private AssetWrapper<AudioClip> SoundWrapper { get; } = sound;

    public void Dispose()
    {
        PictureWrapper.Dispose();
        SoundWrapper.Dispose();
        // Without this the registry would go on handing out the disposed model; now the next
        // request for the name loads a new one.
        DraggableObjectsCollection.Remove(this);
    }
}

public static class DraggableObjectModelFactory
{
    public static async Task<DraggableObjectModel> Create(DraggableObjectInitializationModel initModel)
    {
        // Both loads are started before either is awaited, so they can overlap.
        var picture = AssetStorage.LoadWrapperAsync<Sprite>(initModel.PictureAsset);
        var sound = AssetStorage.LoadWrapperAsync<AudioClip>(initModel.SoundAsset);
        return new(initModel.DraggableObjectId, await picture, await sound);
    }
}
