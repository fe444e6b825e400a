namespace Sprindle.Assets.Downloads;

/// <summary>Loads one asset, the first that it is asked for, and holds it until it is destroyed.</summary>
public class AssetLoader<T> : Component where T : class
{
    private Task<AssetWrapper<T>>? _loading;

    public async Task<T> LoadAsync(AssetReference? reference)
    {
        if (_loading is null or { IsCompleted: true, IsCompletedSuccessfully: false })
            _loading = AssetStorage.LoadWrapperAsync<T>(reference);

        var asset = await _loading;
        if (IsDestroyed)
            asset.Dispose();
        DestroyToken.ThrowIfCancellationRequested();
        return asset.Result;
    }

    protected override void Destroyed()
    {
        if (_loading is { IsCompletedSuccessfully: true })
            _loading.Result.Dispose();
    }
}

public sealed class SpriteLoader : AssetLoader<Sprite>;
