namespace Sprindle.Foundation.Persistence;

/// <summary>A component that owns a store, made on first use.</summary>
public abstract class BasePersistenceContainer<T> : Component
{
    public IPersistence<T> Persistence => field ??= CreatePersistence();

    protected abstract IPersistence<T> CreatePersistence();
}
