/*
 * Supplies the put-in-order games and makes their rounds. Rows gives each game a function that
 * yields its rounds; Game joins it to an icon and a task, and Content turns the rounds into one
 * node each and a container over them all. A round pairs its item templates with an equal number
 * of places, both drawn by SortOrderScene. The draws use Run.Current.Random, so content has to be
 * built while a run is current.
 */
using Sprindle.Games.Matching.Sorting;
using Sprindle.Games.Matching.Sorting.Order;
using Sprindle.Games.Matching.Tap.LeftAndRight;

namespace Sprindle.Scenes.Games.Matching.Sorting.Order;

/// <summary>Things to put in order: by size, as they grow, and numbers.</summary>
public static class SortOrderGames
{
    /// <summary>
    /// Game copies this kind with the task of its own row, so a change to the task here reaches no
    /// entry.
    /// </summary>
    private static readonly GameKind Kind = new("Put in order", GameType.SortingByOrder, Categories.Sorting, "sorting/small-to-big");

    /// <summary>How things grow, from first to last.</summary>
    public static readonly string[][] Growing =
    [
        ["emoji/egg", "emoji/hatching-chick", "emoji/baby-chick", "emoji/chicken"],
        ["emoji/baby", "emoji/child", "emoji/person", "emoji/older-person"],
        ["emoji/seedling", "emoji/herb", "emoji/sunflower"],
    ];

    /// <summary>
    /// Each picture makes one round of Small to Big, so a picture added here adds a round.
    /// </summary>
    private static readonly string[] Sized = ["emoji/red-apple", "emoji/soccer-ball", "emoji/teddy-bear", "emoji/fish"];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Game("Small to Big", Suits.PreK2, Palette.Sky, "emoji/teddy-bear", "sorting/small-to-big", SmallToBig),
        Game("Growing Up", Suits.Kindergarten, Palette.Leaf, "emoji/hatching-chick", "sorting/growing", GrowingUp),
        Game("Order to 20", Suits.Grade, Palette.Orange, "1 2 3", "sorting/numbers", () => Numbers(20, 4)),
        Game("Order to 100", Suits.Grade, Palette.Grape, "10 20 30", "sorting/numbers", () => Numbers(100, 5)),
    ];

    /// <summary>The numbers of a round, smallest first: all different, within 1 and <paramref name="most"/>.</summary>
    public static string[] Answers(int most, int count) =>
        [.. Run.Current.Random.Shuffled(Enumerable.Range(1, most)).Take(count).Order().Select(number => $"{number}")];

    /// <param name="icon">A picture, or the numbers the icon shows.</param>
    private static GameEntry Game(string name, Suits suits, Color color, string icon, string task,
        Func<IEnumerable<SortingOrderObjectsContainer>> rounds) =>
        (Kind with { Task = task }).Game(name, suits,
            icon.StartsWith("emoji/", StringComparison.Ordinal) ? new(color, icon) : new(color, null, icon),
            () => Content(rounds(), task), model => new BigAndSmallGameData(model));

    private static Node Content(IEnumerable<SortingOrderObjectsContainer> rounds, string task)
    {
        // Listed once because it is walked twice: the round nodes and the container over them must
        // hold the same round objects, and a second walk of the lazy query would create others.
        var list = rounds.ToList();
        return new Node("Content").With(list.Select(round => new Node("Round").With(round)))
            .With(new OrderObjectsContainer(list, task));
    }

    private static IEnumerable<SortingOrderObjectsContainer> SmallToBig() =>
        Run.Current.Random.Shuffled(Sized).Select((picture, index) =>
        {
            // The first two rounds have three sizes and the later ones four.
            // SortOrderScene.Picture spreads them up to the same largest size: about 93, 127 and
            // 160 for three, and 85, 110, 135 and 160 for four.
            var count = index < 2 ? 3 : 4;
            return Pictures(Enumerable.Range(1, count).Select(order =>
                new Template<SortingObjectColliderCheckerOnEndDrag>(() => SortOrderScene.Picture(picture, order, count))));
        });

    /// <summary>
    /// Orders count from 1 to match the places. The 0 for sizes has each step drawn at full size,
    /// since here the picture and not its size tells the order.
    /// </summary>
    private static IEnumerable<SortingOrderObjectsContainer> GrowingUp() =>
        Run.Current.Random.Shuffled(Growing).Select(steps => Pictures(steps.Select((picture, index) =>
            new Template<SortingObjectColliderCheckerOnEndDrag>(() => SortOrderScene.Picture(picture, index + 1, 0)))));

    private static SortingOrderObjectsContainer Pictures(IEnumerable<Template<SortingObjectColliderCheckerOnEndDrag>> items)
    {
        var list = items.ToList();
        return new(list, Places(list.Count), ItemType.Picture, []);
    }

    /// <summary>
    /// Four rounds, each with its own draw. The items are made blank, knowing only their index, and
    /// the answers bring the texts, such as 3, 8, 12 and 19 for four numbers up to 20. The count
    /// must not exceed the highest number, or there would be fewer answers than places.
    /// </summary>
    private static IEnumerable<SortingOrderObjectsContainer> Numbers(int most, int count) =>
        Enumerable.Range(0, 4).Select(_ =>
            new SortingOrderObjectsContainer([.. Enumerable.Range(0, count).Select(index =>
                new Template<SortingObjectColliderCheckerOnEndDrag>(() => SortOrderScene.Number(index)))],
                Places(count), ItemType.Text, Answers(most, count)));

    private static Template<OrderContainer>[] Places(int count) =>
        [.. Enumerable.Range(1, count).Select(order => new Template<OrderContainer>(() => SortOrderScene.Place(order)))];
}
