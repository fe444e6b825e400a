namespace Sprindle.Foundation.Persistence;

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

/// <summary>
/// Thrown while a record is read when its values make no sense, so that the file is set aside as a damaged one is, and a
/// spare copy is read instead.
/// </summary>
public sealed class SenselessRecordException(string reason) : Exception(reason);
