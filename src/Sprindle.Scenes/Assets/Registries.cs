using Sprindle.Assets.Locations;
using Sprindle.Assets.Registries;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Scenes.LearningPath;

namespace Sprindle.Scenes.Assets;

/// <summary>The keys by which games name shared pictures and clips. They follow from the word and voice tables.</summary>
public static class Registries
{
    /// <summary>Every word is a draggable object, and so are the things that only the puzzles show.</summary>
    [Asset(DraggableObjectCollectionInitialization.AssetName)]
    public static DraggableObjectCollectionInitialization DraggableObjects() => new(
    [
        .. Words.All.Select(word => new DraggableObjectInitializationModel(word.Text, word.VoiceId, word.PictureId)),
        .. PuzzleThings.All,
    ]);

    /// <summary>
    /// "cat", "red", "A" and "a", "7", "circle", "+", "is for", "A is for"; and any spoken line by its term, as "phonics/A".
    /// </summary>
    [Asset(DescriptionSoundCollectionInitialization.AssetName)]
    public static DescriptionSoundCollectionInitialization SoundDescriptions() => new(
    [
        new(DescriptionType.Text, [.. Spoken("voice/words"), .. Spoken("voice/colours")]),
        new(DescriptionType.Letter, [.. Spoken("voice/letters").SelectMany(InBothCases)]),
        new(DescriptionType.Digit, [.. Spoken("voice/numbers")]),
        new(DescriptionType.Game, [.. Spoken("voice")]),
        new(DescriptionType.PuzzleIsFor, [new("is for", "voice/signs/is-for"), .. Spoken("voice/letters").Select(IsFor)]),
        new(DescriptionType.PuzzleShapes, [.. Spoken("voice/shapes")]),
        new(DescriptionType.MathSigns,
            [new("+", "voice/signs/plus"), new("-", "voice/signs/minus"), new("=", "voice/signs/equals")]),
    ]);

    /// <summary>The things of the places, by their words, each with the story that it tells when tapped.</summary>
    [Asset(EnvironmentClickableObjectModelCollectionInitialization.AssetName)]
    public static EnvironmentClickableObjectModelCollectionInitialization EnvironmentObjects() => new(
    [
        .. from place in Places.All
           from thing in place.Things
           select new EnvironmentClickableObjectInitializationModel(thing.Word, place.Location, $"voice/{thing.Term}"),
    ]);

    private static DescriptionSoundKeyValuePair IsFor(DescriptionSoundKeyValuePair letter) =>
        new($"{letter.Description} is for", $"voice/puzzles/{letter.Description}-is-for");

    private static IEnumerable<DescriptionSoundKeyValuePair> Spoken(string label) =>
        from entry in Content.Labelled(label)
        where entry.IsClip
        select new DescriptionSoundKeyValuePair(entry.Id[(label.Length + 1)..], entry.Id);

    private static DescriptionSoundKeyValuePair[] InBothCases(DescriptionSoundKeyValuePair letter) =>
        [letter, letter with { Description = letter.Description.ToLowerInvariant() }];
}
