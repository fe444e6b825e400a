namespace Sprindle.Engine.Assets;

/// <summary>The run's content by id. A key is an id or a label; assets/README.md tells where they come from.</summary>
public static class Content
{
    private static ContentStore Store => Run.Current.Get<ContentStore>();

    /// <summary>Every baked file, on the device or not.</summary>
    public static IEnumerable<ContentEntry> Entries => Store.Catalogue.Entries;

    public static bool Has(string id) => Store.Catalogue.Find(id) is not null;

    /// <exception cref="ContentException">There is no such id.</exception>
    public static ContentEntry Entry(string id) =>
        Store.Catalogue.Find(id) ?? throw new ContentException($"There is no content '{id}'.");

    public static IEnumerable<ContentEntry> Labelled(string label) => Store.Catalogue.Labelled(label);

    public static byte[] Bytes(string id) => File.ReadAllBytes(FileOf(id));

    /// <summary>
    /// A file of the folder that came with the app, by its path there, to be read as it is: no server updates it, and it need
    /// not be in the manifest.
    /// </summary>
    /// <exception cref="ContentException">The path is absolute, or leads out of the folder.</exception>
    public static string ShippedFile(string path)
    {
        var folder = Path.GetFullPath(Store.ShippedFolder);
        var file = Path.GetFullPath(Path.Combine(folder, path));
        if (Path.IsPathRooted(path) || !file.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar,
                StringComparison.Ordinal))
            throw new ContentException($"'{path}' is no path within the app's own folder.");
        return file;
    }

    public static Stream Open(string id) => File.OpenRead(FileOf(id));

    /// <summary>The rows of a tab-separated table, without its blank lines and its # comments.</summary>
    public static IEnumerable<string[]> Table(string id) =>
        from line in File.ReadAllLines(FileOf(id))
        where line.Trim() is [not '#', ..]
        select line.Split('\t');

    /// <summary>
    /// Takes a hold on a sprite, a clip or an asset written in code, downloading what it lacks and decoding it.
    /// </summary>
    public static ContentHandle<T> Load<T>(AssetReference reference) => new(reference.Id, () => LoadAsync<T>(reference.Id));

    /// <summary>
    /// Puts a copy of a <see cref="Template"/> on the stage. The handle is released when that scene is unloaded.
    /// </summary>
    public static ContentHandle<Node> LoadScene(AssetReference reference)
    {
        var stage = Stage.Current;
        var handle = new ContentHandle<Node>(reference.Id, Show);
        void Unloaded(Node scene)
        {
            if (handle.Task.IsCompletedSuccessfully && scene == handle.Task.Result)
                handle.Dispose();
        }

        if (handle.IsValid)
            stage.SceneUnloaded += Unloaded;
        handle.Released += () => stage.SceneUnloaded -= Unloaded;
        return handle;

        async Task<Node> Show()
        {
            var scene = (await LoadAsync<Template>(reference.Id)).Build();
            stage.TidyUp();
            await stage.LoadPrepared(scene);
            return scene;
        }
    }

    /// <summary>The files that the keys stand for, each once, in the order of the keys. An unknown key stands for none.</summary>
    public static List<ContentEntry> Locate(params IEnumerable<string> keys)
    {
        HashSet<string> seen = [];
        return [.. keys.SelectMany(Resolve).Distinct()];

        IEnumerable<ContentEntry> Resolve(string key) =>
            !seen.Add(key) ? []
            : Config.Has(key) ? Config.NeedsOf(key).SelectMany(Resolve)
            : Store.Catalogue.Find(key) is { } entry ? Labelled(key).Prepend(entry)
            : Labelled(key);
    }

    /// <summary>Whether some version of the file is on the device, if not the latest.</summary>
    public static bool IsOnDevice(ContentEntry entry) => Store.FileOf(entry) is not null;

    /// <summary>The bytes that <see cref="Download"/> would fetch.</summary>
    public static long DownloadSize(IEnumerable<ContentEntry> entries) => Store.ToDownload(entries).Sum(entry => entry.Size);

    /// <summary>Fetches into the cache whatever of the entries is absent or out of date.</summary>
    public static ContentDownload Download(IEnumerable<ContentEntry> entries, CancellationToken token = default) =>
        Store.Download(entries, token);

    /// <summary>Adopts the content server's manifest, if a server is set. Fails with a <see cref="ContentException"/>.</summary>
    public static Task UpdateCatalogue() => Store.UpdateCatalogue();

    /// <summary>
    /// A file that is absent is fetched on the spot, which stalls the frame. That is a last resort, for an installation that
    /// lacks even the fonts and texts with which the first screen would report its download.
    /// </summary>
    internal static string FileOf(string id)
    {
        var (store, entry) = (Store, Entry(id));
        if (store.FileOf(entry) is { } file)
            return file;

        Task.Run(() => store.Download([entry], default).Task).GetAwaiter().GetResult();
        return store.FileOf(entry)!;
    }

    /// <summary>Downloads only what has no copy at all here: nothing that shipped ever waits for a network.</summary>
    internal static Task FetchAbsent(IEnumerable<ContentEntry> entries) =>
        Download(entries.Where(entry => !IsOnDevice(entry))).Task;

    internal static T As<T>(string id, object asset) =>
        asset is T typed ? typed : throw new ContentException($"'{id}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");

    private static async Task<T> LoadAsync<T>(string id)
    {
        if (Config.Has(id))
        {
            await FetchAbsent(Locate(id));
            return Config.Load<T>(id);
        }

        var entry = Entry(id);
        await FetchAbsent([entry]);
        if (typeof(T) == typeof(RegionMap) && Bytes(id) is var file)
            return As<T>(id, await Run.Current.Background(() => RegionMap.Decode(file)));
        if (entry.IsPicture)
            await Sprites.Prepare(Sprites.Get(id));
        return As<T>(id, entry.IsPicture ? Sprites.Get(id) : entry.IsClip ? Clips.Get(id) : Bytes(id));
    }
}
