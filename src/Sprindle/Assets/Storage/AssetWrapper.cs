namespace Sprindle.Assets.Storage;

/// <summary>A loaded asset. Copies share one handle, so the first to be disposed releases the asset for all.</summary>
public struct AssetWrapper<T> : IDisposable where T : class
{
    private readonly ContentHandle? _handle;

    internal AssetWrapper(T result, ContentHandle handle) => (Result, _handle) = (result, handle);

    /// <summary>Null in the default wrapper and after <see cref="Dispose"/>.</summary>
    public T Result { get; set; }

    public readonly string ID => _handle?.Id ?? "";

    public void Dispose()
    {
        _handle?.Dispose();
        Result = null!;
    }
}
