using Sprindle.Games.Matching.Sorting;
using Sprindle.Games.Matching.Sorting.BigAndSmall;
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

    /// <summary>
    /// Four rounds. Two boxes: two things in each round, each small and big. Three boxes: a round of two first, then one
    /// thing a round, small, medium and big.
    /// </summary>
    private static Node Content(bool three, string[] words, string task)
    {
        var chance = Run.Current.Random;
        var shuffled = chance.Shuffled(words);
        SortingObjectsContainer Round(SortingType type, IEnumerable<string> things)
        {
            SizeType[] sizes = type == SortingType.ThreeSort ? [SizeType.Small, SizeType.Medium, SizeType.Big] : [SizeType.Small, SizeType.Big];
            var items = things.SelectMany(word => sizes.Select(size =>
                new SortingObjectsProperty(new(() => BigAndSmallScene.Item(Words.Get(word), size)), size)));
            return new(chance.Shuffled(items), type);
        }

        List<SortingObjectsContainer> rounds = three
            ? [Round(SortingType.TwoSort, shuffled[..2]), .. shuffled[..3].Select(word => Round(SortingType.ThreeSort, [word]))]
            : [.. Enumerable.Range(0, 4).Select(i => Round(SortingType.TwoSort, shuffled.Skip(2 * i).Take(2)))];
        return new Node("Content").With(rounds.Select(round => new Node("Round").With(round)))
            .With(new SortingObjectListContainer(rounds, task));
    }
}
