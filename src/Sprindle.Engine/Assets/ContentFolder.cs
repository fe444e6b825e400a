namespace Sprindle.Engine.Assets;

/// <summary>A folder of baked content with its manifest.</summary>
public sealed class ContentFolder(string path)
{
    private static readonly Lazy<ContentFolder> Found = new(Find);

    private HashSet<string> _listed = [];

    /// <summary>The "content" folder beside the program or, in a working copy, above it.</summary>
    public static ContentFolder Shipped => Found.Value;

    public string Location => path;

    /// <summary>Differs from one bake to the next.</summary>
    public long Version => File.GetLastWriteTimeUtc(Path.Combine(path, ContentEntry.ManifestFile)).Ticks;

    public Manifest Manifest { get; } = Manifest.Parse(File.ReadAllText(Path.Combine(path, ContentEntry.ManifestFile)));

    /// <summary>The file of an id, if the folder has it: an installation may leave out whole labels.</summary>
    public string? FileOf(string id) =>
        Manifest.Find(id) is { } entry && Path.Combine(path, entry.File) is var file
            && (_listed.Contains(id) || File.Exists(file))
            ? file
            : null;

    /// <summary>The splash asks after each of thousands of files; one listing of what was installed is far quicker.</summary>
    private ContentFolder Listed()
    {
        _listed = [.. from file in Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories)
                      select Path.ChangeExtension(file[(path.Length + 1)..], null).Replace('\\', '/')];
        return this;
    }

    private static ContentFolder Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (File.Exists(Path.Combine(content, ContentEntry.ManifestFile)))
                return new ContentFolder(content).Listed();
        }

        throw new ContentException("The app's content folder is missing.");
    }
}
