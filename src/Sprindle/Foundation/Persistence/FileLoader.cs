/*
 * Loads and saves files by bare name, resolving each through PathOf and going through the current
 * FileStore. ListOfDataWrapperLoader builds on FileLoader to keep a list inside a wrapper object,
 * because JsonConverter reads only text that holds braces.
 */
namespace Sprindle.Foundation.Persistence;

/// <summary>Plain JSON files that lie directly in the data folder.</summary>
public static class FileLoader<T>
{
    public static T? Load(string fromFile) => FileStore.Current.LoadText(PathOf(fromFile), new JsonConverter<T>().Convert);

    public static Task SaveAsync(T data, string fileName) => SaveAsync(data.ToJson(), fileName);

    public static async Task SaveAsync(string jsonContent, string fileName)
    {
        // The write is requested before the first await; only the reading of its Result goes to
        // Background. A false result becomes an IOException, so callers must await the task to
        // learn of it.
        var write = FileStore.Current.Write(PathOf(fileName), jsonContent);
        if (!await Run.Current.Background(() => write.Result))
            throw new IOException($"{fileName} could not be saved.");
    }

    private static string PathOf(string fileName) => Path.Combine(Run.Current.DataFolder, fileName);
}

public class ListOfDataWrapper<T>
{
    public List<T> data = [];
}

public static class ListOfDataWrapperLoader<TWrapper, T> where TWrapper : ListOfDataWrapper<T>, new()
{
    public static TWrapper LoadDataFromFile(string fileName) => FileLoader<TWrapper>.Load(fileName) ?? new TWrapper();

    public static Task SaveListOfDatas(List<T> listOfDatas, string fileName) =>
        FileLoader<TWrapper>.SaveAsync(new TWrapper { data = listOfDatas }, fileName);
}
