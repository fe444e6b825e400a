using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Letters.AlphabetOrder;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Minigames.Coloring.Trace;
using static Sprindle.Scenes.Games.Matching.Letters.LetterKit;

namespace Sprindle.Scenes.Games.Matching.Letters;

/// <summary>A train whose wagons carry a stretch of the alphabet.</summary>
public static class AlphabetGames
{
    private const float TileWidth = 160, TileHeight = 180, FontSize = 135, Wagon = 186;

    private static readonly GameKind Kind =
        new("Alphabet order", GameType.MatchingGame, Categories.Alphabet, "words-games/alphabet");

    // Each round begins with a letter of Starts, whose case is the game's. Without ghosts, that letter is already aboard.
    private static readonly (string Name, Suits Suits, string Starts, int Wagons, bool HasGhosts)[] Sets =
    [
        ("ABC Train 1", Suits.Middle, "ADG", 3, true),
        ("ABC Train 2", Suits.Middle, "JMP", 3, true),
        ("ABC Train 3", Suits.Middle, "RUX", 3, true),
        ("Little Train 1", Suits.Older, "adg", 4, false),
        ("Little Train 2", Suits.Older, "jmp", 4, false),
        ("Little Train 3", Suits.Older, "qtw", 4, false),
        ("Long Train 1", Suits.Oldest, "CHMT", 5, false),
        ("Long Train 2", Suits.Oldest, "fkqv", 5, false),
    ];

    [Games]
    private static IEnumerable<GameEntry> Rows() => Sets.Select((set, index) => Kind.Game(set.Name, set.Suits,
        new(Palette.Tile(index), Vehicle(set.Name), Stretch(set.Starts[0], 3)),
        () => Board(set.Starts, set.Wagons, set.HasGhosts)));

    /// <summary>A train of small letters is a tram on its tile, so that it is not taken for the train of their capitals.</summary>
    private static string Vehicle(string name) => name.StartsWith("Little", StringComparison.Ordinal) ? "emoji/tram" : "train";

    private static string Stretch(char first, int count) =>
        string.Concat(Enumerable.Range(first, count).Select(code => (char)code));

    private static Node Board(string starts, int wagons, bool hasGhosts)
    {
        var board = new MatchingBoard(wagons * Wagon + 330, 460);
        var left = (580 + Wagon - board.Card.Size.X) / 2;
        Vector2 Seat(int wagon) => new(left + wagon * Wagon, 40);
        board.Card.With(Track(board.Card.Size.X - 50), Kit.Picture("emoji/locomotive", 290).At(left - 222, -25))
            .With(Enumerable.Range(0, wagons).Select(wagon => Truck(Palette.Tiles[wagon]).At(Seat(wagon).X, -85)));

        var (given, isSmall) = (hasGhosts ? 0 : 1, char.IsLower(starts[0]));
        var alphabet = new AlphabetData(isSmall ? Handwriting.SmallLetters : Handwriting.Capitals);
        var tiles = board.WrittenTiles(SaysItsName, TileWidth, TileHeight, FontSize);
        SlotsInstantiater slots = null!;

        IMechanicAsset Round(char first)
        {
            slots = new([.. Stretch(first, wagons).Index().Skip(given).Select(seat => new MechanicAsset<ItemSlot>(
                () => MatchingBoard.Slot(TileWidth, TileHeight).At(Seat(seat.Index))
                    .With(hasGhosts ? Ghost($"{seat.Item}", FontSize) : null), board.Card))]);
            var values = new ValueProvider(alphabet, char.ToUpperInvariant(first) - 'A' + given);
            return board.Round(board.Add(slots), board.Deal(tiles, values, wagons - given));
        }

        var game = board.Rounds(starts.Select(Round));
        var cues = starts.Select(first => Cue(Stretch(first, wagons), hasGhosts, board.Card).At(Seat(0)));
        board.Card.Add(new RoundCues(game, cues));
        return board.Build(game, slots, pause: 0.2f + Stretch(starts[0], wagons).Sum(letter => NameOf(letter).Length + 0.06f));
    }

    private static Node Cue(string letters, bool hasGhosts, Node card)
    {
        AudioClip[] names = [.. letters.Select(NameOf)];
        var cue = hasGhosts
            ? new Node("Cue") { new AsksAloud(names) }
            : Kit.Card(TileWidth, TileHeight, Palette.Sun, 36).SaysWhenTapped(names[0]).With(
                Written(letters[..1], FontSize), MatchingBoard.GrowsIn(),
                new AsksAloud(Localization.Clip("words-games/after"), names[0]));
        return cue.With(new WhenFilled(card, 0.1f, () => GameSoundsCollectionToPlay.PlaySounds(names)));
    }

    private static Node Track(float width) => Kit.Patch(width, 14, Palette.Sand, 7).At(0, -150);

    private static Node Truck(Color color) => new Node("Truck")
    {
        Kit.Patch(40, 10, Palette.Ink, 5).At(-Wagon / 2, -6),
        Kit.Patch(Wagon - 18, 42, color, 14),
        Wheel().At(-46, -32),
        Wheel().At(46, -32),
    };

    private static Node Wheel() => Kit.Disc(52, Palette.Ink).With(Kit.Disc(20, Palette.Cream));
}
