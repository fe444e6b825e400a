/*
 * Ties a disposable item to its asset type; AssetItemSetter disposes the old item before showing
 * another.
 */
namespace Sprindle.AssetsManagement.AssetItemSetter.Interfaces;

public interface IAssetItem<T> : IDisposable;
