/*
 * Builds boards that show a sum as fingers, things, a picture key or biscuits, with number tiles
 * to drag to the answer. The public methods lay out the card, make the loader that fills it, and
 * pass on a function that voices the loader's current question. Fingers, Things and Secret go
 * through Addition, while Alligator calls Rounds itself because it needs another provider. Rounds
 * then joins slot, tiles and voice into the repeated game.
 */
using Sprindle.Games.MatchingMechanic;
using Sprindle.Games.MatchingMechanic.AdditionElements;
using Sprindle.Games.MatchingMechanic.AdditionFinger;
using Sprindle.Games.MatchingMechanic.AdditionSecretEquations;
using Sprindle.Games.MatchingMechanic.AlligatorArithmetic;
using Sprindle.Games.MechanicLoading.Interfaces;

namespace Sprindle.Scenes;

/// <summary>The boards of the arithmetic games. Here: those that picture their sum above the line where it is answered.</summary>
public static partial class SumBoards
{
    /// <summary>
    /// Both heights count from the card's middle: the 310 high wells reach from -30 to 280 and the
    /// 200 high line from -270 to -70, inside the card's ±310.
    /// </summary>
    private const float CardWidth = 1200, CardHeight = 620, PicturesY = 125, LineY = -170, FigureSize = 150;

    private static readonly string[] Biscuits = ["chip", "cocoa", "berry", "sky"];

    public static Node Fingers(SumRange range, int rounds)
    {
        var board = TwoGroups(out var first, out var second, out var text, out var answer);
        // Hands are made for 1 to 10 only, so neither group may need another count.
        var loader = new QuestionFingersLoader(
            first, second, [.. Enumerable.Range(1, 10).Select(count => new SecretEquationObject(count, new(() => Hands(count))))], text);
        // A function, since Current must be read when the question is spoken, not while the board
        // is built.
        return Addition(board, range, rounds, answer, loader, () => Ask(loader.Current.Question, "sums/altogether"));
    }

    public static Node Things(SumRange range, int rounds, string[] words)
    {
        var board = TwoGroups(out var first, out var second, out var text, out var answer);
        // Keeps a line inside the 500 wide well: 3 × 140 = 420, 4 × 116 = 464, 5 × 94 = 470. Any
        // limit but 5 or 10 gets the smallest cells.
        var (perLine, cell) = range.Most switch { 5 => (3, 140), 10 => (4, 116), _ => (5, 94) };
        foreach (var group in (Node[])[first, second])
            group.Add(new GridLayout(perLine, new(cell)) { CentersLastLine = range.Most < 20 });

        var loader = new ElementsLoader([.. words.Select(word => Counter(Words.Get(word).PictureId, cell - 10))], first, second, text);
        return Addition(board, range, rounds, answer, loader, () => Ask(loader.Current.Question, "sums/altogether"));
    }

    /// <param name="key">The word that stands for each number.</param>
    public static Node Secret(SumRange range, int rounds, IReadOnlyDictionary<int, string> key)
    {
        var board = new MatchingBoard(CardWidth, CardHeight);
        board.Card.With(
            Kit.Row(20, key.Select(entry => KeyEntry(entry.Value, entry.Key))).At(0, 140),
            Kit.Row(24, Kit.Disc(220).As(out var first), Sign(Sum.Plus), Kit.Disc(220).As(out var second), Sign("="),
                AnswerPlace().As(out var answer)).At(0, LineY + 10));
        var loader = new QuestionImagesLoader(
            first, second, [.. key.Select(entry => new SecretEquationObject(entry.Key, Counter(Words.Get(entry.Value).PictureId, 160)))]);
        // Speaks words in place of numbers, such as "apple + pear". Both numbers must be in the
        // key, or the lookup throws.
        return Addition(board, range, rounds, answer, loader,
            () => Ask($"{key[loader.Current.First]} + {key[loader.Current.Second]}", "signs/equals"));
    }

    public static Node Alligator(SumRange range, int rounds)
    {
        var board = new MatchingBoard(CardWidth, CardHeight);
        // One well holds the whole amount: ten take two lines of 5 × 132 = 660, twenty two of 10 ×
        // 78 = 780, within its 810.
        var (perLine, cell) = range.Most switch { 5 => (5, 148), 10 => (5, 132), _ => (10, 78) };
        board.Card.With(Well(810).At(-165, PicturesY).With(new GridLayout(perLine, new(cell))).As(out var cookies),
            Line(out var text, out var answer));
        var loader = new QuestionLoader(text, [.. Biscuits.Select(kind => Counter($"biscuits/{kind}", cell * 0.92f))], cookies);
        board.Card.Add(HungryAlligator.Build(loader).At(415, PicturesY + 10));
        board.Add(loader);
        return Rounds(board, range, rounds, answer,
            new RandomNumberProvider { RangeBegin = range.Least, RangeEnd = range.Most },
            () => Ask(loader.Current.Question, "sums/left"));
    }

    private static Node Addition(
        MatchingBoard board, SumRange range, int rounds, Node answer, Component loader, Func<AudioClip[]> question)
    {
        board.Add(loader);
        return Rounds(board, range, rounds, answer, new RandomIntProvider { RangeBegin = range.Least, RangeEnd = range.Most }, question);
    }

    private static Node Rounds<T>(
        MatchingBoard board, SumRange range, int rounds, Node answer, AnswersProvider<T> answers, Func<AudioClip[]> question)
        where T : IQuestion
    {
        // The voice sits on the slot, so the question is read as the slot appears.
        var slots = board.Add(new SlotsInstantiater([new(() => MatchingBoard.Slot().With(new SumVoice(question)), answer)]));
        var tiles = new ItemsInstantiater([NumberTiles(board)], board.Add(answers), board.DragLayer, board.Tray) { Copies = range.Choices };
        var round = board.Add(new MatchingAsset(slots, board.Shuffled(tiles)));
        // The same round object is repeated, so its builders serve all rounds and must not keep
        // anything from the last one. The slots also count the landings that complete a round.
        return board.Build(board.Add(new MatchingAssetContainer(Enumerable.Repeat<IMechanicAsset>(round, rounds))), slots);
    }

    /// <summary>
    /// "2 + 3" becomes numbers/2, signs/plus, numbers/3, followed by the question's clip.
    /// </summary>
    private static AudioClip[] Ask(string sum, string question) => [.. SumVoice.Read(sum), Localization.Clip(question)];

    private static MatchingBoard TwoGroups(out Node first, out Node second, out Label text, out Node answer)
    {
        var board = new MatchingBoard(CardWidth, CardHeight);
        board.Card.With(
            Kit.Row(14, first = Well(500), Sign(Sum.Plus), second = Well(500)).At(0, PicturesY), Line(out text, out answer));
        return board;
    }

    private static Node Well(float width) => Kit.Patch(width, 310, Palette.Peach, 36);

    /// <summary>The written sum, which ends in the place for its answer.</summary>
    private static Node Line(out Label text, out Node answer) => new Node("Line").At(0, LineY).With(
        Kit.Letters("", FigureSize).Sized(560, 200).At(-240, 0).Having(out text).Set(node => node.Get<Label>().Alignment = Anchor.Right),
        Sign("=").At(115, 0),
        answer = AnswerPlace().At(295, 0));

    private static Node AnswerPlace() => new Node("Answer").Sized(MatchingBoard.TileSize);

    private static Node Sign(string sign) => Kit.Letters(sign, FigureSize).Sized(110, 200);

    /// <summary>
    /// A template, so that one picture can be made many times over, each with its own PopIn.
    /// </summary>
    private static Template Counter(string picture, float size) => new(() => Kit.Picture(picture, size).With(new PopIn()));

    /// <summary>More than five fingers take a whole hand and some of another.</summary>
    private static Node Hands(int fingers) => new Node("Hands") { new PopIn() }.With(fingers <= 5
        ? [Kit.Picture($"fingers/{fingers}", 286)]
        : [Kit.Picture("fingers/5", 270).At(-122, 0).Scaled(-1, 1), Kit.Picture($"fingers/{fingers - 5}", 270).At(116, 0)]);

    private static Node KeyEntry(string word, int number) => Tappable(
        Kit.Patch(210, 270, Palette.Peach, 36).With(
            Kit.Picture(Words.Get(word).Picture, 130).At(0, 54),
            Kit.Patch(170, 96, Color.White).At(0, -72).With(Kit.Letters($"= {number}", 76))),
        () => [Words.Get(word).Voice, Localization.Clip("signs/equals"), .. SumVoice.Read($"{number}")]);
}
