/*
 * Loads and holds an alphabet puzzle's extra assets: a letter model and an introductory phrase.
 * StartOwnLoads only queues their tasks; the base class waits for these, then runs the returned
 * builder.
 */
using Sprindle.Assets.Registries;
using Sprindle.Games.WordsPuzzles.Spelling;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Data;

public sealed class AbcPuzzleGameData(AbcPuzzleGameAssetsModel model) : BaseGameData<AbcPuzzleGameAssetsModel>(model);

/// <summary>The puzzle's letter is the first character of its game text.</summary>
public sealed class AbcPuzzleGameAssetsModel : PuzzleGameAssetsModel
{
    /// <summary>The sound description of "A is for".</summary>
    public required string DescriptionIsForSoundAssetId { get; init; }

    protected override Builder StartOwnLoads(List<Task> tasks)
    {
        // GameTextId must not be empty, since its first character picks the letter.
        var (isFor, letter) = (LoadSound(DescriptionIsForSoundAssetId, tasks), LetterModel.Load(tasks, GameTextId[0]));
        return (pieces, gameText) => new AbcPuzzleGameLoadedModel(letter, isFor(), pieces, gameText);
    }
}

public sealed class AbcPuzzleGameLoadedModel(
    LetterModel letter, SoundDescriptionLoadedModel isFor, List<DraggableObjectModel> pieces,
    SoundDescriptionLoadedModel gameText) : PuzzleGameLoadedModel(pieces, gameText)
{
    public LetterModel Letter => letter;

    public AudioClip IsforSound => isFor.Sound;

    /// <summary>
    /// ReleaseGameAssets disposes only what this list yields, so an asset added to the model must
    /// be added here too.
    /// </summary>
    protected override IEnumerable<IDisposable> Held => [isFor, letter, .. base.Held];
}
