/*
 * Builds the games in which picture tiles are dragged to the parts of a drawn child. Rows pairs
 * each level with both figures, and Board makes the content when an entry's delegate is called.
 * Board picks the parts of all rounds up front; Round turns a pick into slots and tiles, and
 * RoundCues shows the picture that asks for the same parts.
 */
using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Matching.Board;

namespace Sprindle.Scenes.Games.Matching;

/// <summary>The parts of a face or of a whole child, each with a line to the place for its picture.</summary>
public static class BodyGames
{
    private const float FigureSize = 580;

    private static readonly GameKind Kind =
        new("Parts of the body", GameType.PartsOfTheBody, Categories.AboutMe, "words-games/body");

    // The rows of assets/series/faces.tsv and bodies.tsv.
    private static readonly string[] Children = ["curls", "bunches", "fringe"];

    /// <summary>
    /// At and Place are both measured from the middle of the card. One At serves all three drawings
    /// of a series at FigureSize, so other artwork or another size needs new spots and radii.
    /// </summary>
    private static readonly Figure
        Face = new("Face", "faces", Palette.Sky,
        [
            new("eye", At: new(-72, 12), Radius: 46, Place: new(-400, 150)),
            new("nose", new(0, -52), 40, new(-400, -150)),
            new("ear", new(196, -20), 54, new(400, 150)),
            new("mouth", new(0, -132), 72, new(400, -150)),
        ]),
        Body = new("Body", "bodies", Palette.Pink,
        [
            new("hand", new(-172, 52), 46, new(-400, 150)),
            new("leg", new(-40, -165), 46, new(-400, -150)),
            new("ear", new(90, 158), 30, new(400, 150)),
            new("foot", new(62, -250), 48, new(400, -150)),
        ]);

    private static readonly (Suits Suits, int Parts, bool HasHints)[] Levels =
        [(Suits.Toddler, 2, true), (Suits.Youngest, 3, true), (Suits.Middle, 4, false)];

    /// <summary>
    /// Three levels by two figures give six games. The level's index also picks the thumbnail, so
    /// Levels must not outgrow Children.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() =>
        from level in Levels.Index()
        from figure in new[] { Face, Body }
        select Kind.Game($"My {figure.Name} {level.Index + 1}", level.Item.Suits,
            new(figure.Color, $"{figure.Series}/{Children[level.Index]}"),
            () => Board(figure, level.Item.Parts, level.Item.HasHints));

    private static Node Board(Figure figure, int count, bool hasHints)
    {
        var board = new MatchingBoard(1100, 600);
        board.Card.With(Kit.Disc(570, Palette.Sky.WithAlpha(0.3f)), new Node("Child").As(out var child));
        // Has to come before Build, which adds a tutorial that is due only if it finds none below
        // Root.
        board.Root.Add(hasHints ? FirstMoveTutorial.On(board) : null);
        SlotsInstantiater slots = null!;

        IMechanicAsset Round(Part[] parts)
        {
            slots = new([.. parts.Select(part => new MechanicAsset<ItemSlot>(() => Slot(part, hasHints), board.Card))]);
            // The words keep the order of the slots, and dealing starts at id 0, so the tile for
            // parts[0] fits the first slot.
            var words = new ListedValueProvider([.. parts.Select(part => part.Word)]);
            return board.Round(board.Add(slots), board.Deal(board.PictureTiles(), words, count));
        }

        // The arrays fix the random pick, which both the slots and the spoken cues read; a lazy
        // query would pick anew for each.
        Part[][] rounds =
            [.. Children.Select(_ => figure.Parts.GetAmountedRandom(count).OrderBy(part => part.Place.X).ToArray())];
        // Select is lazy: Round must have run before slots is read for Build below, or null is
        // passed.
        var game = board.Rounds(rounds.Select(Round));
        child.Add(new RoundCues(game, Run.Current.Random.Shuffled(Children).Zip(rounds, (name, parts) =>
            Kit.Picture($"{figure.Series}/{name}", FigureSize)
                .With(MatchingBoard.GrowsIn(), new AsksAloud([.. parts.Select(part => Words.Get(part.Word).Voice)])))));
        return board.Build(game, slots, pause: 0.3f);
    }

    /// <summary>A drop on the part itself counts as well as one on its place.</summary>
    private static Node Slot(Part part, bool hasHint)
    {
        var (word, spot) = (Words.Get(part.Word), part.At - part.Place);
        var place = Kit.Slot(200, 200).With(
            new Node("Reach") { Image.HitArea() }.Stretched(-24),
            hasHint ? Kit.Picture(word.Picture, 152).With(new Group { Alpha = 0.4f }) : null);
        var ring = new Node("Ring").Sized(2 * part.Radius).At(spot)
            .With(new Box(Palette.Grape, Box.Round) { Outline = 7 }, Kit.Reach());
        // Ends at the ring's edge: for the eye, spot is (328, -138), about 356 long, and the line
        // stops 46 short, near (286, -120). At and Place must differ, since a zero vector has no
        // direction.
        var line = new Line(7, Vector2.Zero, spot - Vector2.Normalize(spot) * part.Radius) { Color = Palette.Grape };
        return new Node(part.Word).At(part.Place).With(
            new Node("Line") { line }, ring.SaysWhenTapped(word.Voice), place, new ItemSlot(place), MatchingBoard.GrowsIn());
    }

    private sealed record Figure(string Name, string Series, Color Color, Part[] Parts);

    /// <summary>Where a part is in the drawing, and where its place is on the card.</summary>
    private sealed record Part(string Word, Vector2 At, float Radius, Vector2 Place);
}
