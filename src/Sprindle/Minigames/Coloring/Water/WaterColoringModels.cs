namespace Sprindle.Minigames.Coloring.Water;

/// <summary>The hidden picture, the dry page over it, and the line that says what was found.</summary>
public sealed class WaterColoringAssetsModel(AssetReference textureAsset, AssetReference startTextureAsset, AssetReference sound)
    : BaseGameAssetsModel
{
    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        var picture = textureAsset.ToAssetRef<Sprite>(tasks);
        var start = startTextureAsset.ToAssetRef<Sprite>(tasks);
        // The dry page is read whole as the page opens: it is painted while the picture is decoded, not after it.
        if (start is not null)
            tasks.Add(Whole(tasks[^1], start));
        var line = sound.ToAssetRef<AudioClip>(tasks);
        await tasks.WaitAll();
        return picture is null || start is null || line is null
            ? throw new ContentException("A water page needs its picture, its start picture and its sound.")
            : new WaterColoringLoadedModel(picture.Value, start.Value, line.Value);
    }

    private static async Task Whole(Task loaded, Ref<AssetWrapper<Sprite>> start)
    {
        await loaded;
        await Sprites.PrepareWhole(start.Value.Result);
    }
}

public sealed class WaterColoringLoadedModel(
    AssetWrapper<Sprite> texture, AssetWrapper<Sprite> startTexture, AssetWrapper<AudioClip> sound) : BaseGameLoadedModel
{
    public Sprite Texture => texture.Result;

    public Sprite StartTexture => startTexture.Result;

    public AudioClip Sound => sound.Result;

    public override void ReleaseGameAssets()
    {
        texture.Dispose();
        startTexture.Dispose();
        sound.Dispose();
    }
}
