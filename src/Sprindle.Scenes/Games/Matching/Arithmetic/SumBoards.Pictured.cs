/*
 * Builds the arithmetic boards that show pictures, and holds the pieces the written boards share.
 * Fingers, Things, Secret and Alligator each lay out a card and make a loader that fills it. The
 * first three pass through Addition, which adds the loader and a provider of answers; Alligator
 * does this itself, and all four end in Rounds, which makes the slot, deals the tiles and repeats
 * the round. Questions are passed as functions, so they read the loader's current question when
 * they are spoken.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Variants.Arithmetic;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Numbers;

namespace Sprindle.Scenes.Games.Matching.Arithmetic;

/// <summary>The boards of the arithmetic games. Here: those that picture their sum above the line where it is answered.</summary>
public static partial class SumBoards
{
    private const float CardWidth = 1200, CardHeight = 620, PicturesY = 112, LineY = -184, FigureSize = 150;

    /// <summary>A look at the finished sum, since some praise is very short.</summary>
    private const float Pause = 0.4f;

    /// <summary>Cool, so that hands, cookies and yellow things stand out on it.</summary>
    private static readonly Color Cloth = Color.Hex(0xDDF0FF);

    /// <summary>
    /// File names under "biscuits/", each of which becomes one kind of cookie.
    /// </summary>
    private static readonly string[] Biscuits = ["chip", "cocoa", "berry", "sky"];

    public static Node Fingers(SumRange range, int rounds)
    {
        var board = TwoGroups(out var first, out var second, out var text, out var answer);
        // Pictures are made for 1 to 10 only. Up to 5 is one hand; 7 is a hand of 5 beside a hand
        // of 2, and 10 is two full hands.
        var hands = Enumerable.Range(1, 10).Select(count => new SecretEquationObject(count, new(() => Hands(count))));
        var loader = new QuestionFingersLoader(first, second, [.. hands], text);
        return Addition(board, range, rounds, answer, loader, () => Ask(loader.Current.Question, "sums/altogether"));
    }

    public static Node Things(SumRange range, int rounds, string[] words)
    {
        var board = TwoGroups(out var first, out var second, out var text, out var answer);
        // Each group lays out its own things, in rows of at most five. That is why the counters
        // below are made with size 0, while Secret, which has no such grid, asks for 160.
        foreach (var group in (Node[])[first, second])
            group.Add(new FillingGrid(largest: 220, longestRow: 5) { Padding = new(12) });

        var loader = new ElementsLoader([.. words.Select(word => Counter(word, 0))], first, second, text);
        return Addition(board, range, rounds, answer, loader, () => Ask(loader.Current.Question, "sums/altogether"));
    }

    /// <param name="key">The word that stands for each number.</param>
    public static Node Secret(SumRange range, int rounds, IReadOnlyDictionary<int, string> key)
    {
        var board = new MatchingBoard(CardWidth, CardHeight);
        board.Card.With(
            Kit.Row(20, key.Select(entry => KeyEntry(entry.Value, entry.Key))).At(0, 140),
            Kit.Row(24, Kit.Disc(220, Cloth).As(out var first), Sign(Sum.Plus), Kit.Disc(220, Cloth).As(out var second),
                Sign("="), AnswerPlace().As(out var answer)).At(0, LineY + 24));
        // Puts one picture in each disc, looked up by the number it stands for.
        var loader = new QuestionImagesLoader(
            first, second, [.. key.Select(entry => new SecretEquationObject(entry.Key, Counter(entry.Value, 160)))]);
        // Says the words in place of the numbers, such as "apple + pear =". Both numbers of the
        // current question must be in the key, or the lookup throws.
        return Addition(board, range, rounds, answer, loader,
            () => Sum.Spoken($"{key[loader.Current.First]} + {key[loader.Current.Second]} ="));
    }

    public static Node Alligator(SumRange range, int rounds)
    {
        var board = new MatchingBoard(CardWidth, CardHeight);
        // The well spans -570 to 240 on a card that ends at 600, which leaves the right side to
        // the alligator at 415. The loader puts its cookies here.
        var cookies = Well(810).At(-165, PicturesY).With(new FillingGrid(largest: 200, longestRow: 7) { Padding = new(12) });
        board.Card.With(cookies, Line(out var text, out var answer));
        var loader = new QuestionLoader(
            text, [.. Biscuits.Select(kind => Counter(Sprites.Get($"biscuits/{kind}"), 0))], cookies);
        // The alligator keeps the loader it is given, reads TakenAway from it and listens for its
        // loads, so it has to be the same loader that fills the well.
        board.Card.Add(HungryAlligator.Build(loader).At(415, PicturesY + 10));
        board.Add(loader);
        // This game goes straight to Rounds because it needs another provider and a longer pause:
        // 0.9 seconds in place of 0.4, so that the cookies are eaten before the board moves on.
        return Rounds(board, range, rounds, answer,
            new RandomNumberProvider { RangeBegin = range.Least, RangeEnd = range.Most },
            () => Ask(loader.Current.Question, "sums/left"), HungryAlligator.MealSeconds);
    }

    /// <summary>
    /// The range limits the answers, not the two numbers that are added. The loader works out the
    /// question, and the question function reads it from there.
    /// </summary>
    private static Node Addition(
        MatchingBoard board, SumRange range, int rounds, Node answer, Component loader, Func<AudioClip[]> question)
    {
        board.Add(loader);
        var answers = new RandomIntProvider { RangeBegin = range.Least, RangeEnd = range.Most };
        return Rounds(board, range, rounds, answer, answers, question);
    }

    private static Node Rounds<T>(
        MatchingBoard board, SumRange range, int rounds, Node answer, AnswersProvider<T> answers, Func<AudioClip[]> question,
        float pause = Pause) where T : IQuestion
    {
        // There is a single slot, created inside the answer place of the written line. It carries
        // the spoken question, so the question belongs to the place being filled.
        var slots = board.Add(new SlotsInstantiater([new(() => MatchingBoard.Slot().With(new AsksAloud(question)), answer)]));
        var round = board.Round(slots, board.Deal(board.NumberTiles(), board.Add(answers), range.Choices));
        // The same round object is repeated, so what differs between rounds must come from the
        // providers and the loader. The count is the number of sums in the game's list.
        return board.Build(board.Rounds(Enumerable.Repeat(round, rounds)), slots, pause);
    }

    private static AudioClip[] Ask(string sum, string question) => [.. Sum.Spoken(sum), Localization.Clip(question)];

    private static MatchingBoard TwoGroups(out Node first, out Node second, out Label text, out Node answer)
    {
        var board = new MatchingBoard(CardWidth, CardHeight);
        // Two wells of 510, a sign of 110 and two gaps of 14 make 1158, which just fits the card's
        // 1200.
        board.Card.With(
            Kit.Row(14, first = Well(510), Sign(Sum.Plus), second = Well(510)).At(0, PicturesY), Line(out text, out answer));
        return board;
    }

    private static Node Well(float width) => Kit.Patch(width, 344, Cloth, 36);

    /// <summary>The written sum, which ends in the place for its answer.</summary>
    private static Node Line(out Label text, out Node answer) => new Node("Line").At(0, LineY).With(
        Aligned(FigureSize, Anchor.Right).Sized(560, 200).At(-255, 0).Having(out text),
        Sign("=").At(105, 0),
        answer = AnswerPlace().At(285, 0));

    /// <summary>
    /// The written line aligns its text to the right, so a longer sum grows to the left and its end
    /// stays beside the "=".
    /// </summary>
    private static Node Aligned(float fontSize, Vector2 alignment) =>
        Kit.Letters("", fontSize).Set(letters => letters.Get<Label>().Alignment = alignment);

    /// <summary>
    /// Only an empty node of tile size. Rounds puts a slot in it, and on the written boards
    /// WholeSlot does.
    /// </summary>
    private static Node AnswerPlace() => new Node("Answer").Sized(MatchingBoard.TileSize);

    private static Node Sign(string sign) => Kit.Letters(sign, FigureSize).Sized(110, 200);

    private static Template Counter(string word, float size) => Counter(Words.Get(word).Picture, size);

    private static Template Counter(Sprite picture, float size) => new(() => Kit.Picture(picture, size).With(new PopIn()));

    /// <summary>More than five fingers take a whole hand and some of another.</summary>
    private static Node Hands(int fingers) => fingers <= 5
        ? Kit.Picture($"fingers/{fingers}", 286).With(new PopIn())
        : new("Two hands") { Hands(5).At(-122, 0).Scaled(-0.94f, 0.94f), Hands(fingers - 5).At(122, 0).Scaled(0.94f) };

    private static Node KeyEntry(string word, int number) =>
        Kit.Patch(210, 270, Cloth, 36).SaysWhenTapped(Sum.Spoken($"{word} = {number}")).With(
            Kit.Picture(Words.Get(word).Picture, 130).At(0, 54),
            Kit.Patch(170, 96, Color.White).At(0, -72).With(Kit.Letters($"= {number}", 76)));
}
