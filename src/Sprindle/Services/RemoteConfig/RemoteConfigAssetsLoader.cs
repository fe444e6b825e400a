namespace Sprindle.Services.RemoteConfig;

public record RemoteConfigVariantData<T>(string VariantName, T Value);

public sealed record AssetReferenceData(string VariantName, IReadOnlyList<AssetReference> Value)
    : RemoteConfigVariantData<IReadOnlyList<AssetReference>>(VariantName, Value);

/// <summary>The assets of each variant of one experiment.</summary>
public sealed record RemoteConfigAssetsData(params AssetReferenceData[] Assets);

/// <summary>
/// Loads the assets of an experiment's variant, or the default ones when the variant or its table cannot be had.
/// </summary>
public sealed class RemoteConfigAssetsLoader(
    AssetReference assetsData, RemoteConfigRecipientData experiment, params AssetReference[] defaults)
    : Component
{
    private readonly List<IDisposable> _held = [];

    /// <summary>The assets in their order; one that failed to load is null.</summary>
    public async Task<List<object?>> Load()
    {
        ReleaseLoadOperation();
        var table = await TryLoad<RemoteConfigAssetsData>(assetsData);
        var variant = table?.Assets.FirstOrDefault(entry => entry.VariantName == experiment.Variant);
        List<object?> assets = [];
        foreach (var reference in variant?.Value ?? defaults)
            assets.Add(await TryLoad<object>(reference));
        return assets;
    }

    public void ReleaseLoadOperation()
    {
        _held.ForEach(asset => asset.Dispose());
        _held.Clear();
    }

    protected override void Destroyed() => ReleaseLoadOperation();

    private async Task<T?> TryLoad<T>(AssetReference reference) where T : class
    {
        try
        {
            var wrapper = await AssetStorage.LoadWrapperAsync<T>(reference);
            _held.Add(wrapper);
            return wrapper.Result;
        }
        catch (ContentException failure)
        {
            Logbook.Warning($"'{reference}' was not loaded: {failure.Message}");
            return null;
        }
    }
}
