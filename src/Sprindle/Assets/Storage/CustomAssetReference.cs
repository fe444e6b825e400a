using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Assets.Storage;

/// <summary>A reference that its owner loads again and again: it keeps the asset until a lifetime ends.</summary>
public sealed class CustomAssetReference(AssetReference? original)
    : IAsset, IAssetUnloadedNotifier, IEquatable<CustomAssetReference>
{
    private readonly AssetReference _original =
        original is { IsValid: true } ? original : throw new ArgumentException("Asset reference is not valid!");

    private ContentHandle? _handle;
    private Task<object>? _asset;

    public event Action? OnAssetLoaded;

    /// <summary>Raised once for each load, when its asset is released or its scene unloaded.</summary>
    public event Action? OnAssetUnloaded;

    public string RuntimeKey => _original.Id;

    /// <summary>While the asset is held or on its way, gives that one and takes no notice of the lifetime.</summary>
    public async Task<T> LoadAssetAsync<T>(ILifetime? outerLifetime)
    {
        if (_asset is not null && _handle is { IsValid: true })
            return (T)await _asset;

        var handle = Content.Load<object>(_original);
        _asset = handle.Task;
        var loading = Follow(handle);
        outerLifetime?.Add(handle);
        return (T)await loading;
    }

    public Task<Node> LoadSceneAsync() => Follow(Content.LoadScene(_original));

    public void Dispose()
    {
        if (_handle is null)
            Logbook.Info("Original asset reference is not valid!");
        _handle?.Dispose();
    }

    public bool Equals(CustomAssetReference? other) => RuntimeKey == other?.RuntimeKey;

    public override bool Equals(object? obj) => Equals(obj as CustomAssetReference);

    public override int GetHashCode() => RuntimeKey.GetHashCode();

    private async Task<T> Follow<T>(ContentHandle<T> handle)
    {
        _handle = handle;
        handle.Released += () => OnAssetUnloaded?.Invoke();
        var result = await handle.Task;
        OnAssetLoaded?.Invoke();
        return result;
    }
}
