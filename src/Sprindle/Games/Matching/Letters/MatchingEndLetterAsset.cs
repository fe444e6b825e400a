namespace Sprindle.Games.Matching.Letters;

/// <param name="Letters">The endings on offer, the right one among them.</param>
public sealed record MatchingEndLetterAssetData(
    Template ObjectAsset, AudioClip? ObjectClip, IReadOnlyList<string> Letters, string Word, string CorrectLetters);

/// <summary>The ending of a pictured word, among given others.</summary>
public sealed class MatchingEndLetterAsset(IEnumerable<MatchingEndLetterAssetData> matchingAssets, WordPieces pieces)
    : WordRounds<MatchingEndLetterAssetData>(matchingAssets, pieces)
{
    protected override void Build(MatchingEndLetterAssetData record)
    {
        CreateSlot(record.CorrectLetters, record.Word, record.ObjectAsset, record.ObjectClip);
        CreateItems(record.Letters);
    }
}
