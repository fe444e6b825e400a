/*
 * Marks a disposable item tied to a type T, adding no members.
 */
namespace Sprindle.Assets.Storage;

public interface IAssetItem<T> : IDisposable;
