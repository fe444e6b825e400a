/*
 * Builds the screen for sorting things by size, and the things themselves. Build lays out the
 * spots, makes one box for each size and connects them to a shared storage and instantiater. Box
 * makes both looks of a box, plain and painted, and returns the parts that are needed to switch
 * between them. Item is called from the game's content to make a thing at its size.
 * FirstItemTutorial points from a waiting thing to the box that carries the same tag.
 */
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Games.Matching.Sorting;
using Sprindle.Games.Matching.Sorting.BigAndSmall;
using Sprindle.Games.Matching.Sorting.BigAndSmall.BoxExtensions;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.WordsPuzzles.Puzzle;
using Sprindle.Scenes.Minigames.Coloring;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.Matching.Sorting.BigAndSmall;

/// <summary>Things in a row above, and below them a box for each size, as small, as middling or as big as what it takes.</summary>
public static class BigAndSmallScene
{
    private const float ItemsY = 250, BoxesY = -240;

    /// <summary>
    /// The one source for the sizes of things and boxes, and its keys also give the tags. Each box
    /// is wider and higher than the thing of its size: 250 by 190 for a thing of 120, 400 by 290
    /// for one of 270.
    /// </summary>
    private static readonly Dictionary<SizeType, (float Item, Vector2 Box)> Sizes = new()
    {
        [SizeType.Small] = (120, new(250, 190)), [SizeType.Medium] = (190, new(320, 240)), [SizeType.Big] = (270, new(400, 290)),
    };

    [Scene(SceneType.BigAndSmall)]
    [Plays(GameType.BigAndSmall, SceneType.BigAndSmall, 2, 4, [MeasurementAndComparisonSkills, GeometryAndSpatialSkills], Patterning)]
    private static Node Build()
    {
        Node Spot(float x, float y) => new Node("Spot").At(x, y);
        // Four spots serve two things in two sizes, and three serve one thing in three. Spots in
        // the row of four are 310 apart, so two big things of 270 side by side still have 40
        // between them.
        Node[] two = [Spot(-465, ItemsY), Spot(-155, ItemsY), Spot(155, ItemsY), Spot(465, ItemsY)];
        Node[] three = [Spot(-400, ItemsY), Spot(0, ItemsY), Spot(400, ItemsY)];
        // The outer pair has the same places as the small and big boxes below, with the middle
        // left for the medium one.
        Node[] alone = [Spot(-260, BoxesY), Spot(260, BoxesY)], around = [Spot(-440, BoxesY), Spot(440, BoxesY)];
        var paints = Paints.Container(out var colors);
        // Small and big come first so that the first two boxes go with the pairs of spots, left
        // then right. The positions set below and the Zip at the end rely on this order too.
        SizeType[] sizes = [SizeType.Small, SizeType.Big, SizeType.Medium];
        // Kept as a list because it is gone through twice. A lazy query would build a second set
        // of boxes, and the instantiaters would end up on boxes that are not in the scene.
        var dressed = sizes.Select(size => Box(size, colors)).ToList();
        Node[] boxes = [.. dressed.Select(box => box.Node)];
        (boxes[0].Position, boxes[1].Position, boxes[2].Position) = (new(-440, BoxesY), new(440, BoxesY), new(0, BoxesY));
        // These strings must equal the tags that Box gives its nodes, for example "Small box".
        TagContainer tags = new([.. Sizes.Keys.Select(size => new TagModel(size, $"{size} box"))]);
        var scene = new GameFrame { HasOneVoice = true }.Screen(
            paints,
            new Node("Spots").With(two).With(three).With(alone).With(around),
            new Node("Boxes").With(boxes),
            new Node("Drag layer").As(out var dragLayer),
            GuidingHand.Build(hand => new FirstItemTutorial(hand)),
            new Node("Big and small")
            {
                new BigAndSmallStorage().As(out var storage),
                new ElementsInstantiater(storage, two, three, tags, boxes, dragLayer, alone, around).As(out var builder),
            });
        // The instantiaters need the builder, which exists only once the screen is made, and the
        // screen needs the boxes. So the boxes are made first and get this component last.
        foreach (var (box, size) in dressed.Zip(sizes))
            box.Node.Add(new BoxInstantiater(builder, box.Shapes, box.Paint, size, box.Painted, box.Plain));
        return scene;
    }

    /// <summary>A thing at the size of its class, which says its name when picked up.</summary>
    public static Node Item(Word word, SizeType size) => new Node($"{size} {word.Text}").Sized(Sizes[size].Item).Draggable(
        Image.HitArea(),
        new BoxCollider(),
        new DragEvents().As(out var drag),
        new DragFollower(),
        new ColliderChecker(drag) { Speed = PuzzleKit.FlightSpeed },
        new SaysWhenLifted(() => word.Voice),
        new TipsWhenPressed()).With(Kit.Picture(word.Picture, Sizes[size].Item));

    private sealed record DressedBox(Node Node, Node Plain, Node Painted, BoxColorChanger Paint, ShapeActivator Shapes);

    /// <summary>
    /// An open box, a place above it where things arrive, and a shadow. It is plain cardboard, or painted with a white shape
    /// on its front, as the round has it.
    /// </summary>
    private static DressedBox Box(SizeType size, ColorContainer colors)
    {
        var box = Sizes[size].Box;
        // Makes a new node at each call, so the painted box can have two on top of each other: a
        // white one that takes the box's colour and a faint dark one that shades it.
        Node Opening(Color color) => Kit.Patch(box.X - 40, 40, color, 16).At(0, box.Y / 2 - 36);
        var (face, opening) = (new Slab(Color.White, 30), Opening(Color.White));
        var emblem = box.Y * 0.5f;
        // Default is left out, as it stands for a box with no mark. The same containers go on the
        // pictures and to the ShapeActivator, so this must stay a list.
        List<ShapeTypeContainer> shapes = [.. Enum.GetValues<ShapeType>().Where(shape => shape != ShapeType.Default)
            .Select(shape => new ShapeTypeContainer(shape))];
        // The plain look is active from the start and the painted one is not. Shape pictures are
        // found by the lower-case name of the shape, so a new shape needs a picture of that name
        // under "boxes/". They are half as high as the box: 95, 120 or 145.
        var node = new Node($"{size} box").Sized(box).Tagged($"{size} box").With(
            Kit.Shadow(box.X * 1.1f).At(0, -box.Y / 2),
            new Node("Plain").With(Kit.Card(box.X, box.Y, Color.Hex(0xD9A066), 30), Opening(Color.Hex(0xB97F45))).As(out var plain),
            new Node("Painted") { IsActive = false }.With(
                new Node("Card").Sized(box).With(face),
                opening,
                Opening(Palette.Ink.WithAlpha(0.22f)),
                new Node("Shapes").At(0, -24).With(shapes.Select(shape =>
                    Kit.Picture($"boxes/{shape.ShapeType.ToString().ToLowerInvariant()}", emblem).With(shape)))).As(out var painted),
            new Node("Above").At(0, box.Y / 2 + 80).As(out var above),
            new BoxCollider(), new AdditivePositionContainer(above),
            new BoxColorChanger(colors, [face, opening.Get<Box>()]).As(out var paint),
            new ShapeActivator(shapes).As(out var activator));
        return new(node, plain, painted, paint, activator);
    }

    private sealed class FirstItemTutorial(Node hand) : GuidingHand(hand)
    {
        /// <summary>
        /// The hint is for the first thing only: the first placed element turns it off.
        /// </summary>
        protected override void OnEnabled() => Listen<SortingElementPlacedSignal>(DisableTutorial);

        protected override void OnMove()
        {
            // Shows nothing unless some thing is waiting and a box with its tag is found.
            if (Stage.Current.FindAll<ColliderChecker>().FirstOrDefault(item => item.IsWaiting) is { } item
                && Stage.Current.FindAll<AdditivePositionContainer>().FirstOrDefault(box => box.Node.Tag == item.Tag) is { } box)
                ShowDrag(item.Node.Position, box.Node.Position);
        }
    }
}
