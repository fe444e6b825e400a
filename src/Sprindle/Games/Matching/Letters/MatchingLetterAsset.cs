/*
 * Builds a letter round from one record: the base class clears the previous round and dequeues the
 * record, then `Build` creates the pictured slot and the letters offered for it.
 */
using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Games.Matching.Letters;

public sealed record MatchingLetterAssetData(Template ObjectAsset, AudioClip? ObjectClip, string Word, char CorrectLetter);

/// <summary>The first letter of a pictured word, among others of the alphabet.</summary>
public sealed class MatchingLetterAsset(IEnumerable<MatchingLetterAssetData> itemAssets, WordPieces pieces, AlphabetData alphabet)
    : WordRounds<MatchingLetterAssetData>(itemAssets, pieces)
{
    public int ItemsCount { get; init; } = 5;

    protected override void Build(MatchingLetterAssetData record)
    {
        var correct = record.CorrectLetter;
        CreateSlot($"{correct}", record.Word, record.ObjectAsset, record.ObjectClip);
        // Letters double as ids, so they follow the record's case: for a correct 'b', an alphabet
        // 'D' is offered as "d".
        CreateItems(alphabet.GetBetweenLetters(correct, ItemsCount).Select(letter => InCaseOf(correct, letter)));
    }
}
