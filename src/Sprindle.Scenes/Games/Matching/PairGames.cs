/*
 * Makes three families of picture matching games, one entry for each pairing of a difficulty with
 * a theme. Each family gives Board a function that draws pairs and one that builds a slot from a
 * pair's cue. Board does the rest alike for all: it draws afresh for every round, makes slots for
 * the first pairs and deals tiles for all of them. Twins and shadows use the same word as cue and
 * answer, while colours use a colour's name as cue and a thing of that colour as answer.
 */
using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Decorators;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Letters;
using Sprindle.Scenes.Minigames.Coloring;

namespace Sprindle.Scenes.Games.Matching;

/// <summary>Matching for the youngest: a picture to its twin, to its shadow, to its colour.</summary>
public static class PairGames
{
    private static readonly GameKind
        Twins = new("Same pictures", GameType.MatchingGame, Categories.Matching, "pairs/same"),
        Shadows = new("Shadows", GameType.MatchingGame, Categories.Shadows, "pairs/shadows"),
        Colors = new("Colours", GameType.MatchingGame, Categories.Colors, "pairs/colours");

    /// <summary>
    /// Number also picks the icon, as entry Number − 1 of a theme, so numbers start at 1 and no
    /// theme may have fewer entries than the highest. A round draws Pairs + Spare entries, five at
    /// the second level, which is just what the Food colours hold.
    /// </summary>
    private static readonly Difficulty[] Difficulties =
    [
        new(1, Suits.Youngest, Pairs: 3, Spare: 0, Rounds: 3),
        new(2, Suits.Youngest | Suits.PreK2, Pairs: 4, Spare: 1, Rounds: 4),
    ];

    // No two words of a theme cast the same shadow.
    private static readonly (string Name, Color Color, string[] Words)[] Themes =
    [
        ("Farm", Palette.Leaf, ["cow", "hen", "pig", "horse", "duck", "tractor", "rabbit", "corn", "egg"]),
        ("Sea", Palette.Sky, ["crab", "whale", "octopus", "fish", "starfish", "turtle", "anchor", "jellyfish", "boat"]),
        ("Wild", Palette.Orange,
            ["elephant", "giraffe", "monkey", "snake", "flamingo", "camel", "alligator", "kangaroo", "parrot"]),
        ("Food", Palette.Coral,
            ["banana", "apple", "carrot", "grapes", "ice cream", "cherries", "pineapple", "lollipop", "broccoli"]),
        ("Vehicle", Palette.Grape, ["rocket", "car", "bike", "helicopter", "boat", "train", "airplane", "tractor"]),
        ("Toy", Palette.Pink, ["teddy", "kite", "ball", "train", "rocket", "puzzle", "balloon", "trumpet", "guitar"]),
        .. PlaceThemes.All,
    ];

    // Each line is a colour and the things that plainly have it.
    private static readonly (string Name, string[] Lines)[] ColorThemes =
    [
        ("Food",
            ["red apple strawberry tomato", "yellow banana lemon", "green broccoli cucumber",
             "purple grapes eggplant", "orange orange carrot"]),
        ("Animal",
            ["green frog alligator", "red crab lobster", "blue whale dolphin", "yellow chick",
             "pink pig flamingo", "brown bear beaver"]),
        ("Everyday",
            ["blue cap jeans", "red heart car balloon", "yellow star moon bell", "green leaf cactus",
             "brown door chair", "purple glove"]),
    ];

    /// <summary>
    /// The icon changes with the level: Farm Twins 1 shows the cow and Farm Twins 2 the hen.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> TwinGames() =>
        from level in Difficulties
        from theme in Themes
        select Twins.Game($"{theme.Name} Twins {level.Number}", level.Suits, new(theme.Color, theme.Words[level.Number - 1], "="),
            () => Board(level, count => Draw(theme.Words, count), word => Over(OnDisc(word))));

    /// <summary>
    /// The picture is dropped on the shadow itself, with no separate place below it, so a card of
    /// 380 is high enough here.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> ShadowGames() =>
        from level in Difficulties
        from theme in Themes
        let icon = new GameIcon(theme.Color, theme.Words[level.Number - 1], "?") { IsShadow = true }
        select Shadows.Game($"{theme.Name} Shadows {level.Number}", level.Suits, icon,
            () => Board(level, count => Draw(theme.Words, count), Shadow, cardHeight: 380));

    /// <summary>
    /// A line's first word is the colour and its second serves as the icon: "yellow banana lemon"
    /// gives a banana on yellow. Lines are split at spaces, so a thing of two words, such as "ice
    /// cream", can't be listed in them.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> ColorGames() =>
        from level in Difficulties
        from theme in ColorThemes
        let first = theme.Lines[level.Number - 1].Split(' ')
        select Colors.Game($"{theme.Name} Colours {level.Number}", level.Suits, new(Paints.Named(first[0]), first[1]),
            () => Board(level, count => DrawColors(theme.Lines, count), Splash, isByColor: true));

    /// <summary>
    /// Allows 280 for each pair, which is a 240 wide slot and the row's gap of 40, and 100 more for
    /// the margins.
    /// </summary>
    private static Node Board(
        Difficulty level, Func<int, Pair[]> draw, Func<string, Node> slot, float cardHeight = 560, bool isByColor = false)
    {
        var board = new MatchingBoard(level.Pairs * 280 + 100, cardHeight);
        board.Card.Add(Kit.Row(40).As(out var row));
        board.Add(FirstMoveTutorial.On(board));
        SlotsInstantiater slots = null!;

        // Builds one round and leaves its slots in the shared variable, replacing those of the
        // round built before.
        IMechanicAsset Round()
        {
            var pairs = draw(level.Pairs + level.Spare);
            var words = new ListedValueProvider([.. pairs.Select(pair => pair.Word)]);
            // Only the first Pairs entries get a slot, yet the words of all are dealt. At the
            // second level five pairs give four slots and five tiles, so one tile has no match.
            slots = new([.. pairs[..level.Pairs].Select(pair => new MechanicAsset<ItemSlot>(() => slot(pair.Cue), row))]);
            return board.Round(board.Add(slots), board.Deal(board.PictureTiles(takeSlotColor: isByColor), words, pairs.Length));
        }

        // The sequence is lazy: Round runs, and slots is set, only as Rounds goes through it.
        // Build must therefore come after, and it receives the slots of the latest round built by
        // then.
        var game = board.Rounds(Enumerable.Range(0, level.Rounds).Select(_ => Round()));
        return board.Build(game, slots);
    }

    private static Pair[] Draw(string[] words, int count) =>
        [.. words.GetAmountedRandom(count).Select(word => new Pair(word, word))];

    /// <summary>
    /// Each colour has a single line in a theme, so a line stands for one colour and one of its
    /// things is picked at random. "orange orange carrot" is the colour orange with either the
    /// fruit or the carrot.
    /// </summary>
    private static Pair[] DrawColors(string[] lines, int count) =>
        [.. lines.GetAmountedRandom(count).Select(line => line.Split(' ')).Select(line => new Pair(line[0], line[1..].Random()))];

    /// <summary>A cue above a dashed place. A drop on either counts.</summary>
    private static Node Over(Node cue) => MatchingBoard.WideSlot(
        new(240, 480), cue.At(0, 125), Kit.Slot(192, 192).At(0, -125).As(out var landing), new ItemSlot(landing));

    private static Node OnDisc(string word) => LetterKit.Portrait(Words.Get(word), 236);

    private static Node Shadow(string word) => MatchingBoard.Slot(250, 250).With(new Node("Shadow").Sized(176).With(
        new Image(Words.Get(word).Picture) { Look = ImageLook.Silhouette, Color = Palette.Ink }));

    /// <summary>
    /// The name must be one that Paints knows and that has a recording under "colours/", since it
    /// is used for the paint and the voice alike. The ColorContainer goes on the outer slot, not on
    /// the splash.
    /// </summary>
    private static Node Splash(string color) => Over(new Node(color).Sized(236)
            .With(new Image("props/splash") { Color = Paints.Named(color) }).SaysWhenTapped($"colours/{color}"))
        .With(new ColorContainer(Paints.Named(color)));

    private sealed record Difficulty(int Number, Suits Suits, int Pairs, int Spare, int Rounds);

    private sealed record Pair(string Cue, string Word);
}
