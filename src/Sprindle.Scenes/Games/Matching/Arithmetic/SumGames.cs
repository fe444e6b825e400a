/*
 * Lists the arithmetic games and ties each to its board, icon and data. Rows joins three sets by
 * range, and every row goes through a small factory that turns a text such as "2+1 1+1" into a
 * game entry. Finger, thing and secret games share Addition, while the others build their entry
 * directly. In the listed games the text sets the number of rounds and its first sum the icon;
 * card and maker games take one sum, used for the icon and, with cards, the operation.
 */
using Sprindle.Games.Matching.Variants.Arithmetic;

namespace Sprindle.Scenes.Games.Matching.Arithmetic;

/// <summary>Adding and taking away: first with fingers and things to count, then with numbers alone.</summary>
public static class SumGames
{
    /// <summary>
    /// The second argument is the end of the task's name, to which Kind adds "sums/".
    /// </summary>
    private static readonly GameKind
        Fingers = Kind("Finger sums", "fingers"),
        Things = Kind("Picture sums", "things"),
        Alligator = Kind("Hungry alligator", "alligator"),
        Written = Kind("Written sums", "add"),
        Secret = Kind("Secret sums", "secret"),
        Cards = Kind("Sum cards", "cards"),
        Makers = Kind("Number makers", "makers");

    /// <summary>
    /// ThingGame picks a theme by its position here, and a word of the theme by the size of the
    /// range, so the order of both matters.
    /// </summary>
    private static readonly (string Name, string[] Words)[] ThingThemes =
    [
        ("Fruit", ["strawberry", "pear", "orange", "apple", "lemon", "peach"]),
        ("Animal", ["chick", "frog", "crab", "fish", "bee", "turtle"]),
        ("Toy", ["teddy", "ball", "robot", "balloon", "kite", "rocket"]),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        [.. ToFive(SumRange.Five), .. ToTen(SumRange.Ten), .. ToTwenty(SumRange.Twenty)];

    /// <summary>
    /// Sums are written with a plain "+" or hyphen and a single space between them, because Parse
    /// splits on exactly that; a double space would leave an empty piece and make it throw.
    /// </summary>
    private static GameEntry[] ToFive(SumRange range) =>
    [
        FingerGame(1, range, "1+1 2+1 1+3 3+2"),
        ThingGame(0, range, "2+1 1+1 2+2 4+1"),
        AlligatorGame(1, range, "3-1 2-1 4-1 5-3"),
        FingerGame(2, range, "1+2 2+2 1+4 3+1 2+3"),
        ThingGame(1, range, "1+2 3+1 2+3 2+2"),
        AlligatorGame(2, range, "4-2 5-1 3-2 5-2 4-3"),
        ThingGame(2, range, "1+3 3+2 2+1 1+4"),
        WrittenGame("Add to 5", range, "2+2 1+2 4+1 1+1 2+3"),
        WrittenGame("Take Away from 5", range, "2-1 4-2 5-1 3-2 5-2"),
        SecretGame(1, range, "apple banana pear", "1+2 2+2 3+2 1+3"),
        MakerGame(range, pictured: "3+2"),
    ];

    private static GameEntry[] ToTen(SumRange range) =>
    [
        FingerGame(3, range, "5+1 4+3 5+3 4+2 5+5"),
        ThingGame(0, range, "4+2 5+3 3+4 6+4"),
        AlligatorGame(3, range, "6-2 7-1 8-3 9-6 10-2"),
        WrittenGame("Add to 10", range, "3+3 5+2 4+5 6+2 7+3"),
        FingerGame(4, range, "3+3 2+5 4+4 5+4 3+4"),
        ThingGame(1, range, "3+3 2+6 5+4 5+2"),
        WrittenGame("Take Away from 10", range, "6-1 8-4 7-5 10-3 9-3"),
        AlligatorGame(4, range, "7-4 10-5 9-2 8-6 10-4"),
        ThingGame(2, range, "6+1 4+4 3+7 2+7"),
        SecretGame(2, range, "cat dog frog pig owl", "4+2 5+3 3+4 5+5 4+5"),
        CardGame("Plus Cards to 10", range, "5+4"),
        CardGame("Minus Cards to 10", range, "9-4"),
        MakerGame(range, pictured: "6+4"),
        WrittenGame("Plus or Minus to 10", range, "8-2 4+3 9-5 2+8 7-4"),
    ];

    /// <summary>
    /// The secret game starts its key at 6, so its five words stand for 6 to 10 and each number in
    /// its sums has to lie there.
    /// </summary>
    private static GameEntry[] ToTwenty(SumRange range) =>
    [
        FingerGame(5, range, "10+2 6+5 8+6 7+8 9+9"),
        ThingGame(0, range, "10+3 7+4 8+8 9+6"),
        AlligatorGame(5, range, "12-2 15-3 14-6 18-5 20-4"),
        WrittenGame("Add to 20", range, "10+4 9+3 12+5 8+7 14+6"),
        ThingGame(1, range, "6+6 10+7 9+5 10+10"),
        WrittenGame("Take Away from 20", range, "13-3 17-5 12-4 20-5 16-7"),
        AlligatorGame(6, range, "16-4 11-3 19-9 13-6 17-8"),
        ThingGame(2, range, "8+5 9+9 5+6 9+10"),
        SecretGame(3, range, "star moon sun rocket planet", "6+7 10+6 9+9 7+8 10+9", firstNumber: 6),
        CardGame("Plus Cards to 20", range, "9+8"),
        CardGame("Minus Cards to 20", range, "15-6"),
        MakerGame(range, pictured: "11+9"),
        WrittenGame("Plus or Minus to 20", range, "18-6 7+6 14-5 11+8 20-9"),
    ];

    private static GameKind Kind(string name, string task) => new(name, GameType.MatchingGame, Categories.Sums, $"sums/{task}");

    /// <summary>The first of the sums, in one of the tile colours.</summary>
    private static GameIcon Icon(string? picture, string sums)
    {
        var first = Sum.Parse(sums)[0];
        // Mixes both numbers so that neighbouring games tend to differ: 2+1 gives 4 and 1+1 gives
        // 3.
        var color = Palette.Tile(first.First + 2 * first.Second);
        // Takes out the spaces, so the icon shows "2+1". A difference gets the typographic minus
        // here, not the hyphen of the list.
        return new(color, picture, $"{first}".Replace(" ", ""));
    }

    /// <summary>
    /// The board is told only how many sums there are, while the sums themselves go into the game's
    /// data with their answers and texts. Both functions parse the list when they are called, not
    /// when the games are listed.
    /// </summary>
    private static GameEntry Addition(
        GameKind kind, string name, SumRange range, string picture, string sums, Func<int, Node> board) =>
        kind.Game(name, range.Suits, Icon(picture, sums), () => board(Sum.Parse(sums).Length),
            model => new AdditionSecretGameData(
                model, [.. Sum.Parse(sums).Select(sum => new SecretEquationsData(sum.First, sum.Second, sum.Answer, $"{sum}"))]));

    private static GameEntry FingerGame(int number, SumRange range, string sums) => Addition(
        Fingers, $"Finger Sums {number}", range, $"fingers/{number}", sums, rounds => SumBoards.Fingers(range, rounds));

    private static GameEntry ThingGame(int theme, SumRange range, string sums)
    {
        // The icon shows another word of the theme for each range: a Most of 5, 10 or 20 picks the
        // word at index 0, 1 or 2.
        var (name, words) = ThingThemes[theme];
        return Addition(Things, $"{name} Sums to {range.Most}", range, words[range.Most / 10], sums,
            rounds => SumBoards.Things(range, rounds, words));
    }

    /// <param name="words">They stand for the numbers from <paramref name="firstNumber"/> up.</param>
    private static GameEntry SecretGame(int number, SumRange range, string words, string sums, int firstNumber = 1)
    {
        // Numbers the words in order: with firstNumber 6, "star moon sun" becomes 6, 7 and 8.
        // Every number used in the sums needs a word, since the board looks both up when it speaks
        // the question.
        var key = words.Split(' ').Index().ToDictionary(word => firstNumber + word.Index, word => word.Item);
        var game = Addition(Secret, $"Secret Sums {number}", range, key[firstNumber], sums,
            rounds => SumBoards.Secret(range, rounds, key));
        // Replaces the sum on the icon, so that beside the first word's picture it reads as a key,
        // such as "=6".
        return game with { Icon = game.Icon with { Text = $"={firstNumber}" } };
    }

    /// <summary>
    /// Does not use Addition because its data has another shape: the text, the answer, then the
    /// first number, so 5-3 gives "5 − 3", 2 and 5.
    /// </summary>
    private static GameEntry AlligatorGame(int number, SumRange range, string sums) => Alligator.Game(
        $"Hungry Alligator {number}", range.Suits, Icon("props/hungry_alligator", sums),
        () => SumBoards.Alligator(range, Sum.Parse(sums).Length),
        model => new AlligatorArithmeticGameData(
            model, [.. Sum.Parse(sums).Select(sum => new QuestionAnswerData($"{sum}", sum.Answer, sum.First))]));

    /// <summary>
    /// Unlike the picture games, this hands the sums themselves to the board. The task follows from
    /// the signs in the list: no hyphen means adding, no plus means taking away, and "8-2 4+3" is
    /// mixed. The test must use the raw list, where minus is still a hyphen.
    /// </summary>
    private static GameEntry WrittenGame(string name, SumRange range, string sums) =>
        Written.Game(name, range.WrittenSuits, Icon(null, sums), () => SumBoards.Written(range, Sum.Parse(sums))) with
        {
            Task = !sums.Contains('-') ? "sums/add" : !sums.Contains('+') ? "sums/take-away" : "sums/mixed",
        };

    /// <summary>
    /// The sum given here is not asked. It fills the icon, and its sign decides whether the cards
    /// add or take away; the board sets its own three rounds.
    /// </summary>
    private static GameEntry CardGame(string name, SumRange range, string pictured) =>
        Cards.Game(name, range.WrittenSuits, Icon(pictured.Contains('-') ? "emoji/minus" : "emoji/plus", pictured),
            () => SumBoards.Cards(range, takesAway: pictured.Contains('-')));

    /// <summary>
    /// Here too the sum is only for the icon; the range decides the numbers, and the board plays
    /// four rounds.
    /// </summary>
    private static GameEntry MakerGame(SumRange range, string pictured) => Makers.Game(
        $"Number Makers to {range.Most}", range.WrittenSuits, Icon("hammer", pictured), () => SumBoards.Makers(range));
}
