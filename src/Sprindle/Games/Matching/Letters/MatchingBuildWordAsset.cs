using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Games.Matching.Letters;

/// <summary>A word, with one picture and one clip for each of its letters.</summary>
public sealed record BuildWordAssetData(IReadOnlyList<Template> ObjectAssets, IReadOnlyList<AudioClip?> ObjectClips, string Word);

/// <summary>Each letter of a word onto its place, among letters that the word does not have.</summary>
public sealed class MatchingBuildWordAsset(IEnumerable<BuildWordAssetData> objectAssets, WordPieces pieces, AlphabetData alphabet)
    : WordRounds<BuildWordAssetData>(objectAssets, pieces)
{
    /// <summary>The length of every word of the game.</summary>
    public int SlotsCount { get; init; } = 3;

    public int ItemsCount { get; init; } = 5;
    public override int Count => SlotsCount;

    protected override void Build(BuildWordAssetData record)
    {
        var word = record.Word;
        foreach (var (place, letter) in word.Index())
            CreateSlot($"{letter}", word, record.ObjectAssets[place], record.ObjectClips[place]);

        var extras = Run.Current.Random.Shuffled(alphabet.Letters.Except(word.ToUpperInvariant()))
            .Select(extra => InCaseOf(word[^1], extra));
        CreateItems(word.Select(letter => $"{letter}").Concat(extras).Take(ItemsCount));
    }
}
