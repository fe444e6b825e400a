/*
 * Holds the configured pairs of description and sound, grouped by type, and flattens them into the
 * one list that SoundDescriptionCollection searches.
 */
namespace Sprindle.Assets.Registries;

public enum DescriptionType { Text, Letter, Digit, Game, PuzzleIsFor, PuzzleShapes, MathSigns }

public sealed class DescriptionSoundCollectionInitialization(IEnumerable<DescriptionSoundByTypeCollectionWrapper> groups)
{
    public const string AssetName = "Sound description";

    /// <summary>
    /// Built on first read and then kept. Distinct compares whole pairs, so one description may
    /// remain with two sounds; the registry then uses the first.
    /// </summary>
    public IReadOnlyList<DescriptionSoundKeyValuePair> ListOfDescriptionSoundPairs =>
        field ??= [.. groups.SelectMany(group => group.ListOfDescriptionSoundPairs).Distinct()];
}

public sealed record DescriptionSoundByTypeCollectionWrapper(
    DescriptionType DescriptionType, IReadOnlyList<DescriptionSoundKeyValuePair> ListOfDescriptionSoundPairs);

public sealed record DescriptionSoundKeyValuePair(string Description, AssetReference Sound);
