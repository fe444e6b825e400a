/*
 * Converts a record to and from XML through the serializer it is given, and leaves reading,
 * writing and deleting to the current FileStore. The path is worked out once, at construction,
 * from the data folder of that moment.
 */
using System.Runtime.Serialization;
using System.Xml;

namespace Sprindle.Foundation.Persistence;

/// <summary>A record kept as a data-contract document in a file of the data folder.</summary>
public sealed class FileXmlPersistence<T>(
    XmlObjectSerializer dataConverter, string fileName, string extension, string? folderName)
    : IPersistence<T>
{
    private readonly string _path = FilePathExtension.GetPath(fileName, extension, folderName);

    public FileXmlPersistence(XmlObjectSerializer dataConverter, string fileName, string? folderName)
        : this(dataConverter, fileName, "txt", folderName)
    {
    }

    public void Clear() => FileStore.Current.Delete(_path);

    public T? Load() => FileStore.Current.Load(_path, bytes =>
    {
        using var reader = XmlReader.Create(new MemoryStream(bytes));
        return (T?)dataConverter.ReadObject(reader);
    });

    public void Save(T data)
    {
        using var document = new MemoryStream();
        // The whole document is built in memory first, so a serializer that throws leaves the
        // stored file untouched.
        dataConverter.WriteObject(document, data);
        FileStore.Current.Write(_path, document.ToArray());
    }
}
