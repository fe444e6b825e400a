/*
 * Decides for each recipe whether the results of an earlier bake still hold. Bake looks up the
 * recipe's key in the ledger and reuses the entries if their files are in place; otherwise the
 * recipe runs and Write stores what it makes. The ledger is then rewritten from the entries of
 * this run, and Publish clears out other files and writes the manifest if there was no error.
 */
using System.Collections.Concurrent;
using Sprindle.Engine.Assets;

namespace Sprindle.Baker;

/// <summary>Runs the recipes that changed, in parallel, and keeps the output folder and its manifest in step with them.</summary>
public sealed class Oven(string output, string ledgerFile)
{
    // Raise this when the same source should come out differently, so that everything is baked again.
    private const int Version = 1;

    /// <summary>Returns the errors, in the form that build tools show as such. After an error no manifest is written.</summary>
    public IReadOnlyCollection<string> Bake(IEnumerable<ISource> sources)
    {
        var before = ReadLedger();
        var made = new ConcurrentBag<(string Key, ContentEntry Entry)>();
        var errors = new ConcurrentBag<string>();
        Parallel.ForEach(sources.SelectMany(source => source.Recipes()), recipe =>
        {
            try
            {
                var key = $"{Version} {recipe.Source} {recipe.Fingerprint()}";
                // Contains is needed because All is true for the empty group of an unknown key. A
                // recipe that makes nothing leaves no line in the ledger, so it runs each time.
                var fresh = before.Contains(key) && before[key].All(IsInPlace);
                // ToList completes the bake before the first file is written, so a recipe that
                // fails halfway writes none.
                foreach (var entry in fresh ? before[key] : recipe.Bake().ToList().Select(Write))
                    made.Add((key, entry));
            }
            catch (Exception failure)
            {
                errors.Add($"{recipe.Source} : error BAKE: {failure.Message}");
            }
        });

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(ledgerFile))!);
        var clashes = made.CountBy(line => line.Entry.Id).Where(id => id.Value > 1).Select(id => id.Key).ToHashSet();
        // Written even after errors, so that recipes that went well need not run again.
        File.WriteAllLines(ledgerFile, made.Select(line => $"{line.Key}\t{line.Entry.ToLine()}"));
        foreach (var id in clashes)
            errors.Add($"assets : error BAKE: More than one source has the id '{id}'.");
        if (errors.IsEmpty)
            Publish([.. made.Select(line => line.Entry).OrderBy(entry => entry.Id, StringComparer.Ordinal)]);
        return errors;
    }

    /// <summary>
    /// Only the first tab parts key from entry. A recipe with several results has several lines
    /// under one key.
    /// </summary>
    private ILookup<string, ContentEntry> ReadLedger() =>
        (File.Exists(ledgerFile) ? File.ReadAllLines(ledgerFile) : [])
        .Select(line => line.Split('\t', 2))
        .ToLookup(cells => cells[0], cells => ContentEntry.Parse(cells[1]));

    private string PathOf(string file) => Path.GetFullPath(Path.Combine(output, file));

    private bool IsInPlace(ContentEntry entry) =>
        new FileInfo(PathOf(entry.File)) is { Exists: true } file && file.Length == entry.Size;

    private ContentEntry Write(Baked baked)
    {
        if (!ContentEntry.IsValidId(baked.Entry.Id))
            throw new FormatException($"'{baked.Entry.Id}' cannot be an id.");

        var path = PathOf(baked.Entry.File);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, baked.Bytes);
        return baked.Entry;
    }

    private void Publish(List<ContentEntry> entries)
    {
        var manifest = PathOf(ContentEntry.ManifestFile);
        var wanted = entries.Select(entry => PathOf(entry.File)).Append(manifest);
        // Both sides are full paths from PathOf, so they can be compared as text. The manifest is
        // written last, when the folder already matches it.
        foreach (var stale in Directory.GetFiles(PathOf("."), "*", SearchOption.AllDirectories).Except(wanted))
            File.Delete(stale);
        File.WriteAllText(manifest, string.Join('\n', [ContentEntry.ManifestHeader, .. entries.Select(e => e.ToLine()), ""]));
    }
}
