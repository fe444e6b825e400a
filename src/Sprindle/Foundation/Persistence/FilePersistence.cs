namespace Sprindle.Foundation.Persistence;

/// <summary>A record kept as text in a file of the data folder.</summary>
public sealed class FilePersistence<T>(IDataConverter<T> dataConverter, string fileName, string? folderName, string extension)
    : IPersistence<T>
{
    private readonly string _path = FilePathExtension.GetPath(fileName, extension, folderName);

    public string Path => _path;

    /// <summary>Whether the file is readable by its owner only.</summary>
    public bool Secret { get; init; }

    public void Clear() => FileStore.Current.Delete(_path);

    public T? Load() => FileStore.Current.LoadText(_path, dataConverter.Convert);

    public void Save(T data) => FileStore.Current.Write(_path, dataConverter.Convert(data), Secret);
}
