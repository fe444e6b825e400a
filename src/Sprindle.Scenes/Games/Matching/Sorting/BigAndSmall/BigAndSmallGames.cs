using Sprindle.Games.Matching.Sorting;
using Sprindle.Games.Matching.Sorting.BigAndSmall;
using Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Games.Matching.Sorting.BigAndSmall;

/// <summary>Things of one kind in sizes plainly apart, to put in the box of their size: two boxes first, then three.</summary>
public static class BigAndSmallGames
{
    private static readonly GameKind Kind = new("Big and small", GameType.BigAndSmall, Categories.Sorting, "sorting/two-sizes");

    private static readonly (string Name, Suits Suits, Color Color, bool Three, string Words)[] Games =
    [
        ("Big or Small Fruit", Suits.Toddler, Palette.Coral, false, "apple banana pear strawberry watermelon lemon peach kiwi"),
        ("Big or Small Toys", Suits.Toddler, Palette.Sky, false, "ball teddy drum kite balloon robot doll puzzle"),
        ("Sizes of Animals", Suits.PreK1, Palette.Leaf, true, "dog cat rabbit duck"),
        ("Sizes of Vehicles", Suits.PreK1, Palette.Orange, true, "car bus boat rocket"),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        from game in Games
        let task = game.Three ? "sorting/three-sizes" : "sorting/two-sizes"
        select (Kind with { Task = task }).Game(game.Name, game.Suits,
            new(game.Color, game.Words.Split(' ')[0], game.Three ? "S M B" : ""),
            () => Content(game.Three, game.Words.Split(' '), task), model => new BigAndSmallGameData(model));

    /// <summary>The colours a box is painted in; none of them is the cardboard's brown.</summary>
    private static readonly ColorType[] BoxColors =
        [ColorType.Red, ColorType.Orange, ColorType.Yellow, ColorType.Green, ColorType.Blue, ColorType.Purple, ColorType.Pink];

    /// <summary>The shapes on the youngest children's boxes: the first they learn to name.</summary>
    private static readonly ShapeType[] FirstShapes = [ShapeType.Circle, ShapeType.Square, ShapeType.Triangle, ShapeType.Star, ShapeType.Heart];

    /// <summary>
    /// Four rounds. Two boxes: two things in each round, each small and big. Three boxes: a round of two first, then one
    /// thing a round, small, medium and big. The first round's boxes are plain cardboard; after it each box is painted and
    /// marked with a shape, no two boxes of a round alike.
    /// </summary>
    private static Node Content(bool three, string[] words, string task)
    {
        var chance = Run.Current.Random;
        var shuffled = chance.Shuffled(words);
        var shapes = three ? Enum.GetValues<ShapeType>()[1..] : FirstShapes;
        SortingObjectsContainer Round(SortingType type, IEnumerable<string> things, bool plain)
        {
            SizeType[] sizes = type == SortingType.ThreeSort ? [SizeType.Small, SizeType.Medium, SizeType.Big] : [SizeType.Small, SizeType.Big];
            var (colors, marks) = (chance.Shuffled(BoxColors), chance.Shuffled(shapes));
            var looks = sizes.Index().ToDictionary(size => size.Item, size => plain
                ? (ColorType.None, ShapeType.Default) : (colors[size.Index], marks[size.Index]));
            var items = things.SelectMany(word => sizes.Select(size =>
                new SortingObjectsProperty(new(() => BigAndSmallScene.Item(Words.Get(word), size)), size, looks[size].Item1,
                    looks[size].Item2)));
            return new(chance.Shuffled(items), type);
        }

        List<SortingObjectsContainer> rounds = three
            ? [Round(SortingType.TwoSort, shuffled[..2], plain: true),
                .. shuffled[..3].Select(word => Round(SortingType.ThreeSort, [word], plain: false))]
            : [.. Enumerable.Range(0, 4).Select(i => Round(SortingType.TwoSort, shuffled.Skip(2 * i).Take(2), plain: i == 0))];
        return new Node("Content").With(rounds.Select(round => new Node("Round").With(round)))
            .With(new SortingObjectListContainer(rounds, task));
    }
}
