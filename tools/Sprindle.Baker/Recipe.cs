using System.Text;
using Sprindle.Engine.Assets;

namespace Sprindle.Baker;

/// <summary>A kind of source. To bake another kind, implement this and list it in Program.cs.</summary>
public interface ISource
{
    IEnumerable<Recipe> Recipes();
}

/// <summary>Turns one source into content. It is run again only when its fingerprint changes.</summary>
public sealed record Recipe(string Source, Func<string> Fingerprint, Func<IEnumerable<Baked>> Bake)
{
    /// <summary>A recipe that depends on nothing but one file.</summary>
    public static Recipe ForFile(string path, Func<byte[], Baked> bake) =>
        new(path, () => Stamp(path), () => [bake(File.ReadAllBytes(path))]);

    public static string Stamp(string path) => $"{new FileInfo(path).Length}@{File.GetLastWriteTimeUtc(path).Ticks}";

    public static string Digest(string text) => ContentEntry.HashOf(Encoding.UTF8.GetBytes(text));

    /// <summary>The files of a kind under a folder, each with its id: the relative path without the extension.</summary>
    public static IEnumerable<(string Path, string Id)> Files(string folder, string extension) =>
        from path in Directory.Exists(folder) ? Directory.GetFiles(folder, $"*.{extension}", SearchOption.AllDirectories) : []
        select (path, Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'));
}

public sealed record Baked(ContentEntry Entry, byte[] Bytes)
{
    public Baked(string id, string extension, byte[] bytes)
        : this(new ContentEntry(id, extension, bytes.Length, ContentEntry.HashOf(bytes)), bytes)
    {
    }

    public Baked With(Func<ContentEntry, ContentEntry> details) => this with { Entry = details(Entry) };
}
