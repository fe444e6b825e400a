/*
 * Turns tables of plain words into catalogue entries for the colour, shape, ABC, number and sum
 * puzzles. Rows walks the tables and hands each row to the builder for its kind, which works out a
 * name, an age suit and a cover, and passes along a lambda that makes the game data when it is
 * called. A row's position carries meaning: from it come the letter, the number, the tile colour
 * and, for colours and shapes, the age suit. Reordering a table therefore changes games, not just
 * their order.
 */
using System.Globalization;
using Sprindle.Assets.Registries;
using Sprindle.Foundation.Utils;
using Sprindle.Games.WordsPuzzles.Puzzle.Data;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

/// <summary>The tray puzzles of the catalogue. What they say is in assets/voice/puzzles.tsv.</summary>
public static class PuzzleGames
{
    /// <summary>
    /// Each kind holds what its games share. The task of SumPuzzle is only a starting value,
    /// because SumGame sets the task again on each entry to suit plus or minus.
    /// </summary>
    private static readonly GameKind
        ColorPuzzle = new("Colour puzzle", GameType.PuzzleColors, Categories.Colors, Task: "puzzles/colours"),
        ShapePuzzle = new("Shape puzzle", GameType.PuzzleShapes, Categories.Shapes, Task: "puzzles/shapes"),
        AbcPuzzle = new("ABC puzzle", GameType.PuzzleABC, Categories.AbcPuzzle, Task: "puzzles/abc"),
        NumberPuzzle = new("Number puzzle", GameType.PuzzleNumber, Categories.NumberPuzzles, Task: "puzzles/number"),
        SumPuzzle = new("Sum puzzle", GameType.PuzzleMath, Categories.Sums, Task: "puzzles/add");

    /// <summary>
    /// Things are split at a comma and one space, and the first is also the cover picture. Each row
    /// has six, one for each of the six groups on the colour board. The first six rows count as
    /// basic, so a new colour put among them pushes another out.
    /// </summary>
    private static readonly (string Name, Color Color, string Things)[] Colors =
    [
        ("red", Color.Hex(0xF0322F), "apple, strawberry, crab, cherries, tomato, balloon"),
        ("yellow", Color.Hex(0xF5BE0B), "lemon, chick, star, cheese, moon, bell"),
        ("blue", Color.Hex(0x1E9BF0), "whale, jeans, fish, cup, dress, dolphin"),
        ("green", Color.Hex(0x35B34E), "leaf, broccoli, cactus, alligator, cucumber, turtle"),
        ("orange", Color.Hex(0xFF8524), "carrot, fox, orange, starfish, tiger, basketball"),
        ("purple", Color.Hex(0x8D55CF), "grapes, umbrella, plum, glove, eggplant, hyacinth"),
        ("pink", Color.Hex(0xFF6DC0), "flamingo, pig, tulip, slippers, cupcake, blossom"),
        ("brown", Color.Hex(0x96603A), "bear, acorn, log, horse, monkey, beaver"),
        ("grey", Color.Hex(0x8E8E96), "elephant, koala, rock, shark, rhino, wolf"),
    ];

    /// <summary>
    /// Each row has four things, to match the four groups of the shape board. The icon is a picture
    /// name and not a thing's name, hence "puzzles/party-hat" beside "party hat".
    /// </summary>
    private static readonly (string Name, string Icon, string Things)[] Shapes =
    [
        ("circle", "ball", "ball, wheel, cookie, basketball"),
        ("square", "window", "window, cracker, picture, quilt"),
        ("triangle", "puzzles/party-hat", "party hat, pizza, sign, pyramid"),
        ("star", "star", "star, starfish, star cookie, star balloon"),
        ("heart", "heart", "heart, heart cookie, heart balloon, heart pillow"),
        ("rectangle", "door", "door, envelope, phone, domino"),
        ("oval", "egg", "egg, melon, rugby ball, mirror"),
    ];

    /// <summary>
    /// One row a letter, from A to Z with no gaps, since LetterGame takes the letter from the row's
    /// index.
    /// </summary>
    private static readonly string[] Alphabet =
    [
        "apple, ant, alligator", "bear, banana, butterfly", "cat, car, cake", "dog, duck, drum", "elephant, egg, envelope",
        "fish, frog, flower", "goat, guitar, grapes", "horse, house, hat", "igloo, inchworm, ink", "jellyfish, jam, jeans",
        "kite, kangaroo, key", "lion, leaf, lemon", "monkey, moon, mushroom", "nest, nose, necklace", "octopus, ostrich, otter",
        "pig, pizza, penguin", "queen, quilt, quail", "rabbit, rocket, rainbow", "sun, snail, socks", "tiger, tractor, tree",
        "umbrella, up, underwear", "violin, volcano, van", "whale, watermelon, watch", "x-ray, xylophone, x-ray fish",
        "yo-yo, yak, yarn", "zebra, zipper, zigzag",
    ];

    /// <summary>
    /// The thing at index 0 is counted once and the one at index 9 ten times. Names are singular
    /// and must take a plain "s", which Quantity adds.
    /// </summary>
    private static readonly string[] Counted =
        ["elephant", "rabbit", "duck", "car", "crab", "apple", "balloon", "chick", "frog", "cupcake"];

    /// <summary>
    /// Each expression has two operands and a result, which is taken as written and not worked out
    /// again. Subtraction uses the plain hyphen here; the longer minus sign is only for show.
    /// </summary>
    private static readonly (string Expression, string Thing)[] Sums =
    [
        ("1+1=2", "apple"), ("2+1=3", "duck"), ("2+2=4", "crab"), ("1+3=4", "cupcake"), ("2+3=5", "apple"), ("4+1=5", "duck"),
        ("2-1=1", "cupcake"), ("3-1=2", "crab"), ("4-2=2", "apple"), ("5-2=3", "duck"),
        ("3+3=6", "crab"), ("4+3=7", "cupcake"), ("4+4=8", "apple"), ("6+3=9", "duck"), ("5+5=10", "crab"),
        ("6-2=4", "cupcake"), ("7-4=3", "apple"), ("8-3=5", "duck"), ("9-5=4", "cupcake"), ("10-4=6", "crab"),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        .. Colors.Select((color, index) => ColorGame(color.Name, color.Color, color.Things, isBasic: index < 6)),
        .. Shapes.Select(ShapeGame),
        .. Alphabet.Select(LetterGame),
        .. Counted.Select((thing, index) => NumberGame(index + 1, thing)),
        .. Sums.Select(SumGame),
    ];

    /// <summary>
    /// The colour goes both to the cover and into the game data, from which the colour board later
    /// takes the tint of its tray. For "grey" the name becomes "Grey Puzzle" and the text id stays
    /// "grey", while the title reads "gray".
    /// </summary>
    private static GameEntry ColorGame(string name, Color color, string things, bool isBasic)
    {
        // The stored game name and the voice's line keep the spelling that they were given first.
        var shown = name.Replace("grey", "gray", StringComparison.Ordinal);
        return ColorPuzzle.Game(
            $"{Capitalised(name)} Puzzle", isBasic ? Suits.Youngest : Suits.Youngest | Suits.PreK2, new(color, First(things), shown),
            () => new ColorsPuzzleGameData(
                new() { GameTextId = name, Title = shown, DraggablePuzzleItems = Pieces(things) }, color));
    }

    /// <summary>
    /// Circle to heart, indexes 0 to 4, are for the youngest only; rectangle and oval add PreK2.
    /// </summary>
    private static GameEntry ShapeGame((string Name, string Icon, string Things) shape, int index) => ShapePuzzle.Game(
        $"{Capitalised(shape.Name)} Puzzle", index < 5 ? Suits.Youngest : Suits.Youngest | Suits.PreK2,
        new(Palette.Tile(index), shape.Icon),
        () => new ShapesPuzzleGameData(new() { GameTextId = shape.Name, DraggablePuzzleItems = Pieces(shape.Things) }));

    private static GameEntry LetterGame(string things, int index)
    {
        // The cast matters: 'A' + 2 is the int 67 and would print as "67", while the char prints
        // as "C".
        var letter = $"{(char)('A' + index)}";
        return AbcPuzzle.Game($"Letter {letter} Puzzle", Suits.Middle, new(Palette.Tile(index), First(things), letter),
            () => new AbcPuzzleGameData(new()
            {
                GameTextId = letter,
                DescriptionIsForSoundAssetId = $"puzzles/{letter}-is-for",
                DraggablePuzzleItems = Pieces(things),
            }));
    }

    /// <summary>
    /// For 3 and "duck" the description is "3 ducks" and its clip "voice/puzzles/3-ducks". Pieces
    /// gets the bare name and so makes one item, not three; the count travels in GameTextId, which
    /// the number board also reads to size its slots.
    /// </summary>
    private static GameEntry NumberGame(int number, string thing) => NumberPuzzle.Game(
        $"Number {number} Puzzle", number <= 3 ? Suits.Youngest : Suits.Middle, new(Palette.Tile(number), thing, $"{number}"),
        () => new NumberPuzzleGameData(new()
        {
            GameTextId = $"{number}",
            NumberAndObjectDescription = Quantity(number, thing),
            NumberAndObjectDescriptionSoundAsset = Spoken(number, thing),
            DraggablePuzzleItems = Pieces(thing),
        }));

    /// <summary>
    /// "6-2=4" gives the numbers 6, 2 and 4, the name "Puzzle 6 minus 2", the title "6 − 2 Puzzle"
    /// and the text id "puzzles/6-minus-2".
    /// </summary>
    private static GameEntry SumGame((string Expression, string Thing) sum, int index)
    {
        var (expression, thing) = sum;
        var numbers = Array.ConvertAll(Utility.ParseMathExpression(expression), n => int.Parse(n, CultureInfo.InvariantCulture));
        // An expression without a plus is taken as a subtraction, so a third operator would need a
        // case of its own.
        var (word, sign, task) = expression.Contains('+') ? ("plus", '+', "puzzles/add") : ("minus", '−', "puzzles/take-away");
        // The maximum is the result of an addition but the first operand of a subtraction: "4+1=5"
        // stays with Older, and "6-2=4" goes to Oldest.
        var suits = numbers.Max() <= 5 ? Suits.Older : Suits.Oldest;
        var game = SumPuzzle.Game(
            $"Puzzle {numbers[0]} {word} {numbers[1]}", suits, new(Palette.Tile(index), thing, $"{numbers[0]}{sign}{numbers[1]}"),
            () => new MathPuzzleGameData(new()
            {
                GameTextId = $"puzzles/{numbers[0]}-{word}-{numbers[1]}",
                MathExpression = expression,
                FirstExpressionSoundAssetElement = Spoken(numbers[0], thing),
                SecondExpressionSoundAssetElement = Spoken(numbers[1], thing),
                ResultExpressionSoundAssetElement = Spoken(numbers[2], thing),
                DraggablePuzzleItems = Pieces(thing),
            }));
        return game with { Title = $"{numbers[0]} {sign} {numbers[1]} Puzzle", Task = task };
    }

    /// <summary>
    /// Called inside the data lambdas, so each new set of game data gets its own items. A name
    /// without a comma gives an array of one.
    /// </summary>
    private static DraggableItem[] Pieces(string things) => [.. things.Split(", ").Select(thing => new DraggableItem(thing))];

    private static string First(string things) => things.Split(", ")[0];

    private static string Quantity(int number, string thing) => number == 1 ? $"1 {thing}" : $"{number} {thing}s";

    private static string Spoken(int number, string thing) => $"voice/puzzles/{Quantity(number, thing).Replace(' ', '-')}";

    /// <summary>
    /// The invariant culture keeps the names the same whatever language the device is set to.
    /// </summary>
    private static string Capitalised(string word) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(word);
}
