/*
 * Lists the Pop and peek games as rows, which Game turns into entries holding the balloon groups
 * and the four-part surprise. The content node, each balloon's picture and the surprise sit in
 * separate factories, so listing the rows builds none of them. Words are looked up inside those
 * factories too, so a row's words are first looked up when its content is made.
 */
using Sprindle.Games.Matching.Patterns;
using Sprindle.Games.WordsPuzzles.PopAndPeek;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Games.WordsPuzzles.PopAndPeek;

/// <summary>Two groups of two balloons for the youngest, then three groups of two and of three, each hiding a picture of four parts.</summary>
public static class PopAndPeekGames
{
    private const float PartSize = 290;

    /// <summary>
    /// The scene gives its sound player the same clip path, so the two must change together.
    /// </summary>
    private static readonly GameKind PopAndPeek = new("Pop and peek", GameType.PopAndPeek, Categories.PopAndPeek,
        Task: "pop-and-peek/start");

    /// <summary>
    /// A row's counts add up to 4, 6 or 9 balloons, within the 12 that can carry a picture: the
    /// scene lays out 5 × 3 and keeps 3 empty.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Game("Peek at the Farm", Suits.Toddler, Palette.Leaf, [("apple", 2), ("duck", 2)], "cow", "pig", "horse", "sheep"),
        Game("Peek at the Sea", Suits.Toddler, Palette.Sky, [("ball", 2), ("star", 2)], "crab", "whale", "octopus", "turtle"),
        Game("Peek at the Party", Suits.PreK1, Palette.Pink, [("car", 2), ("cat", 2), ("banana", 2)],
            "cake", "gift", "candle", "teddy"),
        Game("Peek in the Jungle", Suits.PreK1, Palette.Orange, [("frog", 2), ("leaf", 2), ("strawberry", 2)],
            "monkey", "parrot", "snake", "butterfly"),
        Game("Peek into Space", Suits.PreK2, Palette.Grape, [("star", 3), ("carrot", 3), ("dog", 3)],
            "rocket", "planet", "moon", "astronaut"),
        Game("Peek at the Snow", Suits.PreK2, Palette.Sky, [("tree", 3), ("truck", 3), ("cupcake", 3)],
            "snowman", "penguin", "polar bear", "igloo"),
    ];

    /// <param name="groups">Each group's picture and count, in the order they are asked for.</param>
    /// <param name="surprise">The four parts of the hidden picture, in the order they are shown.</param>
    private static GameEntry Game(string name, Suits suits, Color color, (string Word, int Count)[] groups, params string[] surprise) =>
        PopAndPeek.Game(name, suits, new(color, surprise[0]),
            () => new Node(name)
            {
                new PopAndPeekDataContainer(new(() => Surprise(color, surprise)),
                    [.. groups.Select((group, index) => Group(group.Word, group.Count, (NumberType)(index + 1)))]),
            },
            model => new PopAndPeekGameData(model));

    /// <summary>
    /// The count is part of the clip's name: two apples need pop-and-peek/apple-2. The type is the
    /// group's position from 1, not its count.
    /// </summary>
    private static BalloonData Group(string word, int count, NumberType type) =>
        new(new(() => Kit.Picture(Words.Get(word).Picture, PopAndPeekScene.PictureSize).With(new PopIn())),
            Localization.Clip($"pop-and-peek/{word}-{count}"), count, type);

    /// <summary>
    /// Part adds its element to the list as the parts are enumerated, and the container is given
    /// that same list.
    /// </summary>
    private static Node Surprise(Color color, string[] parts)
    {
        // Top row first, left to right; a fifth part would index past the end. Rows are 400 apart
        // and parts 290 high, leaving 110 between them.
        Vector2[] places = [new(-300, 190), new(300, 190), new(-300, -210), new(300, -210)];
        var elements = new List<CutoutElement>();
        return Kit.Card(1180, 860, Color.Lerp(color, Palette.Cream, 0.78f)).Named("Surprise").With(
            [.. parts.Select((part, index) => Part(Words.Get(part), elements).At(places[index].X, places[index].Y)),
                new CutoutAutomaticElementsContainer(elements)]);
    }

    private static Node Part(Word word, List<CutoutElement> elements) => new Node(word.Text).Sized(PartSize).With(
        Kit.Shadow(PartSize * 0.8f).At(0, -PartSize * 0.46f),
        Kit.Picture(word.Picture, PartSize),
        new SoundsContainer(word.Voice, null).As(out var sounds),
        new Scaler().As(out var scaler),
        new CutoutElement(sounds, scaler).Set(elements.Add));
}
