/*
 * Chooses the store for a record from its PersistenceType and hands it back as IPersistence. The
 * catalog name becomes the folder, and FilePathExtension puts the path together for the file-based
 * stores.
 */
using System.Runtime.Serialization;

namespace Sprindle.Foundation.Persistence;

public static class PersistenceFactory
{
    public const string Extension = "txt";

    /// <param name="secret">Makes a JSON file readable by its owner only.</param>
    public static IPersistence<T> Create<T>(
        string persistenceName,
        string catalogName,
        PersistenceType persistenceType = PersistenceType.TypedJsonFile,
        bool secret = false)
    {
        // None and undefined values fall to the last arm and give typed JSON. Only the two JSON
        // arms pass secret on; XmlFile and Prefs ignore it.
        return persistenceType switch
        {
            PersistenceType.JsonFile => Json(new JsonConverter<T>()),
            PersistenceType.XmlFile =>
                new FileXmlPersistence<T>(new DataContractSerializer(typeof(T)), persistenceName, catalogName),
            PersistenceType.Prefs => new PrefsPersistence<T>(persistenceName, catalogName),
            _ => Json(new TypedJsonConverter<T>(useAutoTypeNameHandling: true)),
        };

        FilePersistence<T> Json(IDataConverter<T> converter) =>
            new(converter, persistenceName, catalogName, Extension) { Secret = secret };
    }
}

public static class FilePathExtension
{
    /// <summary>
    /// For example, "scores", "txt" and "kids" give kids/scores.txt under the data folder; a null
    /// folder puts the file directly in it.
    /// </summary>
    public static string GetPath(string fileName, string extension, string? folderName) =>
        Path.Combine(Run.Current.DataFolder, folderName ?? "", $"{fileName}.{extension}");
}
