using Sprindle.Assets.Registries;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Data;

public enum DraggableObjectType { Number, ObjectName }

/// <summary>The spoken parts of one quantity: counting up to it, and the phrase that names it.</summary>
/// <param name="description">"3 ducks"; empty in a sum.</param>
/// <param name="digits">One, two, three and so on.</param>
public sealed class ObjectAndDigitsSoundsLoadedModel(
    string description, AssetWrapper<AudioClip> phrase, IReadOnlyList<SoundDescriptionLoadedModel> digits) : IDisposable
{
    public string[] CountAndSoundNameStrings => field ??= description.Split(' ');

    public AudioClip MaxDigitSound { get; } = digits is [.., var last]
        ? last.Sound
        : throw new ContentException("Digit sounds collection is empty");

    public AudioClip NumberAndObjectDescriptionSound => phrase.Result;

    /// <summary>A queue of the reader's own.</summary>
    public Queue<AudioClip> DigitSounds => new(digits.Select(digit => digit.Sound));

    /// <summary>For an owner of several quantities, which share their digits.</summary>
    internal IEnumerable<IDisposable> Held => [.. digits, phrase];

    public string this[DraggableObjectType part] => CountAndSoundNameStrings[(int)part];

    public void Dispose()
    {
        foreach (var asset in Held)
            asset.Dispose();
    }
}
