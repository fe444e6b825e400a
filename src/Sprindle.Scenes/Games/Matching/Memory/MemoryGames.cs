/*
 * Lists the memory games as every difficulty combined with every theme, and works out where the
 * cards of a level lie. A game holds a lambda for its data: the theme's mat, its pictures and one
 * TilesShape for each number of pairs in the difficulty. Shape takes the row lengths from Rows and
 * fits them into the room that MemoryScreen allows.
 */
using Sprindle.Games.Matching.Memory;
using Sprindle.Scenes.Assets;

namespace Sprindle.Scenes.Games.Matching.Memory;

/// <summary>Memory cards, from two pairs to eight. A game's cards have the colour of its icon.</summary>
public static class MemoryGames
{
    private static readonly GameKind Memory = new("Memory", GameType.MemoryGym, Categories.Memory, "memory/task");

    /// <summary>
    /// A difficulty's numbers are its levels in order. The largest is 8, so a theme needs at least
    /// eight words to give each pair its own picture, and a new number needs an entry in Rows.
    /// </summary>
    private static readonly (Suits Suits, int[] Pairs)[] Difficulties =
        [(Suits.Toddler, [2, 2, 3]), (Suits.Middle, [3, 4, 4]), (Suits.Older, [5, 6]), (Suits.Oldest, [7, 8])];

    // No two pictures of a theme are easily taken for each other. Each theme has a mat in assets/series/memory_mats.tsv.
    private static readonly (string Name, Color Color, string[] Words)[] Themes =
    [
        ("Farm", Palette.Leaf, ["cow", "pig", "hen", "horse", "duck", "sheep", "tractor", "rabbit", "corn", "cat"]),
        ("Sea", Palette.Sky, ["whale", "crab", "octopus", "fish", "starfish", "turtle", "shark", "jellyfish", "boat", "shell"]),
        ("Wild", Palette.Orange,
            ["lion", "elephant", "giraffe", "monkey", "zebra", "snake", "flamingo", "panda", "parrot", "kangaroo"]),
        ("Fruit", Palette.Coral,
            ["banana", "apple", "grapes", "strawberry", "pear", "watermelon", "pineapple", "orange", "cherries", "kiwi"]),
        ("Vehicle", Palette.Grape,
            ["car", "rocket", "train", "bus", "bike", "helicopter", "boat", "airplane", "tractor", "truck"]),
        ("Toy", Palette.Pink, ["teddy", "ball", "kite", "robot", "doll", "balloon", "puzzle", "yo-yo", "crayon", "dinosaur"]),
        ("Garden", Palette.Leaf,
            ["butterfly", "snail", "bee", "flower", "frog", "mushroom", "ant", "tree", "hedgehog", "caterpillar"]),
        ("Music", Palette.Grape, ["drum", "guitar", "trumpet", "xylophone", "bell", "piano", "violin", "bird"]),
        .. PlaceThemes.All,
    ];

    /// <summary>The cards in each row, by the number of pairs.</summary>
    private static readonly Dictionary<int, int[]> Rows = new()
    {
        [2] = [2, 2], [3] = [3, 3], [4] = [4, 4], [5] = [3, 4, 3], [6] = [4, 4, 4], [7] = [5, 4, 5], [8] = [4, 4, 4, 4],
    };

    /// <summary>
    /// The level's index picks the icon's word, so Farm shows cow, pig, hen and horse at its four
    /// levels.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Games() =>
        from level in Difficulties.Index()
        from theme in Themes
        let icon = new GameIcon(theme.Color, theme.Words[level.Index], "?")
        select Memory.Game($"{theme.Name} Memory {level.Index + 1}", level.Item.Suits, icon, () => new MemoryGymData(
            new($"memory_mats/{theme.Name.ToLowerInvariant()}", [.. theme.Words.Select(PictureOf)]),
            level.Item.Pairs.Select(Shape)));

    private static AssetReference PictureOf(string word) => Words.Get(word).PictureId;

    /// <summary>The fewer the cards, the larger they are.</summary>
    private static TilesShape Shape(int pairs)
    {
        var rows = Rows[pairs];
        // The tightest of three limits wins. Two pairs would have 585 across and 440 down, so 390
        // holds; seven pairs have five in a row and get 1170 / 5 = 234; eight have four rows and
        // get 880 / 4 = 220.
        var pitch = MathF.Min(390, MathF.Min(MemoryScreen.Room.X / rows.Max(), MemoryScreen.Room.Y / rows.Length));
        // Rows are centred one by one, with the first at the top. For 3, 4, 3 the top row has
        // columns -1, 0, 1 and the next -1.5 to 1.5, so they stand half a pitch apart.
        var spots = from row in rows.Index()
                    from column in Enumerable.Range(0, row.Item)
                    select new Vector2(column - (row.Item - 1) / 2f, (rows.Length - 1) / 2f - row.Index) * pitch;
        // A card covers 0.86 of its pitch and the rest is the space between cards. A pitch of 390
        // gives a scale of about 1.4, and 220 about 0.79.
        return new([.. spots], pitch * 0.86f / MemoryScreen.CardSize);
    }
}
