using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Letters;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Letters.LetterKit;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>A capital looks for its small letter.</summary>
public static class LetterCaseGames
{
    private static readonly GameKind Kind =
        new("Upper and lower case", GameType.LowerUpperLetterMatching, Categories.BigAndLittle, "words-games/case");

    private static readonly (string Name, Suits Suits, string Letters, int Choices)[] Sets =
    [
        ("Little Twins 1", Suits.Middle, "OSCV", 2),
        ("Little Twins 2", Suits.Middle, "WZXK", 2),
        ("Little A to E", Suits.PreK2, "ABCDE", 3),
        ("Little F to J", Suits.PreK2, "FGHIJ", 3),
        ("Little K to O", Suits.PreK2, "KLMNO", 3),
        ("Little P to T", Suits.PreK2, "PQRST", 3),
        ("Little U to Z", Suits.PreK2, "UVWXYZ", 3),
        ("Little Mix 1", Suits.Kindergarten, "GAREH", 5),
        ("Little Mix 2", Suits.Kindergarten, "TLNYF", 5),
    ];

    // A letter, and after it those that children take for it.
    private static readonly string[] LookAlikes = ["BDPQH", "DBQPA", "QPGDB", "NUHMR"];

    [Games]
    private static IEnumerable<GameEntry> Rows() =>
    [
        .. Sets.Select((set, index) => Kind.Game(set.Name, set.Suits, LetterPictures.Icon(set.Letters[0], index),
            () => Board(Run.Current.Random.Shuffled(set.Letters), new(), _ => set.Choices))),
        .. LookAlikes.Select((letters, index) => Kind.Game(
            $"Tricky {letters[0]}", Suits.Oldest, LetterPictures.Icon(letters[0], index),
            () => Board([letters[0], letters[0], letters[0]], new(letters), round => 3 + round),
            model => new LowerLetterData(model, letters[0]))),
    ];

    private static Node Board(char[] letters, AlphabetData alphabet, Func<int, int> choices)
    {
        var board = new MatchingBoard(1100);
        SlotsInstantiater slots = null!;

        IMechanicAsset Round(char letter, int round)
        {
            var capital = Written("", 290, Palette.Grape).At(70, 10);
            var values = board.Add(new LowerLetterValueProvider(letter, alphabet, capital.Get<Label>()));
            slots = new([new(() => Card(board, letter, round, capital), board.Card)]);
            return board.Round(board.Add(slots), board.Deal(board.WrittenTiles(SaysItsName), values, choices(round)));
        }

        var pause = letters.Select(IsFor).Max(line => line.Sum(clip => clip.Length)) + 0.1f;
        return board.Build(board.Rounds(letters.Select(Round)), slots, pause);
    }

    /// <summary>The picture changes from round to round, even where the letter stays.</summary>
    private static Word Example(char letter, int round)
    {
        var pictures = LetterPictures.Of(letter);
        return pictures[round % Math.Min(pictures.Length, 3)];
    }

    private static AudioClip[] IsFor(char letter, int round) =>
        [NameOf(letter), Localization.Clip("signs/is-for"), Example(letter, round).Voice];

    private static Node Card(MatchingBoard board, char letter, int round, Node capital) => board.WholeCard(
        Portrait(Example(letter, round)).At(-310, 0),
        capital,
        Kit.Slot(180, 200).At(340, -25).As(out var gap),
        new ItemSlot(gap),
        new AsksAloud(Localization.Clip($"little/{letter}")),
        new WhenFilled(board.Card, 0, () => GameSoundsCollectionToPlay.PlaySounds(IsFor(letter, round))));
}
