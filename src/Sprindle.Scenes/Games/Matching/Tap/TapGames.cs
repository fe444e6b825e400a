/*
 * Builds games in which a picture card asks a question and a tap on one of a few buttons answers
 * it. LetterGame and CountingGame each make a fresh MatchingBoard when their content is asked for,
 * then describe each round as a question for the board's card, blank buttons for its tray, and the
 * right answer as text. Build puts the resulting tap asset on the board's root, along with the
 * checker, container and narrator that all work on that same asset.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Tap.Mechanic;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Letters;
using Sprindle.Scenes.Games.Matching.Numbers;
using Sprindle.Toolkit.Adapters;
using Shaker = Sprindle.Games.Matching.Tap.Shaker;

namespace Sprindle.Scenes.Games.Matching.Tap;

/// <summary>Rounds answered by a tap on one of a row of buttons: a word's first letter, or how many things there are.</summary>
public static class TapGames
{
    /// <summary>
    /// Lower case, to agree with the answers that LetterGame writes through ToLowerInvariant.
    /// </summary>
    private const string SmallLetters = "abcdefghijklmnopqrstuvwxyz";

    private static readonly GameKind
        FirstLetter = new("Tap the first letter", GameType.MatchingGame, Categories.FirstLetter, "tap/first-letter"),
        HowMany = new("Tap how many", GameType.MatchingGame, Categories.Counting, "tap/how-many");

    [Games]
    private static IEnumerable<GameEntry> LetterGames() =>
    [
        LetterGame("Farm Letter Taps", Suits.PreK2, Palette.Leaf, Theme.Farm, "pig", choices: 3),
        LetterGame("Toy Letter Taps", Suits.PreK2, Palette.Pink, Theme.Toy, "robot", choices: 3),
        LetterGame("Food Letter Taps", Suits.Kindergarten, Palette.Orange, Theme.Food, "banana", choices: 4),
        LetterGame("Wild Letter Taps", Suits.Kindergarten, Palette.Sky, Theme.Wild, "panda", choices: 4),
    ];

    [Games]
    private static IEnumerable<GameEntry> CountingGames() =>
    [
        CountingGame("How Many Balls", Suits.PreK1, Palette.Coral, "ball", 1, 5),
        CountingGame("How Many Flowers", Suits.PreK1, Palette.Grape, "flower", 1, 5),
        CountingGame("How Many Cars", Suits.PreK2, Palette.Sky, "car", 3, 10),
        CountingGame("How Many Birds", Suits.PreK2, Palette.Leaf, "bird", 3, 10),
    ];

    /// <summary>The words of a theme whose picture a child names as we do, and whose first letter makes its usual sound.</summary>
    public static IEnumerable<Word> Askable(Theme theme) => Words.Of(theme)
        .Where(word => word.StartsWithUsualSound && !word.NeedsNaming && word.Text.All(char.IsAsciiLetter))
        .Where(word => word.FirstLetter is not ('Q' or 'X'));

    /// <summary>
    /// The word in shown only gives the entry its picture and first letter, as "pig" gives "p"; the
    /// rounds draw their words from the theme. It must not be empty, or the slice throws.
    /// </summary>
    private static GameEntry LetterGame(string name, Suits suits, Color color, Theme theme, string shown, int choices) =>
        FirstLetter.Game(name, suits, new(color, shown, shown[..1]), () =>
        {
            var board = new MatchingBoard(620, 520);
            // A game has at most five rounds, and fewer if the theme has fewer askable words.
            // FirstLetter is a capital, as the test for 'Q' and 'X' in Askable shows, so it is
            // lowered to match SmallLetters: 'P' becomes "p".
            var rounds = Run.Current.Random.Shuffled(Askable(theme)).Take(5).Select(word => new TapAssetData(
                [new(() => LetterKit.Portrait(word).With(new AsksAloud(word.Voice), MatchingBoard.GrowsIn()), board.Card)],
                Answers(board, choices), $"{char.ToLowerInvariant(word.FirstLetter)}"));
            return Build(board, new LetterTapAsset(rounds, SmallLetters));
        });

    /// <summary>
    /// The range sets both the counts drawn and, through MaxNumber, the top number the asset is
    /// told of, so the two must stay the same. A count of 3 shows three pictures and has "3" as its
    /// answer.
    /// </summary>
    private static GameEntry CountingGame(string name, Suits suits, Color color, string word, int min, int max) =>
        HowMany.Game(name, suits, new(color, word, $"{max}"), () =>
        {
            var board = new MatchingBoard(620, 520);
            var picture = Words.Get(word).Picture;
            var rounds = NumberKit.Draw(5, min, max).Select(count => new TapAssetData(
                [new(() => NumberKit.Pips(count, 480, size => NumberKit.Counted(picture, size))
                    .Asks(NumberKit.Line("how-many")).With(MatchingBoard.GrowsIn()), board.Card)],
                Answers(board, 3), $"{count}"));
            return Build(board, new NumberTapAsset(rounds) { MaxNumber = max });
        });

    /// <summary>
    /// Repeat puts the same MechanicAsset in the array count times, so anything set on it would
    /// hold for all the buttons of the round. Its delegate still makes a new button at each call.
    /// </summary>
    private static MechanicAsset<TapAnswer>[] Answers(MatchingBoard board, int count) =>
        [.. Enumerable.Repeat(new MechanicAsset<TapAnswer>(() => AnswerButton(board), board.Tray), count)];

    /// <summary>A tile in the next of the board's colours, so that its colour says nothing, with the answer on it.</summary>
    private static Node AnswerButton(MatchingBoard board)
    {
        // The label starts empty because the button is made before its answer is known; TapAnswer
        // gets the RichText to write on. ImageColor and Shaker have to be on the tile before the
        // Get calls below look for them.
        var tile = board.Tile().Named("Answer");
        var label = Kit.TileLetters("", 140).With(new RichText());
        tile.Pressable(SoundType.Tap, label).With(new ImageColor(), new Shaker { Duration = 0.5f, Strength = 14 });
        var answer = new TapAnswer(label.Get<RichText>(), tile.Get<ImageColor>(), tile.Get<Shaker>()) { TrueColor = Palette.Sun };
        return tile.With(answer, MatchingBoard.GrowsIn()).OnClick(answer.AnswerClick);
    }

    /// <summary>
    /// The checker, container and narrator must share this one tap asset, or they would follow
    /// different rounds.
    /// </summary>
    private static Node Build(MatchingBoard board, BaseTapAsset tap) =>
        board.Root.With(tap, new AnswerChecker(tap), new MechanicContainer(tap), new BoardNarrator(tap, board.Card));
}
