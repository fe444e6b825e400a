namespace Sprindle.Baker;

/// <summary>The tab-separated tables (texts, words, the voice script), copied as they are.</summary>
public sealed class Tables(string folder) : ISource
{
    public IEnumerable<Recipe> Recipes() =>
        Recipe.Files(folder, "tsv").Select(file => Recipe.ForFile(file.Path, bytes => new(file.Id, "tsv", bytes)));
}
