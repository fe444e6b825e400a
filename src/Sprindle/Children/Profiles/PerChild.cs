using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Children.Profiles;

/// <summary>One value per child, made the first time that child is asked for.</summary>
public class ChildIdData<T>(Func<T> factory, KeyValueData<string, T>? lastSavedData)
    : DynamicDictionaryHandler<string, T>(factory, lastSavedData)
{
    public T GetData(IChildID id) => GetValue(id.ID);
}

/// <summary>One live object per child, kept for the run.</summary>
public sealed class ChildIdInstances<T>(IChildInfo childInfo, Func<T> instanceFactory)
{
    private readonly Instances<IChildID, T> _instances = new(() => childInfo.CurrentChildID, () => instanceFactory());

    public T GetCurrentInstance() => _instances.GetCurrentInstance();
}

/// <summary>The base of a store that keeps every child's value in one record file and works on the current child's.</summary>
public abstract class ChildStore<T>(IChildInfo childInfo, IPersistence<KeyValueData<string, T>> persistence) where T : new()
{
    protected IChildInfo ChildInfo => childInfo;

    protected ChildIdData<T> Children => field ??= new(() => new T(), persistence.Load());

    protected T Current => Children.GetData(childInfo.CurrentChildID);

    protected void SaveFile() => persistence.Save(Children.Data);
}

public static class ChildStore
{
    /// <summary>
    /// The record file of a <see cref="ChildStore{T}"/>. It holds every child's share, so it is kept with a spare copy.
    /// </summary>
    /// <param name="what">The term that names what it holds for a parent, should it be lost; by default the catalog's.</param>
    public static IPersistence<KeyValueData<string, T>> File<T>(string name, string catalog, string? what = null) =>
        new SparedRecord<KeyValueData<string, T>>(name, catalog, what ?? $"records/{catalog.ToLowerInvariant().Replace(' ', '-')}");
}
