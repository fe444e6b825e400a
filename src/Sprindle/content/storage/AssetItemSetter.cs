using Sprindle.AssetsManagement.AssetItemSetter.Interfaces;

namespace Sprindle.AssetsManagement.AssetItemSetter;

/// <summary>The base of components that show one disposable asset at a time.</summary>
public abstract class AssetItemSetter<T> : Component
{
    protected IAssetItem<T>? CurrentItem { get; private set; }

    public virtual void Set(IAssetItem<T> assetItem)
    {
        RemoveCurrentItem();
        CurrentItem = assetItem;
        SetItem();
    }

    protected virtual void RemoveCurrentItem() => CurrentItem?.Dispose();

    protected abstract void SetItem();
}
