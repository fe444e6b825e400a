namespace Sprindle.LearningPath.Environment;

/// <summary>Loads an object's data at its first tap, and keeps it until the screen is left.</summary>
public sealed class EnvironmentObjectLoader(IEnvironmentObjectDataAssetGetterByID assets) : Component
{
    private readonly Dictionary<EnvironmentObjectDataID, AssetWrapper<IEnvironmentObjectData>> _loaded = [];

    /// <summary>Null when the object has no data, or the screen was left meanwhile.</summary>
    public async Task<IEnvironmentObjectData?> TryLoadAsync(EnvironmentObjectDataID id)
    {
        if (_loaded.TryGetValue(id, out var kept))
            return kept.Result;
        if (assets.GetAsset(id) is not { IsValid: true } reference)
            return null;

        // Two taps during one load share a handle, so the second has nothing of its own to release.
        var wrapper = await AssetStorage.LoadWrapperAsync<IEnvironmentObjectData>(reference);
        if (!IsDestroyed)
            return (_loaded[id] = wrapper).Result;

        wrapper.Dispose();
        return null;
    }

    protected override void Destroyed()
    {
        foreach (var wrapper in _loaded.Values)
            wrapper.Dispose();
    }
}
