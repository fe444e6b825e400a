using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Assets.Storage;

/// <summary>An asset that can be loaded for as long as a lifetime lasts.</summary>
public interface IAsset : IDisposable
{
    Task<T> LoadAssetAsync<T>(ILifetime? lifetime);
}

public interface IAssetUnloadedNotifier
{
    event Action? OnAssetUnloaded;
}
