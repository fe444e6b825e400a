/*
 * Bakes a small set of in-memory sources into a temporary folder and checks what the oven bakes
 * again, deletes or refuses to publish. The test class is itself the source: its recipes read
 * _texts when they run and note in _baked that they ran. Bake clears that record first, so it
 * tells of the latest bake alone.
 */
using System.Text;
using Sprindle.Baker;

namespace Sprindle.Tests.Tools;

public sealed class OvenTests : ISource, IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sprindle-oven-");
    private readonly Dictionary<string, string> _texts =
        new() { ["kept"] = "1", ["changed"] = "1", ["lost"] = "1", ["gone"] = "1" };
    private readonly SortedSet<string> _baked = [];

    private string Output => Path.Combine(_folder.FullName, "content");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Only_what_changed_is_baked_again_and_what_has_no_source_goes()
    {
        Bake();
        _texts["changed"] = "2";
        _texts.Remove("gone");
        File.Delete(Path.Combine(Output, "lost.txt"));

        Assert.Empty(Bake());

        Assert.Equal(["changed", "lost"], _baked);
        Assert.Equal(["changed", "kept", "lost"], new ContentFolder(Output).Manifest.Entries.Select(entry => entry.Id));
        Assert.False(File.Exists(Path.Combine(Output, "gone.txt")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("kept.again")]
    public void A_bad_or_doubled_id_fails_every_bake_and_publishes_nothing(string source)
    {
        // Without its extension "kept.again" yields the id "kept", which is already taken.
        _texts[source] = "1";

        Assert.NotEmpty(Bake());
        // The ledger is written even after errors, so a clash must be found again among entries
        // that are not baked anew.
        Assert.NotEmpty(Bake());
        Assert.False(File.Exists(Path.Combine(Output, ContentEntry.ManifestFile)));
    }

    IEnumerable<Recipe> ISource.Recipes() => _texts.Select(source => new Recipe(source.Key, () => source.Value, () =>
    {
        // The oven runs recipes in parallel, and a SortedSet must not be changed by two threads at
        // once.
        lock (_baked)
            _baked.Add(source.Key);
        return [new Baked(Path.ChangeExtension(source.Key, null), "txt", Encoding.UTF8.GetBytes(source.Value))];
    }));

    private IReadOnlyCollection<string> Bake()
    {
        _baked.Clear();
        return new Oven(Output, Path.Combine(_folder.FullName, "ledger.tsv")).Bake([this]);
    }
}
