/*
 * Makes sentence and riddle games in which the child drags a written word into the blank. Rows
 * turns a set into an entry with both a board and a data model, and the two get their text from
 * Sentence, which reads the transcript of the answer's voice clip. Board makes one round for each
 * answer, and Card lays out the picture, the text and the gap for it. An answer therefore needs a
 * clip under blanks and an entry in Words, both under the same name.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Letters;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Letters.LetterKit;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>A spoken sentence that lacks its last word. The sentences are the lines of assets/voice/blanks.tsv.</summary>
public static class SentenceGames
{
    private const float TileHeight = 160, FontSize = 92;

    private static readonly GameKind Kind =
        new("Fill the blank", GameType.MatchingGame, Categories.Sentences, "words-games/blank");

    // The wrong words are a set's other answers, so none of them may fit a riddle but its own. A riddle hides its picture.
    private static readonly (string Name, Suits Suits, Color Color, bool AreRiddles, string Answers)[] Sets =
    [
        ("Pet Sentences", Suits.Oldest, Palette.Orange, false, "cat dog fish hen pig"),
        ("Home Sentences", Suits.Oldest, Palette.Sky, false, "bed cup hat box pot"),
        ("Outdoor Sentences", Suits.Oldest, Palette.Leaf, false, "bus sun log bug net"),
        ("Beach Sentences", Suits.Oldest, Palette.Coral, false, "crab shell ship ball bag"),
        ("Toy Sentences", Suits.Oldest, Palette.Grape, false, "drum doll train robot bike"),
        ("Animal Riddles", Suits.Grade, Palette.Pink, true, "cow duck bee frog lion"),
        ("Home Riddles", Suits.Grade, Palette.Grape, true, "key book soap lamp spoon"),
        ("Outdoor Riddles", Suits.Grade, Palette.Coral, true, "moon nest boat kite tent"),
        ("Christmas Riddles", Suits.Grade, Palette.Leaf, true, "bell sled gift star scarf"),
    ];

    /// <summary>
    /// The first answer of a set also gives the icon its picture, shown as a shadow when the set
    /// holds riddles.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        from set in Sets
        let answers = set.Answers.Split(' ')
        select Kind.Game(set.Name, set.Suits, new(set.Color, answers[0], "a __") { IsShadow = set.AreRiddles },
            () => Board(answers, set.AreRiddles), model => new FillTheBlankGameData(model, [.. answers.Select(Sentence)]));

    // The voice says "what?" where the card has its blank.
    private static QuestionAnswerData Sentence(string answer) =>
        new(Localization.Clip($"blanks/{answer}").Transcript.Replace(" what?", ""), answer);

    private static Node Board(string[] answers, bool areRiddles)
    {
        var (board, width) = (new MatchingBoard(1200), areRiddles ? 284 : 260);
        var words = board.Add(new WordValueProvider(answers));
        var tiles = board.WrittenTiles(
            tile => new SaysWhenLifted(() => Words.Get(tile.Value).Voice), width, TileHeight, FontSize);
        // Round fills this in, and Build reads it only after board.Rounds has returned, so Rounds
        // must have run Round by then. A later round replaces the value, which does no harm to the
        // count because a round has just one slot.
        SlotsInstantiater slots = null!;

        IMechanicAsset Round(string answer)
        {
            slots = new([new(() => Card(board, Sentence(answer), areRiddles, width), board.Card)]);
            return board.Round(board.Add(slots), board.Deal(tiles, words, areRiddles ? 4 : 3));
        }

        return board.Build(board.Rounds(answers.Select(Round)), slots, WordPause);
    }

    private static Node Card(MatchingBoard board, QuestionAnswerData sentence, bool isRiddle, float gapWidth)
    {
        var (word, spoken) = (Words.Get(sentence.Answer), Localization.Clip($"blanks/{sentence.Answer}"));
        // Stays null for a plain sentence, whose picture is open from the start. For a riddle,
        // Mystery hands out the action that uncovers it, and WhenFilled is given that action at
        // the end of the card.
        Action? reveal = null;
        var picture = (isRiddle ? Mystery(word, 360, out reveal) : Portrait(word, 360)).At(-385, 0);
        var gap = Kit.Slot(gapWidth, TileHeight).At(190, -95);
        // The full stop follows the gap's width: a gap of 260 ends at 320 and the stop is at 342,
        // a gap of 284 ends at 332 and the stop is at 354.
        return board.WholeCard(
            picture,
            Kit.Letters(sentence.Question, FontSize).Sized(740, 170).At(195, 100),
            gap,
            Written(".", FontSize).At(190 + gapWidth / 2 + 22, -90),
            new LetterItemSlot(picture, gap) { Clip = word.Voice },
            new AsksAloud(spoken),
            reveal is null ? null : new WhenFilled(board.Card, 0, reveal));
    }
}
