using Sprindle.AssetsManagement.AssetsCollection.Draggable.Initialization;
using Sprindle.AssetsManagement.AssetsCollection.Sound.SoundsDescription.Initialization;

namespace Sprindle.Scenes;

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
    /// "cat", "red", "A" and "a", "7", "circle", "+", "is for"; and any spoken line by its term, as "phonics/A".
    /// </summary>
    [Asset(DescriptionSoundCollectionInitialization.AssetName)]
    public static DescriptionSoundCollectionInitialization SoundDescriptions() => new(
    [
        new(DescriptionType.Text, [.. Spoken("voice/words"), .. Spoken("voice/colours")]),
        new(DescriptionType.Letter, [.. Spoken("voice/letters").SelectMany(InBothCases)]),
        new(DescriptionType.Digit, [.. Spoken("voice/numbers")]),
        new(DescriptionType.Game, [.. Spoken("voice")]),
        new(DescriptionType.PuzzleIsFor, [new("is for", "voice/signs/is-for")]),
        new(DescriptionType.PuzzleShapes, [.. Spoken("voice/shapes")]),
        new(DescriptionType.MathSigns,
            [new("+", "voice/signs/plus"), new("-", "voice/signs/minus"), new("=", "voice/signs/equals")]),
    ]);

    private static IEnumerable<DescriptionSoundKeyValuePair> Spoken(string label) =>
        from entry in Content.Labelled(label)
        where entry.IsClip
        select new DescriptionSoundKeyValuePair(entry.Id[(label.Length + 1)..], entry.Id);

    private static DescriptionSoundKeyValuePair[] InBothCases(DescriptionSoundKeyValuePair letter) =>
        [letter, letter with { Description = letter.Description.ToLowerInvariant() }];
}
