/*
 * Turns a spelling game's list of words into models ready to play. Each LoadAsync first builds the
 * models, which adds their load tasks to the shared list, then awaits that list, and only then
 * hands the models on in a collection. The kind of collection, for a letter or a location, later
 * decides which storage runs the game.
 */
using Sprindle.Assets.Locations;
using Sprindle.Assets.Registries;
using Sprindle.Foundation.Utils.Text;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>Whose words are spelled: a location's things, or (<see cref="Game"/>) a letter's.</summary>
public enum SpellingWordType { None, Location, Game }

public sealed class SpellingWordGameData(BaseSpellingWordsAssetsModel model) : BaseGameData<BaseSpellingWordsAssetsModel>(model);

/// <param name="WordObject">Names the <see cref="Template"/> of the picture.</param>
public record SpellingWordAssetItem(AssetReference WordObject, WordList Name, AssetReference WordSound)
{
    /// <summary>The model can be read once the tasks have been awaited.</summary>
    public SpellingWordModel Load(List<Task> tasks) => new(
        new(WordObject.ToAssetRef<Template>(tasks)),
        new(Name, [.. Name.Words.Select(word => WordModel.Load(tasks, word))], WordSound.ToAssetRef<AudioClip>(tasks)));
}

/// <summary>
/// The base record's copy constructor takes picture, name and sound over from Word, so the
/// inherited Load works on this item directly.
/// </summary>
public sealed record EnvironmentObjectSpellingWordAssetItem(SpellingWordAssetItem Word, EnvironmentObjectID EnvironmentObjectID)
    : SpellingWordAssetItem(Word);

public abstract class BaseSpellingWordsAssetsModel : BaseGameAssetsModel
{
    /// <summary>In the order they are played.</summary>
    public abstract IReadOnlyList<SpellingWordAssetItem> SpellingWords { get; }
}

/// <param name="isForSoundAssetId">The sound description "A is for", whose first character is the game's letter.</param>
public sealed class AlphabetSpellingWordsAssetsModel(IReadOnlyList<SpellingWordAssetItem> words, string isForSoundAssetId)
    : BaseSpellingWordsAssetsModel
{
    public override IReadOnlyList<SpellingWordAssetItem> SpellingWords => words;

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        List<ISpellingWordModel> models = [.. words.Select(word => word.Load(tasks))];
        // Asked for before the wait, so that its task is among those awaited; the value is read
        // only afterwards.
        var isFor = SoundDescriptionCollection.WrapSoundAssetToLoad(isForSoundAssetId, tasks);
        await tasks.WaitAll();
        // A null wrapper and a null value both end the load here, so the collection can count on
        // its sound description.
        return new AlphabetSpellingWordModelCollection(
            models, isFor?.Value ?? throw new ContentException($"There is no sound description '{isForSoundAssetId}'."));
    }
}

public sealed class EnvironmentSpellingWordsAssetsModel(IReadOnlyList<EnvironmentObjectSpellingWordAssetItem> words)
    : BaseSpellingWordsAssetsModel
{
    public override IReadOnlyList<SpellingWordAssetItem> SpellingWords => words;

    public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
    {
        // The spread runs the query at once, so the words' tasks are in the list before the wait;
        // a lazy query would add them too late.
        List<EnvironmentSpellingWordModel> models = [.. words.Select(word => Load(word, tasks))];
        await tasks.WaitAll();
        return new EnvironmentSpellingWordModelCollection(models);
    }

    private static EnvironmentSpellingWordModel Load(EnvironmentObjectSpellingWordAssetItem word, List<Task> tasks) =>
        new(word.EnvironmentObjectID, word.Load(tasks));
}
