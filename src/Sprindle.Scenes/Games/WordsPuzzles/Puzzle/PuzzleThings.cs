/*
 * Lists extra objects for the puzzles as models of name, voice clip and picture, built from two
 * tables that differ in how the picture is found.
 */
using Sprindle.Assets.Registries;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

/// <summary>Objects that the puzzles need for their colour, shape or letter, and that the vocabulary lacks.</summary>
public static class PuzzleThings
{
    private static readonly string[] Drawn =
    [
        "plum", "cracker", "party hat", "domino", "melon", "star cookie", "star balloon", "heart cookie", "heart balloon",
        "heart pillow", "mirror", "x-ray fish",
    ];

    /// <summary>
    /// The name gives the voice clip while the picture is named apart: "sign" speaks
    /// "voice/puzzles/sign" but shows "emoji/warning".
    /// </summary>
    private static readonly (string Name, string Picture)[] Packaged =
    [
        ("basketball", "basketball"), ("hyacinth", "hyacinth"), ("blossom", "cherry-blossom"), ("slippers", "ballet-shoes"),
        ("tulip", "tulip"), ("picture", "framed-picture"), ("sign", "warning"), ("phone", "mobile-phone"),
        ("rugby ball", "rugby-football"),
    ];

    /// <summary>
    /// Lazy, and built anew on each read: "party hat" gets the picture "puzzles/party-hat".
    /// </summary>
    public static IEnumerable<DraggableObjectInitializationModel> All =>
        Drawn.Select(name => Thing(name, $"puzzles/{Dashed(name)}"))
            .Concat(Packaged.Select(thing => Thing(thing.Name, $"emoji/{thing.Picture}")));

    private static DraggableObjectInitializationModel Thing(string name, string picture) =>
        new(name, $"voice/puzzles/{Dashed(name)}", picture);

    private static string Dashed(string name) => name.Replace(' ', '-');
}
