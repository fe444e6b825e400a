namespace Sprindle.Baker.Sources;

/// <summary>The tab-separated tables (texts, words, the voice script), copied as they are.</summary>
public sealed class Tables(string folder) : ISource
{
    public IEnumerable<Recipe> Recipes() =>
        // The voice script stays behind: its clips carry their own lines.
        from file in Recipe.Files(folder, "tsv")
        where !file.Id.StartsWith("voice/", StringComparison.Ordinal)
        select Recipe.ForFile(file.Path, bytes => new(file.Id, "tsv", bytes));
}
