/*
 * Turns a table of outlines into join-the-dots games. Each row becomes a game entry whose content
 * is made when the entry's function is called: the layout spreads dots along the outline and finds
 * a place for each label, and from that one layout come the dot nodes, the filled shape and the
 * sounds, handed over together as the asset data. The order of the corners is the order of the
 * dots, so it decides the numbering and the sounds alike. JoinDotsScene looks for the dots by
 * their component and for a child named Label, so those must stay in step with it.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Minigames.Coloring.JoinDots;
using Sprindle.Scenes.Games.Matching.Letters;
using Sprindle.Scenes.Games.Matching.Numbers;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Scenes.Minigames.Coloring.JoinDots;

/// <summary>
/// Twelve pictures to join, three a level: to 5, to 10, to 20 and to 30, and by letters. Each picture's outline is where its
/// dots stand, so the finished picture is the shape the lines drew.
/// </summary>
public static class JoinDotsGames
{
    /// <summary>The least distance between two dots, and between a label and any line.</summary>
    public const float DotSpacing = 120, LabelClearance = 34;

    /// <summary>
    /// LabelDistance runs from a dot's middle to its label's middle. The white ring is DotSize + 12
    /// = 58 across, and its half, 29, is written out as a number in the pencil's distance in
    /// JoinDotsScene, so a new DotSize needs a change there too.
    /// </summary>
    private const float DotSize = 46, LabelDistance = 58, LabelSize = 44, Reach = 120;

    /// <summary>
    /// The last argument is the task for numbers; Rows sets the task again for each picture,
    /// because the lettered ones need another.
    /// </summary>
    private static readonly GameKind Kind = new("Join the dots", GameType.JoinTheDots, Categories.JoinTheDots, "dots/numbers");

    /// <summary>
    /// Corners are measured from the picture's middle with Y pointing up, and the first one is the
    /// first dot. The last corner joins back to the first, so the first is not repeated. The dot
    /// count includes the corners and must not be below their number, since corners are never
    /// dropped: the kite has 4 corners and 5 dots, so one dot is added on a side. A lettered
    /// picture can have 26 dots at most, because its labels count up from A.
    /// </summary>
    private static readonly Picture[] Pictures =
    [
        new("Dot to Dot House", Suits.PreK1, Palette.Coral, "emoji/house", "1-5", 5,
            Corners((-300, -300), (300, -300), (300, 100), (0, 380), (-300, 100))),
        new("Dot to Dot Rocket", Suits.PreK1, Palette.Sky, "rocket", "1-5", 5,
            Corners((0, 420), (-200, 150), (-200, -380), (200, -380), (200, 150))),
        new("Dot to Dot Kite", Suits.PreK1, Palette.Pink, "kite", "1-5", 5,
            Corners((0, 420), (-320, 100), (0, -420), (320, 100))),
        new("Dot to Dot Fish", Suits.PreK2, Palette.Orange, "fish", "1-10", 10, Corners(
            (-520, 0), (-200, -260), (150, -200), (300, -70), (520, -280), (520, 280), (300, 70), (150, 200), (-200, 260))),
        new("Dot to Dot Boat", Suits.PreK2, Palette.Sky, "emoji/sailboat", "1-10", 10, Corners(
            (-300, -380), (300, -380), (500, -160), (40, -160), (40, 420), (-360, -60), (-500, -160))),
        new("Dot to Dot Mushroom", Suits.PreK2, Palette.Coral, "emoji/mushroom", "1-10", 10, Corners(
            (-100, -400), (100, -400), (100, -40), (450, -40), (300, 250), (0, 380), (-300, 250), (-450, -40), (-100, -40))),
        new("Dot to Dot Heart", Suits.Kindergarten, Palette.Pink, "emoji/red-heart", "1-20", 20, Corners(
            (0, -420), (440, 20), (500, 200), (400, 360), (240, 420), (100, 360), (0, 240), (-100, 360), (-240, 420), (-400, 360),
            (-500, 200), (-440, 20))),
        new("Dot to Dot Cat", Suits.Kindergarten, Palette.Orange, "cat", "1-20", 20, Corners(
            (-200, -400), (200, -400), (360, -200), (390, 40), (360, 420), (120, 240), (-120, 240), (-360, 420), (-390, 40),
            (-360, -200))),
        new("Dot to Dot Crown", Suits.Kindergarten, Palette.Sun, "emoji/crown", "A-J", 10, Corners(
            (-420, -300), (420, -300), (480, 300), (240, 60), (0, 360), (-240, 60), (-480, 300)), Letters: true),
        new("Dot to Dot Castle", Suits.Grade, Palette.Grape, "emoji/castle", "1-30", 30, Corners(
            (-540, -420), (540, -420), (540, 420), (300, 420), (300, 200), (180, 200), (180, 320), (60, 320), (60, 200),
            (-60, 200), (-60, 320), (-180, 320), (-180, 200), (-300, 200), (-300, 420), (-540, 420))),
        new("Dot to Dot Train", Suits.Grade, Palette.Leaf, "emoji/locomotive", "1-30", 30, Corners(
            (-540, -380), (540, -380), (540, 80), (420, 80), (420, 300), (280, 300), (280, 80), (-120, 80), (-120, 420),
            (-540, 420))),
        new("Dot to Dot Robot", Suits.Grade, Palette.Sky, "emoji/robot", "A-Z", 26, Corners(
            (-260, -420), (260, -420), (260, -140), (540, -140), (540, 140), (120, 140), (120, 420), (-120, 420), (-120, 140),
            (-540, 140), (-540, -140), (-260, -140)), Letters: true),
    ];

    /// <summary>
    /// The content is passed as a function, so listing the games builds no nodes.
    /// </summary>
    [Games]
    private static IEnumerable<GameEntry> Rows() => Pictures.Select(picture => Kind.Game(picture.Name, picture.Suits,
        new(picture.Color, picture.Icon, picture.Span), () => Content(picture), model => new JoinDotsGameData(model)) with
    {
        Task = Task(picture),
    });

    /// <summary>
    /// Both the game's row and its asset data ask here, so the two name the same task.
    /// </summary>
    private static string Task(Picture picture) => picture.Letters ? "dots/letters" : "dots/numbers";

    /// <summary>Every picture's dots, in order, each with where its label goes.</summary>
    public static IEnumerable<(string Name, IReadOnlyList<(Vector2 Dot, Vector2 Label)> Dots)> Layouts =>
        Pictures.Select(picture => (picture.Name, (IReadOnlyList<(Vector2, Vector2)>)Layout(picture)));

    /// <summary>What a dot shows: 1, 2… or A, B….</summary>
    public static string Label(int index, bool letters) => letters ? $"{(char)('A' + index)}" : $"{index + 1}";

    /// <summary>
    /// Builds one picture's whole node tree. The dots, the outline of the finished shape and the
    /// sounds all come from a single layout, so their order and number agree.
    /// </summary>
    private static Node Content(Picture picture)
    {
        var layout = Layout(picture);
        var dots = layout.Select((dot, index) => Dot(Label(index, picture.Letters), dot.Dot, dot.Label)).ToList();
        // The shape is filled through all the dots rather than the corners alone. The added dots
        // lie on straight sides, so the form is the same.
        var result = Result(picture.Color, [.. layout.Select(dot => dot.Dot)], Details(picture.Name));
        // The key is the dot's place in the order, even in a lettered picture, where only the clip
        // differs: the crown's third dot has the id C, but its sound has the key 3.
        var sounds = new DescriptionSoundContainer([.. layout.Select((_, index) => new SoundPairData($"{index + 1}",
            picture.Letters ? LetterKit.NameOf((char)('A' + index)) : Localization.Clip(NumberKit.Said(index + 1))))]);
        var list = new DotsList(dots);
        return new Node(picture.Name).With(result).With(dots.Select(dot => dot.Node)).With(
            list, sounds, new JoinDotsAssetData(list, result, sounds, Task(picture)));
    }

    /// <summary>The shape the dots drew, filled, and its shadow; it grows in once the last dot is joined.</summary>
    private static Node Result(Color color, Vector2[] outline, Node[] details)
    {
        // The shadow lies 10 below the lowest point and is 80% of the width: the house is 600 wide
        // with its base at -300, so its shadow is 480 wide at -310. It is centred on zero, which
        // suits outlines that reach equally far left and right.
        var bottom = outline.Min(point => point.Y);
        var width = outline.Max(point => point.X) - outline.Min(point => point.X);
        return new Node("Finished picture").With(
            Kit.Shadow(width * 0.8f).At(0, bottom - 10),
            new Node("Shape") { new Fill(color, outline) },
            new Node("Details").With(details),
            new ObjectAppearWithScale { Duration = 0.6f }).Inactive();
    }

    /// <summary>
    /// What makes the shape the thing: a door, an eye, wheels. All of it lies inside the outline but a rocket's fins and flame,
    /// which the dots leave to the finished picture.
    /// </summary>
    private static Node[] Details(string picture)
    {
        // The pupil is half the eye's size and sits slightly to the right of its middle, by 5.6
        // for an eye of 70.
        static Node Eye(float x, float y, float size = 70) =>
            Kit.Disc(size, Color.White).At(x, y).With(Kit.Disc(size * 0.5f, Palette.Ink).At(size * 0.08f, 0));
        static Node Window(float x, float y, float width, float height, float radius = 24) =>
            Kit.Patch(width, height, Palette.Cream, radius).At(x, y);
        static Node Spot(float x, float y, float size, Color color) => Kit.Disc(size, color).At(x, y);
        // The points are in the picture's own coordinates, like the outline's, whereas the other
        // helpers take a middle and a size.
        static Node Part(Color color, params (float X, float Y)[] outline) =>
            new Node("Part") { new Fill(color, [.. outline.Select(point => new Vector2(point.X, point.Y))]) };
        // The match is on the picture's exact name. A picture renamed or added in the table
        // without an arm here still works, but its finished shape shows no details.
        return picture switch
        {
            "Dot to Dot House" => [Window(0, -200, 140, 200, 20), Window(-170, 0, 110, 110), Window(170, 0, 110, 110)],
            "Dot to Dot Rocket" => [Spot(0, 150, 170, Color.White), Spot(0, 150, 120, Palette.Sky), Spot(0, -250, 90, Palette.Sun),
                Part(Palette.Coral, (-200, -80), (-340, -300), (-340, -400), (-200, -380)),
                Part(Palette.Coral, (200, -80), (340, -300), (340, -400), (200, -380)),
                Part(Palette.Orange, (-120, -380), (120, -380), (70, -440), (0, -520), (-70, -440)),
                Part(Palette.Sun, (-60, -380), (60, -380), (0, -460))],
            "Dot to Dot Kite" => [Kit.Patch(26, 760, Color.White.WithAlpha(0.6f), Box.Round),
                Kit.Patch(600, 26, Color.White.WithAlpha(0.6f), Box.Round).At(0, 100)],
            "Dot to Dot Fish" => [Eye(-320, 40), Spot(-60, 0, 110, Palette.Sun), Spot(120, 0, 80, Palette.Sun)],
            "Dot to Dot Boat" => [Spot(-140, -270, 70, Color.White), Spot(60, -270, 70, Color.White),
                Spot(240, -270, 70, Color.White)],
            "Dot to Dot Mushroom" => [Spot(-220, 80, 110, Color.White), Spot(40, 240, 100, Color.White),
                Spot(230, 60, 120, Color.White), Window(0, -230, 110, 130, 40)],
            "Dot to Dot Heart" => [Spot(-260, 250, 110, Color.White.WithAlpha(0.5f))],
            "Dot to Dot Cat" => [Eye(-150, 80, 100), Eye(150, 80, 100), Kit.Disc(60, Palette.Pink).At(0, -60),
                Kit.Patch(160, 20, Palette.Ink, Box.Round).At(0, -160)],
            "Dot to Dot Crown" => [Spot(-240, -150, 90, Palette.Coral), Spot(0, -150, 110, Palette.Sky),
                Spot(240, -150, 90, Palette.Leaf)],
            "Dot to Dot Castle" => [Window(0, -300, 200, 240, 90), Window(-420, 200, 90, 130, 40), Window(420, 200, 90, 130, 40)],
            "Dot to Dot Train" => [Window(-330, 230, 220, 200), Spot(-340, -270, 150, Palette.Ink), Spot(-40, -270, 150, Palette.Ink),
                Spot(290, -270, 150, Palette.Ink)],
            "Dot to Dot Robot" => [Eye(-60, 300, 80), Eye(60, 300, 80), Window(0, -200, 280, 240),
                Spot(-60, -200, 60, Palette.Coral), Spot(60, -200, 60, Palette.Leaf)],
            _ => [],
        };
    }

    /// <summary>
    /// Both positions are in the picture's coordinates. The label is a child of the dot's node, so
    /// its place is taken relative to the dot.
    /// </summary>
    private static DotDataContainer Dot(string id, Vector2 at, Vector2 label)
    {
        var scaler = new ScaleAppearDisappear { Duration = 0.4f };
        // The container and the node share one scaler, and the button's click goes to the
        // container, so all three belong to the same dot.
        var dot = new DotDataContainer(id, scaler);
        var button = new Button(dot.ClickTheButton);
        // The plate widens with the text: 44 × 1.1 = 48.4 for one character and 44 × 1.7 = 74.8
        // for two. The name Label must stay, because the pencil searches for it to choose the side
        // it stands on.
        new Node($"Dot {id}").At(at).With(
            Kit.Disc(DotSize + 12, Color.White).Named("Ring"),
            Kit.Disc(DotSize, Palette.Ink).Named("Dot"),
            // On a plate of its own, so that it reads on the night skies as well as on the day ones.
            Kit.Patch(LabelSize * (0.5f + 0.6f * id.Length), LabelSize * 1.15f, Palette.Cream.WithAlpha(0.9f), Box.Round)
                .Named("Plate").At(label - at).With(Kit.Letters(id, LabelSize).Named("Label")),
            new Node("Touch") { new CircleCollider(DotSize * 0.75f) }.Set(touch => touch.Tag = GameConstants.DOT_TAG),
            new Node("Reach") { Image.HitArea() }.Sized(Reach),
            button, scaler, dot);
        return dot;
    }

    /// <summary>
    /// The dots of a picture: its corners, and more along its longest sides, spread as evenly as they go. Labels stand outside
    /// the outline, off each dot's corner.
    /// </summary>
    private static List<(Vector2 Dot, Vector2 Label)> Layout(Picture picture)
    {
        var corners = picture.Outline;
        var dots = Spread(corners, picture.Count);
        // The sign of the area tells which way round the corners run, so an outline may be listed
        // in either direction and the labels still land outside.
        var turning = Area(corners) > 0 ? 1 : -1;
        return [.. dots.Select((dot, index) =>
        {
            // The neighbours wrap round, so the first dot's predecessor is the last. Count is
            // added before subtracting 1 because C#'s % would give a negative index for -1.
            var (before, after) = (dots[(index + dots.Count - 1) % dots.Count], dots[(index + 1) % dots.Count]);
            // Adding the outward directions of the two sides that meet here gives the line that
            // halves the corner. The house's first dot at (-300, -300) gets left plus down, so its
            // label goes to about (-341, -341). On a straight side both directions agree and the
            // label stands square to it. The outline must not fold straight back on itself, as the
            // two would cancel and leave nothing to normalize.
            var outward = Vector2.Normalize(Outward(before, dot, turning) + Outward(dot, after, turning));
            return (dot, dot + outward * LabelDistance);
        })];
    }

    /// <summary>Every corner, and more on the sides that leave the longest steps when they are shared.</summary>
    private static List<Vector2> Spread(Vector2[] corners, int count)
    {
        // Each entry is the number of equal steps on the side that starts at that corner. One step
        // means no added dot.
        var splits = Enumerable.Repeat(1, corners.Length).ToArray();
        float Length(int side) => Vector2.Distance(corners[side], corners[(side + 1) % corners.Length]);
        // Each added dot goes to the side whose steps would still be longest after taking it; on a
        // tie the earlier side wins. The crown needs 3 more: its base of 840 is first, with steps
        // of 420, then the two outer sides of about 603, with steps of 301, because a second dot
        // on the base would leave only 280.
        for (var extra = corners.Length; extra < count; extra++)
            splits[Enumerable.Range(0, corners.Length).MaxBy(side => Length(side) / (splits[side] + 1))]++;

        // A side gives its starting corner and its inner dots but not its end, which the next side
        // supplies, so no corner appears twice. The cast keeps the fraction from being cut to zero
        // by whole-number division.
        return [.. Enumerable.Range(0, corners.Length).SelectMany(side => Enumerable.Range(0, splits[side]).Select(step =>
            Vector2.Lerp(corners[side], corners[(side + 1) % corners.Length], (float)step / splits[side])))];
    }

    /// <summary>
    /// Turns the side's direction a quarter clockwise, which points out of an outline that runs
    /// anticlockwise; turning flips it for the other way round. The house's base runs right, (1,
    /// 0), and gives (0, -1), straight down. The two points must differ.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to, int turning)
    {
        var along = Vector2.Normalize(to - from);
        return new Vector2(along.Y, -along.X) * turning;
    }

    /// <summary>
    /// The shoelace sum: positive when the corners run anticlockwise with Y up, negative when
    /// clockwise. The house gives 324000. Layout uses only the sign.
    /// </summary>
    private static float Area(Vector2[] outline) => outline.Select((point, index) =>
        point.X * outline[(index + 1) % outline.Length].Y - outline[(index + 1) % outline.Length].X * point.Y).Sum() / 2;

    private static Vector2[] Corners(params (float X, float Y)[] points) => [.. points.Select(point => new Vector2(point.X, point.Y))];

    /// <summary>
    /// Span is only the text for the icon, while Count decides how many dots there are, so the two
    /// have to be kept in agreement by hand.
    /// </summary>
    private sealed record Picture(
        string Name, Suits Suits, Color Color, string Icon, string Span, int Count, Vector2[] Outline, bool Letters = false);
}
