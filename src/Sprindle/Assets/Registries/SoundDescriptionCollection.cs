using System.Globalization;

namespace Sprindle.Assets.Registries;

/// <summary>
/// Turns a description (a word, a letter, a number, a sign) into its clip. An unknown one leaves its box empty.
/// </summary>
public static class SoundDescriptionCollection
{
    private static readonly PerRun<ModelRegistry<DescriptionSoundKeyValuePair, SoundDescriptionLoadedModel>> Registry =
        new(() => new(
            Config.Find<DescriptionSoundCollectionInitialization>(DescriptionSoundCollectionInitialization.AssetName)
                ?.ListOfDescriptionSoundPairs ?? [],
            pair => pair.Description,
            pair => SoundDescriptionLoadedModelFactory.CreateAsync(pair.Description, pair.Sound)));

    /// <summary>No box, and no task, for an empty description.</summary>
    public static Ref<SoundDescriptionLoadedModel?>? WrapSoundAssetToLoad(string? soundDescriptionId, ICollection<Task> tasks) =>
        string.IsNullOrEmpty(soundDescriptionId) ? null : GetSoundByDescriptionAsync(soundDescriptionId).ToRef(tasks);

    public static List<Ref<SoundDescriptionLoadedModel?>> WrapSoundAssetToLoad(
        ICollection<Task> tasks, IEnumerable<string?> ids) =>
        [.. ids.Select(id => WrapSoundAssetToLoad(id, tasks)).OfType<Ref<SoundDescriptionLoadedModel?>>()];

    /// <summary>The numbers from 1 up to and including the limit; none if it is no number.</summary>
    public static List<Ref<SoundDescriptionLoadedModel?>> PrepareSequenceOfDigitSounds(ICollection<Task> tasks, string? limit) =>
        int.TryParse(limit, CultureInfo.InvariantCulture, out var last) && last > 0
            ? WrapSoundAssetToLoad(tasks, Enumerable.Range(1, last).Select(number => $"{number}"))
            : [];

    public static Task<SoundDescriptionLoadedModel?> GetSoundByDescriptionAsync(string description) =>
        Registry.Value.GetAsync(description);

    public static void Remove(SoundDescriptionLoadedModel model) => Registry.Value.Remove(model.Description);
}
