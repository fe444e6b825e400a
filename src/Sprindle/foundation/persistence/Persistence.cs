namespace Sprindle.Persistence;

public enum PersistenceType : byte { None, JsonFile, TypedJsonFile, XmlFile, Prefs }

public interface IDataLoader<out T>
{
    /// <summary>The stored record, or the type's default when nothing readable is stored.</summary>
    T? Load();
}

public interface IDataSaver<in T>
{
    void Save(T data);
}

/// <summary>The file of one record. The repository that holds it owns the record in memory.</summary>
public interface IPersistence<T> : IDataLoader<T>, IDataSaver<T>
{
    void Clear();
}

public interface IDataConverter<T>
{
    string Convert(T data);

    T? Convert(string data);
}
