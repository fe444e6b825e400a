/*
 * Loads the sounds for a puzzle about a single number: a phrase for the number with its objects,
 * and the digit sounds that count up to it. Both are started before the base class waits, and read
 * only in the returned builder.
 */
using Sprindle.Assets.Registries;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Data;

public sealed class NumberPuzzleGameData(NumberPuzzleGameAssetsModel model) : BaseGameData<NumberPuzzleGameAssetsModel>(model);

/// <summary>The game text is the number, in digits.</summary>
public sealed class NumberPuzzleGameAssetsModel : PuzzleGameAssetsModel
{
    /// <summary>"3 ducks".</summary>
    public required string NumberAndObjectDescription { get; init; }

    public required AssetReference NumberAndObjectDescriptionSoundAsset { get; init; }

    protected override Builder StartOwnLoads(List<Task> tasks)
    {
        var phrase = NumberAndObjectDescriptionSoundAsset.ToAssetRef<AudioClip>(tasks);
        // For "3" this starts one, two and three; the last becomes MaxDigitSound.
        var digits = SoundDescriptionCollection.PrepareSequenceOfDigitSounds(tasks, GameTextId);
        return (pieces, gameText) => new NumberPuzzleGameLoadedModel(
            new(NumberAndObjectDescription, phrase!.Value, digits.ConvertAll(digit => Loaded(digit, GameTextId))),
            pieces, gameText);
    }
}

public sealed class NumberPuzzleGameLoadedModel(
    ObjectAndDigitsSoundsLoadedModel quantity, List<DraggableObjectModel> pieces, SoundDescriptionLoadedModel gameText)
    : PuzzleGameLoadedModel(pieces, gameText)
{
    public ObjectAndDigitsSoundsLoadedModel ObjectAndDigitsSoundsModel => quantity;

    /// <summary>
    /// The quantity is listed part by part, so that Distinct can drop a sound the game text also
    /// holds.
    /// </summary>
    protected override IEnumerable<IDisposable> Held => [.. quantity.Held, .. base.Held];
}
