using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Letters.MatchingObjects;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;
using static Sprindle.Scenes.Games.Matching.Letters.LetterKit;
using ItemsInstantiater = Sprindle.Games.Matching.Letters.MatchingObjects.ItemsInstantiater;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>A letter collects the pictures that begin with its sound.</summary>
public static class LetterObjectGames
{
    private static readonly GameKind Kind =
        new("Objects for a letter", GameType.BeginningSounds, Categories.Phonics, "words-games/objects");

    // The sounds that are easiest to hear come first.
    private static readonly (string Letters, Suits Suits, int Right, int Wrong)[] Sets =
    [
        ("SMF", Suits.Middle, 2, 1), ("BTL", Suits.Middle, 2, 1), ("PRD", Suits.Middle, 2, 1), ("CHN", Suits.Middle, 2, 1),
        ("GWJ", Suits.Older, 3, 2), ("KVZ", Suits.Older, 3, 2), ("AEO", Suits.Oldest, 3, 2), ("IYQ", Suits.Oldest, 3, 2),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Sets.Select((set, index) => Kind.Game(
        $"Sounds {string.Join(' ', set.Letters.AsEnumerable())}", set.Suits,
        // The sound games of the same category show each letter's first picture.
        LetterPictures.Icon(set.Letters[0], index, picture: 2),
        () => Board(set.Letters, set.Right, set.Wrong)));

    private static Node Board(string letters, int right, int wrong)
    {
        var board = new MatchingBoard(520 + right * 228);
        ItemsInstantiater fitting = null!;

        IMechanicAsset Round(char letter)
        {
            var strangers = Distractors().Letters.Except([letter]).Take(wrong).Select(LetterPictures.Best).ToList();
            var slot = new LetterInstantiater(
                new(() => Shelf(board, letter, right), board.Card), $"{letter}", new ValueProvider($"{letter}"));
            fitting = Tiles(board, LetterPictures.Of(letter).GetAmountedRandom(right), $"{letter}");
            return board.Round(board.Add(slot), fitting, Tiles(board, strangers, "other"));
        }

        return board.Build(board.Rounds(letters.Select(Round)), fitting, pause: 0.3f);
    }

    private static ItemsInstantiater Tiles(MatchingBoard board, List<Word> words, string slotId)
    {
        var tile = new MechanicAsset<ObjectMatchingItem>(() => Tile(board), board.Tray);
        return board.Add(new ItemsInstantiater(
            [.. words.Select(word => new ObjectAssetData(tile, new(() => Kit.Picture(word.Picture, 150))))],
            slotId, new ValueProvider([.. words.Select(word => word.Text)]), board.DragLayer, board.Tray));
    }

    private static Node Tile(MatchingBoard board) => MatchingBoard.Item(
        board.Tile().With(Kit.Patch(176, 176, Palette.Cream, 30).As(out var window)),
        item => [new SaysWhenLifted(() => Words.Get(item.Value).Voice)], new ObjectMatchingItem(window));

    private static Node Shelf(MatchingBoard board, char letter, int count)
    {
        var left = -board.Card.Size.X / 2;
        Node[] places = [.. Enumerable.Range(0, count).Select(index => Kit.Slot(200, 200).At(left + 590 + index * 228, 0))];
        var question = Localization.Clip($"letter-says/{letter}");
        var disc = Kit.Disc(390).With(Written(LetterPictures.BothCases(letter), 210, Palette.Grape).Sized(330, 0))
            .At(left + 245, 0);
        return board.WholeCard(disc.SaysWhenTapped(SoundOf(letter)), new ShelfSlot(places), new AsksAloud(question)).With(places);
    }
}
