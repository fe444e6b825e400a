using Sprindle.Assets.Registries;

namespace Sprindle.Games.WordsPuzzles.Spelling;

/// <summary>A letter and its spoken name, to be read once its load has been awaited. Case makes no difference.</summary>
public sealed class LetterModel(Ref<SoundDescriptionLoadedModel?> description) : IDisposable, IEquatable<LetterModel>
{
    public string Letter => description.Value?.Description ?? "";

    public AudioClip? LetterSound => description.Value?.Sound;

    public static LetterModel Load(ICollection<Task> tasks, char character) =>
        new(SoundDescriptionCollection.WrapSoundAssetToLoad($"{character}", tasks)!);

    public bool Equals(LetterModel? other) => string.Equals(Letter, other?.Letter, StringComparison.OrdinalIgnoreCase);

    public override bool Equals(object? obj) => Equals(obj as LetterModel);

    public override int GetHashCode() => Letter.GetHashCode(StringComparison.OrdinalIgnoreCase);

    public void Dispose() => description.Value?.Dispose();
}
