/*
 * Supplies the games in which one card of a few is tapped: a named picture or letter, the larger
 * amount, or the card on a given side. Each row hands its kind a board function, which draws
 * rounds from Run.Current.Random and passes them to Content with the question ids and type. Cards
 * become answers marked right or wrong, grouped in a template per round. Each board keeps exactly
 * one right card in a round, by position, by letter or by count.
 */
using Sprindle.Games.Matching.Tap.LeftAndRight;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Letters;
using Sprindle.Scenes.Games.Matching.Numbers;

namespace Sprindle.Scenes.Games.Matching.Tap;

/// <summary>Cards to tap: the picture or the letter that is said, the card with more, the one on the left or the right.</summary>
public static class FindItGames
{
    /// <summary>
    /// The kinds share their game type and category and differ in name and task line.
    /// </summary>
    private static readonly GameKind
        Spoken = new("Find the word", GameType.LeftAndRight, Categories.TapAndFind, Line("words")),
        Named = new("Find the letter", GameType.LeftAndRight, Categories.TapAndFind, Line("letters")),
        More = new("Which has more", GameType.LeftAndRight, Categories.TapAndFind, Line("more")),
        Sides = new("Left or right", GameType.LeftAndRight, Categories.TapAndFind, Line("sides"));

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        Spoken.Game("Find the Farm Animal", Suits.Toddler, new(Palette.Leaf, "cow"),
            () => WordsBoard("cow pig duck horse sheep hen"), Data),
        Spoken.Game("Find the Toy", Suits.Toddler, new(Palette.Pink, "teddy"),
            () => WordsBoard("teddy ball kite drum balloon train"), Data),
        Spoken.Game("Find the Fruit", Suits.Toddler, new(Palette.Orange, "banana"),
            () => WordsBoard("banana apple grapes strawberry pear cherries"), Data),
        Named.Game("Find Capitals A to M", Suits.PreK1, new(Palette.Sky, null, "A"), () => LettersBoard("ABCDEFGHIJKLM"), Data),
        Named.Game("Find Capitals N to Z", Suits.PreK1, new(Palette.Grape, null, "N"), () => LettersBoard("NOPRSTUVWYZ"), Data),
        More.Game("Which Has More Apples", Suits.PreK1, new(Palette.Coral, "apple", ">"), () => MoreBoard("apple"), Data)
            with { Title = "More Apples?" },
        More.Game("Which Has More Stars", Suits.PreK1, new(Palette.Sky, "star", ">"), () => MoreBoard("star"), Data)
            with { Title = "More Stars?" },
        Named.Game("Find Small a to m", Suits.PreK2, new(Palette.Leaf, null, "a"), () => LettersBoard("abcdefghijklm"), Data),
        Named.Game("Find Small n to z", Suits.PreK2, new(Palette.Orange, null, "n"), () => LettersBoard("noprstuvwyz"), Data),
        Sides.Game("Left or Right 1", Suits.PreK2, new(Palette.Grape, "bus", "< >"),
            () => SidesBoard("bus car bike boat train rocket", cards: 2), Data),
        Sides.Game("Left or Right 2", Suits.Kindergarten, new(Palette.Coral, "fish", "< >"),
            () => SidesBoard("fish crab whale octopus turtle dolphin", cards: 3), Data),
    ];

    /// <summary>
    /// Serves both the tasks of the kinds and the questions of the boards, so "where" becomes
    /// "find/where".
    /// </summary>
    private static string Line(string id) => $"find/{id}";

    private static LeftAndRightGameData Data(ContainerAssetsModel model) => new(model);

    /// <summary>
    /// Spreading the rounds runs the boards' lazy queries here, once, so the container holds a
    /// fixed set of rounds.
    /// </summary>
    private static Node Content(QuestionType type, string[] questions, IEnumerable<Template<PairObjectContainer>> rounds) =>
        new Node("Content").With(new LeftAndRightContainer([.. rounds], [.. questions.Select(Line)], type));

    /// <summary>Two pictures a round, and a voice that names one.</summary>
    private static Node WordsBoard(string words)
    {
        var chance = Run.Current.Random;
        // Six words make three rounds of two. The first word of each pair is marked right before
        // the cards are mixed, so the mark stays with its word wherever the card lands. An odd
        // number of words would leave a last round with a single card.
        var rounds = chance.Shuffled(LetterKit.Listed(words)).Chunk(2).Select(pair => Round(
            pair.Index().Select(word => (Said(word.Item), word.Index == 0)).OrderBy(_ => chance.Next())));
        return Content(QuestionType.ObjectSounds, ["where"], rounds);
    }

    /// <summary>Three letters a round, one of them named.</summary>
    private static Node LettersBoard(string letters)
    {
        var chance = Run.Current.Random;
        // Five different letters are asked, one a round, so the string needs at least five. The
        // two wrong letters are drawn without the asked one, which keeps a single right card.
        var rounds = chance.Shuffled(letters).Take(5).Select(asked =>
        {
            char[] shown = [asked, .. chance.Shuffled(letters.Where(letter => letter != asked)).Take(2)];
            // Mixed again because the asked letter was put first and would otherwise always be the
            // first card.
            shown = [.. chance.Shuffled(shown)];
            var cards = shown.Select(letter => new AnswersContainer(
                new Template<BaseAnswerContainer>(() => FindItScene.TextCard(LetterKit.NameOf(letter))), letter == asked));
            // The cards and the texts both follow the order of the shown letters, so each text
            // belongs to the card at the same position. A change that reorders one must reorder
            // the other.
            return new Template<PairObjectContainer>(() => new Node("Round").With(
                new PairObjectContainer([.. cards], ItemType.Text, [.. shown.Select(letter => $"{letter}")])));
        });
        return Content(QuestionType.TapGameAlphabetQuestions, ["letter"], rounds);
    }

    /// <summary>Two cards of things to count, plainly apart; the one with more is right.</summary>
    private static Node MoreBoard(string thing)
    {
        var (chance, picture) = (Run.Current.Random, Words.Get(thing).Picture);
        (int, int)[] pairs = [(1, 3), (2, 4), (1, 4), (2, 5), (3, 5), (1, 5)];
        // Four of the six pairs are played. The numbers of a pair differ by at least two, and they
        // must never be equal, or both cards would count as right.
        var rounds = chance.Shuffled(pairs).Take(4).Select(pair =>
        {
            // A coin toss decides which side has more: (2, 5) may come out as 5 and 2, and then
            // the first card is the right one.
            var counts = chance.Next(2) == 0 ? new[] { pair.Item1, pair.Item2 } : [pair.Item2, pair.Item1];
            return Round(counts.Select(count => (new Template<BaseAnswerContainer>(() => FindItScene.PictureCard(
                NumberKit.Pips(count, 330, size => Kit.Picture(picture, size)))), count == counts.Max())));
        });
        return Content(QuestionType.CountAndCompare, ["count", "which-more"], rounds);
    }

    /// <summary>The answer is on the left in the first round, on the right in the next, and so on, as the questions go.</summary>
    private static Node SidesBoard(string words, int cards)
    {
        var chance = Run.Current.Random;
        // Three passes through the words give enough rounds for either number of cards: six words
        // make three rounds a pass with two cards, but only two with three cards. The length of
        // the list must divide by the number of cards, since a short round could lack the last
        // position and so have no right card.
        var rounds = Enumerable.Range(0, 3).SelectMany(_ => chance.Shuffled(LetterKit.Listed(words)).Chunk(cards)).Take(6)
            .Select((shown, round) =>
            Round(shown.Index().Select(word => (Said(word.Item), word.Index == (round % 2 == 0 ? 0 : cards - 1)))));
        // The questions stand in the same order as the sides above, left for even rounds counted
        // from 0 and right for odd ones; swapping them would ask for the wrong side.
        return Content(QuestionType.DifferentQuestions, ["left", "right"], rounds);
    }

    /// <summary>
    /// The card carries the word's voice, which the counted cards of MoreBoard do not.
    /// </summary>
    private static Template<BaseAnswerContainer> Said(Word word) =>
        new(() => FindItScene.PictureCard(Kit.Picture(word.Picture, 280), word.Voice, saysWord: true));

    private static Template<PairObjectContainer> Round(IEnumerable<(Template<BaseAnswerContainer> Card, bool IsRight)> cards)
    {
        // Fixed before the template is made, because the cards may come from a query sorted by
        // random keys. Walking it inside the template could order the cards differently each time
        // a round is built.
        AnswersContainer[] answers = [.. cards.Select(card => new AnswersContainer(card.Card, card.IsRight))];
        return new(() => new Node("Round").With(new PairObjectContainer(answers)));
    }
}
