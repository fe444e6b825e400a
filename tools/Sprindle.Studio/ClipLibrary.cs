using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using NVorbis;

namespace Sprindle.Studio;

/// <summary>What one clip is rendered from.</summary>
public interface IRecipe
{
    string Id { get; }

    /// <summary>Everything that decides how the clip sounds; it is rendered again when this changes.</summary>
    string Source { get; }
}

/// <summary>A rendered clip and the comments that go into its file.</summary>
public sealed record Take(IRecipe Recipe, Wave Wave, params string[] Comments);

/// <summary>
/// The Ogg files under assets/audio. Each carries the hash of its source, so there is no shared stamp file for branches to
/// clash on, and the same source always gives the same bytes.
/// </summary>
public sealed class ClipLibrary(string assets)
{
    public static string AssetsFolder =>
        typeof(ClipLibrary).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(data => data.Key == "Assets").Value!;

    public string Assets => assets;

    public IEnumerable<string> Ids =>
        Directory.EnumerateFiles(Directory.CreateDirectory(Root).FullName, "*.ogg", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path)[..^".ogg".Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    private string Root => Path.Combine(assets, "audio");

    public bool IsCurrent(IRecipe recipe)
    {
        if (!File.Exists(PathOf(recipe.Id)))
            return false;

        using var file = File.OpenRead(PathOf(recipe.Id));
        Span<byte> head = stackalloc byte[1024];
        return head[..file.Read(head)].IndexOf(Encoding.ASCII.GetBytes(Stamp(recipe))) >= 0;
    }

    /// <summary>
    /// Renders the recipes that changed, or those of them whose id holds every word of <paramref name="filter"/>, and
    /// removes the clips in <paramref name="folders"/> that have none.
    /// </summary>
    public void Update<T>(IReadOnlyList<T> recipes, string[] folders, Func<T[], IEnumerable<Take>> render, params string[] filter)
        where T : IRecipe
    {
        // Ids that differ only in case would be one file on Windows and macOS.
        var uses = recipes.CountBy(recipe => recipe.Id, StringComparer.OrdinalIgnoreCase);
        if (uses.FirstOrDefault(id => id.Value > 1).Key is { } twin)
            throw new StudioException($"The id {twin} is used twice.");

        var orphans = Ids.Where(id => folders.Contains(id.Split('/')[0])).Except(recipes.Select(recipe => recipe.Id)).ToList();
        orphans.ForEach(id => File.Delete(PathOf(id)));

        var stale = recipes.Where(recipe => filter.All(recipe.Id.Contains) && !IsCurrent(recipe)).ToList();
        var workers = Environment.ProcessorCount;
        var batches = stale.Chunk(Math.Clamp(stale.Count / workers, 1, 24));
        Parallel.ForEach(batches, new() { MaxDegreeOfParallelism = workers }, batch =>
        {
            foreach (var take in render(batch))
                Save(take);
        });
        Console.WriteLine($"{stale.Count} rendered, {orphans.Count} removed, {recipes.Count - stale.Count} unchanged");
    }

    public Wave Load(string id)
    {
        using var reader = new VorbisReader(PathOf(id)) { ClipSamples = false };
        var samples = new float[reader.TotalSamples * reader.Channels];
        return new(samples[..reader.ReadSamples(samples, 0, samples.Length)], reader.Channels);
    }

    private void Save(Take take)
    {
        using var scratch = new Scratch();
        File.WriteAllBytes(scratch["clip.raw"], take.Wave.ToPcm());
        scratch.Run("oggenc", [
            "--quiet", "--utf8", "--serial=1", "--quality=2", "--output=clip.ogg",
            "--raw", $"--raw-chan={take.Wave.Channels}", $"--raw-rate={Wave.Rate}",
            .. take.Comments.Prepend(Stamp(take.Recipe)).Select(comment => $"--comment={comment}"), "clip.raw",
        ]);
        var path = PathOf(take.Recipe.Id);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Move(scratch["clip.ogg"], path, overwrite: true);
    }

    private string PathOf(string id) => Path.Combine(Root, id + ".ogg");

    private static string Stamp(IRecipe recipe) =>
        "SOURCE=" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(recipe.Source)), 0, 8);
}
