/*
 * Builds two kinds of word game from the tables Themes and Endings. The methods marked Games turn
 * table rows into entries, each with a lambda that makes its board when it is run. A board pairs a
 * query of letter records with pieces: a word card and written tiles. Both boards share WordCard,
 * which cuts as many letters from the word as the slot's id has, so the slot needs its id before
 * the word is shown.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Letters;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Letters.LetterKit;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>A pictured word that has lost its first letter or its ending.</summary>
public static class MissingLetterGames
{
    /// <summary>
    /// WordMiddle is the x on which gap and letters are centred together, to the right of the
    /// picture. WordRoom limits the two widths added up, without the 16 that part them.
    /// </summary>
    private const float CardWidth = 1200, WordMiddle = 205, WordRoom = 700;

    private static readonly GameKind
        FirstLetter = new("First letter", GameType.BeginningSounds, Categories.FirstLetter, "words-games/first-letter"),
        EndLetters = new("End letters", GameType.MatchingGame, Categories.BuildWords, "words-games/end-letters");

    // Plain words begin with a letter and then a vowel; the harder ones with a vowel or a blend. Any letter may be held to the
    // gap, so leave out a word that another letter would make rude.
    private static readonly (string Name, Color Color, string Plain, string Harder)[] Themes =
    [
        ("Farm", Palette.Leaf, "cow cat dog goat horse milk rabbit", "egg tractor bread flower apple donkey tree"),
        ("Sea", Palette.Sky, "fish boat seal net turtle sun dolphin", "crab octopus anchor swan lobster igloo walrus"),
        ("Wild", Palette.Orange, "lion zebra monkey panda fox bear koala", "frog snake otter ant gorilla sloth yak"),
        ("Food", Palette.Coral, "pizza lemon banana cake jam tomato donut", "grapes apple broccoli egg yogurt kiwi olive"),
        ("Home", Palette.Grape, "bed key door lamp fork window socks", "clock spoon igloo elf quilt vase broom"),
        ("Toy", Palette.Pink, "kite ball doll robot teddy puzzle guitar", "drum train slide crayon violin queen ink"),
    ];

    // A word and its ending. Within a set, no start may make a rude word with any of the endings.
    private static readonly (string Name, Suits Suits, Color Color, int Choices, string Words)[] Endings =
    [
        ("Word Endings 1", Suits.Older, Palette.Sky, 3, "h-at d-og s-un b-ed p-ig"),
        ("Word Endings 2", Suits.Older, Palette.Orange, 3, "h-en b-ug m-ap b-ox l-eg"),
        ("Word Endings 3", Suits.Older, Palette.Leaf, 3, "b-us n-et j-am m-op p-in"),
        ("Close Endings 1", Suits.Oldest, Palette.Pink, 4, "c-at p-an m-ap b-ag h-at"),
        ("Close Endings 2", Suits.Oldest, Palette.Grape, 4, "l-og r-ug p-ig l-eg b-ag"),
        ("Long Endings 1", Suits.Grade, Palette.Coral, 4, "r-ing d-uck cl-ock l-amp n-est"),
        ("Long Endings 2", Suits.Grade, Palette.Sky, 4, "sn-ake b-oat tr-ain m-oon b-ell"),
    ];

    /// <summary>
    /// Six themes at three levels make eighteen games. Levels 1 and 2 share the plain words but
    /// differ in capitals and in having two choices or three; level 3 takes the harder words with
    /// five.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> FirstLetterGames() =>
    [
        .. Themes.Select(theme => Game(theme.Name, 1, Suits.PreK1, theme.Color, theme.Plain, capitals: true, choices: 2)),
        .. Themes.Select(theme => Game(theme.Name, 2, Suits.PreK2, theme.Color, theme.Plain, capitals: false, choices: 3)),
        .. Themes.Select(theme => Game(theme.Name, 3, Suits.Oldest, theme.Color, theme.Harder, capitals: false, choices: 5)),
    ];

    /// <summary>
    /// An entry needs its hyphen: "h-at" splits into "h" and "at", which give the word "hat" and
    /// the ending "at". Without one, parts[1] would be out of range.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> EndLetterGames() =>
        from set in Endings
        let words = set.Words.Split(' ').Select(word => word.Split('-'))
            .Select(parts => (string.Concat(parts), parts[1])).ToArray()
        select EndLetters.Game(set.Name, set.Suits, new(set.Color, words[0].Item1, $"-{words[0].Item2}"),
            () => EndLettersBoard(words, set.Choices));

    private static GameEntry Game(string theme, int level, Suits suits, Color color, string words, bool capitals, int choices)
    {
        // Levels 1 and 2 have the same list, so level 2 takes the second word to get an icon of
        // its own: Farm shows cow, then cat, then egg from the harder list.
        var shown = words.Split(' ')[level == 2 ? 1 : 0];
        return FirstLetter.Game($"{theme} Letters {level}", suits, new(color, shown, Cased(shown[..1], capitals)),
            () => FirstLetterBoard(Drawn(words, capitals ? 4 : 5), capitals, choices, saysSound: level < 3));
    }

    private static string Cased(string text, bool capitals) => capitals ? text.ToUpperInvariant() : text;

    private static Node FirstLetterBoard(Word[] words, bool capitals, int choices, bool saysSound)
    {
        var board = new MatchingBoard(CardWidth);
        // The answer is read from the text after casing, so that it has the same case as the rest
        // of the word: "rabbit" in capitals gives RABBIT and R.
        var records = from word in words
                      let text = Cased(word.Text, capitals)
                      let hint = SoundOf(word.FirstLetter)
                      let cue = Cue(word, saysSound ? [word.Voice, hint, hint, word.Voice] : [word.Voice])
                      select new MatchingLetterAssetData(cue, word.Voice, text, text[0]);
        var pieces = board.Pieces(WordCard(board, 180, gapFirst: true), board.WrittenTiles(SaysItsSound));
        var game = board.Shuffled(new MatchingLetterAsset(records, pieces, Distractors()) { ItemsCount = choices });
        return board.Build(game, game, WordPause);
    }

    private static Node EndLettersBoard((string Word, string Ending)[] words, int choices)
    {
        var (board, chance) = (new MatchingBoard(CardWidth), Run.Current.Random);
        // The wrong endings are the set's others, so a set needs at least as many different
        // endings as choices. Except also drops repeats. With five endings and four choices, three
        // of the remaining four are taken.
        var records = from asked in chance.Shuffled(words)
                      let word = Words.Get(asked.Word)
                      let others = chance.Shuffled(words.Select(other => other.Ending).Except([asked.Ending])).Take(choices - 1)
                      select new MatchingEndLetterAssetData(
                          Cue(word, [word.Voice]), word.Voice, [asked.Ending, .. others], word.Text, asked.Ending);
        // The first ending decides the size for the whole set, so a set's endings should be of
        // like length: "ing" has three letters and gets the wider gap with smaller type, "at" does
        // not.
        var (width, fontSize) = words[0].Ending.Length > 2 ? (280, 135) : (250, FontSize);
        var tiles = board.WrittenTiles(
            tile => new SaysWhenLifted(() => Localization.Clip($"endings/{tile.Value}")), width, fontSize: fontSize);
        var game = board.Shuffled(
            new MatchingEndLetterAsset(records, board.Pieces(WordCard(board, width, gapFirst: false, fontSize), tiles)));
        return board.Build(game, game, WordPause);
    }

    private static Template Cue(Word word, AudioClip[] question) => new(() => Portrait(word).With(new AsksAloud(question)));

    /// <summary>The picture, and beside it the word with a gap for the letters that are the slot's id.</summary>
    private static MechanicAsset<LetterItemSlot> WordCard(
        MatchingBoard board, float gapWidth, bool gapFirst, float fontSize = FontSize) => new(() =>
    {
        var (picture, gap) = (new Node("Picture").At(-365, 0), Kit.Slot(gapWidth, 200));
        var slot = new LetterItemSlot(picture, gap);
        return board.WholeCard(picture, gap, slot, new ShowsValue(slot, word =>
        {
            var rest = Written(gapFirst ? word[slot.Id.Length..] : word[..^slot.Id.Length], fontSize);
            // Beside a gap of 180 the letters get at most 520.
            var width = MathF.Min(rest.Get<Label>().TextSize.X + 2, WordRoom - gapWidth);
            var side = gapFirst ? 1 : -1;
            // Gap and letters are each shifted by half the other's width plus 8, which centres the
            // pair and leaves 16 between them. With a gap of 180 first and letters 300 wide, the
            // gap is at 47 and spans -43 to 137, the letters are at 303 and span 153 to 453, and
            // the middle of it all is 205.
            gap.At(WordMiddle - side * (width / 2 + 8), 0);
            return rest.Sized(width, 0).At(WordMiddle + side * (gapWidth / 2 + 8), rest.AnchoredPosition.Y);
        }));
    }, board.Card);
}
