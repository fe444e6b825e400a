/*
 * Turns a table of animals into game entries, and builds the content that each entry plays. Rows
 * makes one entry from each tuple and hands it a delegate to Content, which packs the moving
 * animal and its loose parts, both built by AnimalJigsawScene. The short animal name ties it
 * together: it forms the key of the icon, the task and the drawings. A new animal therefore needs
 * sprites under that key, and no more parts than AnimalJigsawScene.MostParts.
 */
using Sprindle.Minigames.JigsawPuzzle;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Minigames.JigsawPuzzle;

/// <summary>Eight animals of our own drawing to put together, two a level from the youngest; the older, the more parts.</summary>
public static class AnimalJigsawGames
{
    /// <summary>
    /// The task here is only the kind's own; Rows replaces it in each entry, so the pig gets
    /// "jigsaw/pig".
    /// </summary>
    private static readonly GameKind Kind = new("Animal jigsaw", GameType.JigsawPuzzle, Categories.Jigsaws, Task: "jigsaw/duck");

    /// <summary>Each drawing's parts, back to front as they are drawn; every one a whole multiple of the slots.</summary>
    public static readonly (string Name, string Animal, Suits Suits, Color Color, string[] Parts)[] Animals =
    [
        ("Duck Jigsaw", "duck", Suits.Toddler, Palette.Sun, ["feet", "body", "head"]),
        ("Pig Jigsaw", "pig", Suits.Toddler, Palette.Pink, ["legs", "body", "head"]),
        ("Cat Jigsaw", "cat", Suits.PreK1, Palette.Orange, ["tail", "back-legs", "front-legs", "body", "ears", "head"]),
        ("Dog Jigsaw", "dog", Suits.PreK1, Palette.Sky, ["tail", "back-legs", "front-legs", "body", "head", "ears"]),
        ("Cow Jigsaw", "cow", Suits.PreK2, Palette.Leaf, ["tail", "back-legs", "front-legs", "body", "horns", "head"]),
        ("Elephant Jigsaw", "elephant", Suits.PreK2, Palette.Grape, ["tail", "back-legs", "front-legs", "body", "head", "ear"]),
        ("Lion Jigsaw", "lion", Suits.Kindergarten, Palette.Sun,
            ["tail", "tuft", "back-legs", "front-legs", "body", "mane", "ears", "face", "muzzle"]),
        ("Giraffe Jigsaw", "giraffe", Suits.Kindergarten, Palette.Coral,
            ["tail", "back-legs", "front-legs", "body", "neck", "mane", "head", "horns", "ears"]),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Animals.Select(animal => Kind.Game(animal.Name, animal.Suits,
        new(animal.Color, $"jigsaw/{animal.Animal}"), () => Content(animal.Animal, animal.Parts),
        model => new JigsawPuzzleGameData(model)) with
    { Task = $"jigsaw/{animal.Animal}" });

    private static Node Content(string animal, string[] parts)
    {
        // Part sprites are looked up beneath this key, such as "jigsaw/duck/head", so the names in
        // the table must match them exactly.
        var drawing = $"jigsaw/{animal}";
        // Both node trees are passed as delegates over the same parts, so their names and drawing
        // order agree. The last argument capitalises the key, "duck" to "Duck", and an empty key
        // would throw here.
        var asset = new JigPuzzleAsset(new(() => AnimalJigsawScene.Moving(drawing, parts)),
            new(() => AnimalJigsawScene.Parts(drawing, parts)), char.ToUpperInvariant(animal[0]) + animal[1..]);
        return new Node($"{animal} jigsaw") { new JigsawPuzzleAssetContainer(asset, Sprites.Get("jigsaw/board"), $"jigsaw/{animal}") };
    }
}
