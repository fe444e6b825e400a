/*
 * Holds a game's loaded words, each with its picture, name, sound and letters, and frees them.
 * Pictures, word sounds and letters sit behind Refs, so the models can be built before loading
 * ends, but are to be read only after the load tasks have been awaited. Ownership runs downwards:
 * the collection's ReleaseGameAssets disposes the words, and each word disposes its parts.
 */
using Sprindle.Assets.Locations;
using Sprindle.Assets.Registries;
using Sprindle.Foundation.Utils.Text;

namespace Sprindle.Games.WordsPuzzles.Spelling;

public abstract class SpellingWordModelCollection(SpellingWordType type, IReadOnlyList<ISpellingWordModel> words)
    : BaseGameLoadedModel
{
    /// <summary>
    /// SpellingWordStorage casts the collection by this value, so Game must go only with
    /// AlphabetSpellingWordModelCollection.
    /// </summary>
    public SpellingWordType SpellingWordType => type;

    public IReadOnlyList<ISpellingWordModel> SpellingWordModels => words;

    public override void ReleaseGameAssets()
    {
        foreach (var word in words)
            word.Dispose();
    }
}

public sealed class AlphabetSpellingWordModelCollection(
    IReadOnlyList<ISpellingWordModel> words, SoundDescriptionLoadedModel isFor)
    : SpellingWordModelCollection(SpellingWordType.Game, words)
{
    public string IsForText => isFor.Description;

    public AudioClip IsForSound => isFor.Sound;

    /// <summary>
    /// The "is for" sound belongs to the collection and to no word, so it is freed separately.
    /// </summary>
    public override void ReleaseGameAssets()
    {
        base.ReleaseGameAssets();
        isFor.Dispose();
    }
}

/// <summary>
/// EnvironmentStorage casts its current word back to EnvironmentSpellingWordModel; this parameter's
/// type makes that cast hold.
/// </summary>
public sealed class EnvironmentSpellingWordModelCollection(IReadOnlyList<EnvironmentSpellingWordModel> words)
    : SpellingWordModelCollection(SpellingWordType.Location, words);

/// <summary>One round: a picture and its name.</summary>
public interface ISpellingWordModel : IDisposable
{
    DescriptiveObjectModel DescriptiveObjectModel { get; }

    DescriptiveNameModel DescriptiveWordModel { get; }
}

public sealed record SpellingWordModel(DescriptiveObjectModel DescriptiveObjectModel, DescriptiveNameModel DescriptiveWordModel)
    : ISpellingWordModel
{
    public void Dispose()
    {
        DescriptiveObjectModel.Dispose();
        DescriptiveWordModel.Dispose();
    }
}

/// <summary>A word that names one of a location's things.</summary>
public sealed class EnvironmentSpellingWordModel(EnvironmentObjectID id, ISpellingWordModel word) : ISpellingWordModel
{
    private AssetWrapper<AudioClip> _description;

    public DescriptiveObjectModel DescriptiveObjectModel => word.DescriptiveObjectModel;

    public DescriptiveNameModel DescriptiveWordModel => word.DescriptiveWordModel;

    /// <summary>Null for a thing that has no description.</summary>
    public async Task<AudioClip?> GetDescriptionSoundAsync()
    {
        // Once loaded, the clip is kept for later calls. An id that isn't found or a sound that
        // isn't valid fails the pattern and leaves the result null, which keeps the speaker's
        // button hidden.
        if (_description.Result is null && EnvironmentClickableObjectModelCollection.Find(id)?.Sound is { IsValid: true } sound)
            _description = await AssetStorage.LoadWrapperAsync<AudioClip>(sound);
        return _description.Result;
    }

    /// <summary>
    /// Frees the description too, as this model loads it on request, apart from the word's own
    /// assets.
    /// </summary>
    public void Dispose()
    {
        word.Dispose();
        _description.Dispose();
    }
}

public sealed class DescriptiveObjectModel(Ref<AssetWrapper<Template>>? picture) : IDisposable
{
    public Template? DescrptiveObject => picture?.Value.Result;

    public void Dispose() => picture?.Value.Dispose();
}

public sealed class DescriptiveNameModel(WordList name, IReadOnlyList<WordModel> words, Ref<AssetWrapper<AudioClip>>? sound)
    : IDisposable
{
    public WordList Name => name;

    public IReadOnlyList<WordModel> WordModels => words;

    public AudioClip? WordSound => sound?.Value.Result;

    public void Dispose()
    {
        sound?.Value.Dispose();
        foreach (var word in words)
            word.Dispose();
    }
}

/// <param name="Letters">One for each character, blanks and hyphens too.</param>
public sealed record WordModel(string Word, IReadOnlyList<LetterModel> Letters) : IDisposable
{
    /// <summary>
    /// One model per character keeps the positions equal for WordInstantiater, which zips the two:
    /// "ice cream" gives 9. Were the blank left out, it would be paired with the model of c, and
    /// the c after it with that of r.
    /// </summary>
    public static WordModel Load(List<Task> tasks, string word) =>
        new(word, [.. word.Select(character => LetterModel.Load(tasks, character))]);

    public void Dispose()
    {
        foreach (var letter in Letters)
            letter.Dispose();
    }
}
