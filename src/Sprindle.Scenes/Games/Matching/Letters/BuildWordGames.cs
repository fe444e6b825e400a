using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Letters;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Letters.LetterKit;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>Words in which every letter makes its usual sound, built letter by letter.</summary>
public static class BuildWordGames
{
    private const float TileWidth = 164, TileHeight = 190;

    private static readonly GameKind
        Build = new("Build a word", GameType.MatchingGame, Categories.BuildWords, "words-games/build"),
        Secret = new("Secret words", GameType.MatchingGame, Categories.BuildWords, "words-games/secret");

    private static readonly (string Name, Help Help, Suits Suits, Color Color, string Words)[] Sets =
    [
        ("Copy a Word 1", Help.Letters, Suits.Older, Palette.Leaf, "sun cat dog bus hen"),
        ("Copy a Word 2", Help.Letters, Suits.Older, Palette.Coral, "pig hat bed fox cup"),
        ("Words with A", Help.None, Suits.Kindergarten, Palette.Pink, "cat hat map van jam bag"),
        ("Words with E and I", Help.None, Suits.Kindergarten, Palette.Sky, "hen bed net pig leg pin web"),
        ("Words with O and U", Help.None, Suits.Kindergarten, Palette.Orange, "dog bus mop sun fox bug cup"),
        ("Three Letters 1", Help.None, Suits.Kindergarten, Palette.Coral, "bat jet bib pot rug hut"),
        ("Three Letters 2", Help.None, Suits.Kindergarten, Palette.Grape, "box pen jug yak log pan"),
        ("Three Letters 3", Help.None, Suits.Kindergarten, Palette.Sky, "ant elf web van mop bug"),
        ("Longer Words 1", Help.None, Suits.Grade, Palette.Grape, "frog crab drum flag sled"),
        ("Longer Words 2", Help.None, Suits.Grade, Palette.Leaf, "nest hand lamp tent milk gift"),
        ("Secret Words 1", Help.Pictures, Suits.Oldest, Palette.Grape, "bat pen sun log map hen"),
        ("Secret Words 2", Help.Pictures, Suits.Grade, Palette.Orange, "lamp nest frog hand drum flag"),
    ];

    private enum Help { Letters, None, Pictures }

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        from set in Sets
        let first = set.Words.Split(' ')[0]
        let isSecret = set.Help == Help.Pictures
        let icon = new GameIcon(set.Color, first, isSecret ? "?" : first) { IsShadow = isSecret }
        select (isSecret ? Secret : Build).Game(set.Name, set.Suits, icon, () => Board(Drawn(set.Words, 4), set.Help));

    private static Node Board(Word[] words, Help help)
    {
        var (board, length) = (new MatchingBoard(1200), words[0].Text.Length);
        board.Card.Add(Kit.Row(14).At(length > 3 ? 200 : 190, help == Help.Pictures ? -105 : 0).As(out var row));
        var pieces = board.Pieces(new(() => Place(help), row), board.WrittenTiles(SaysItsSound, TileWidth, TileHeight));
        var game = board.Shuffled(new MatchingBuildWordAsset(words.Select(word => Record(word, help)), pieces, Distractors())
        {
            SlotsCount = length,
            ItemsCount = help == Help.Letters ? length + 1 : length + 2,
        });
        board.Card.Add(new RoundCues(game, words.Select(word => Cue(word, help, board.Card).At(length > 3 ? -378 : -330, 0))));
        return board.Build(game, game, pause: 2 * WordPause);
    }

    private static Node Place(Help help)
    {
        var hint = new Node("Hint").At(0, help == Help.Pictures ? 205 : 0);
        return MatchingBoard.Slot(TileWidth, TileHeight, new LetterItemSlot(hint)).With(hint);
    }

    private static BuildWordAssetData Record(Word word, Help help) =>
        new([.. word.Text.Select(letter => Hint(letter, help))], [.. word.Text.Select(SoundOf)], word.Text);

    private static Template Hint(char letter, Help help) => new(() => help switch
    {
        Help.Letters => Ghost($"{letter}"),
        Help.Pictures => Portrait(LetterPictures.Best(letter), TileWidth + 6),
        _ => new Node("No hint"),
    });

    /// <summary>The word is sounded out, or its pictures are named; when it is whole, it is said.</summary>
    private static Node Cue(Word word, Help help, Node card)
    {
        Action? reveal = null;
        var cue = help == Help.Pictures
            ? Mystery(word, 360, out reveal)
                .With(new AsksAloud([.. word.Text.Select(letter => LetterPictures.Best(letter).Voice)]))
            : Portrait(word, 360).With(new AsksAloud([word.Voice, .. word.Text.Select(SoundOf), word.Voice]));
        return cue.With(MatchingBoard.GrowsIn(), new WhenFilled(card, 0.5f, () =>
        {
            reveal?.Invoke();
            GameSoundsCollectionToPlay.PlaySounds(word.Voice);
        }));
    }
}
