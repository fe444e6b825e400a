/*
 * Builds the node trees of four puzzle boards. Each scene method makes a Table, which owns the
 * tray, the piece factory and the list of groups, then asks it for groups, places their nodes on a
 * board and ends with Screen, which joins board, tray and engine. Groups must all be made before
 * Screen, in the order they are to be served, because the engine takes the list and the reward
 * takes its last group. The colour, number and sum boards also read the last saved game while they
 * are built, and fall back to defaults when there is none.
 */
using Sprindle.Games.WordsPuzzles.Puzzle;
using Sprindle.Games.WordsPuzzles.Puzzle.Data;
using Sprindle.Games.WordsPuzzles.Puzzle.Engine;
using Sprindle.Games.WordsPuzzles.Puzzle.Tray;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Scenes.Games.WordsPuzzles.Puzzle.PuzzleKit;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

/// <summary>The boards of the colour, shape, number and sum puzzles.</summary>
public static class PuzzleScenes
{
    /// <summary>
    /// Set on the engines of the colour and shape boards. The number and sum boards leave their
    /// engines' own setting alone.
    /// </summary>
    private const PuzzleItemDisplayerType AllOutlines = PuzzleItemDisplayerType.DisplayWholeGroupInTheBeginning;

    [Scene(SceneType.PuzzleColors)]
    [Plays(GameType.PuzzleColors, SceneType.PuzzleColors, 2, 4, [ColorConceptsAndRelations, FineMotorSkills], Patterning)]
    private static Node Colors()
    {
        var table = new Table(GameLoader.GetLastSavedGame<ColorsPuzzleGameData>()?.Color ?? Palette.Sky);
        var board = Board(900).At(0, -30).With(Title(620, out var title));
        for (var i = 0; i < 6; i++)
        {
            // Three columns and two rows, filled left to right: i = 0 lands at (-390, 170) and i =
            // 5 at (390, -220).
            var place = new Vector2((i % 3 - 1) * 390, i < 3 ? 170 : -220);
            // Made before its place on the board is filled, because the caption has to be given
            // the group whose names it shows.
            var group = table.Group(250);
            board.With(
                Well(360, 360).At(place).With(Caption(52, 330).At(0, -136).With(new ItemNameDisplayer(group))),
                group.Node.At(place + new Vector2(0, 34)));
        }

        return table.Screen(board, new ColorsPuzzleEngine(table.Groups, title) { DisplayerType = AllOutlines });
    }

    [Scene(SceneType.PuzzleShapes)]
    [Plays(GameType.PuzzleShapes, SceneType.PuzzleShapes, 2, 4, [GeometryAndSpatialSkills, FineMotorSkills], Patterning)]
    private static Node Shapes()
    {
        var table = new Table(Palette.Leaf);
        var board = Board(680).With(
            Title(800, out var title),
            Well(1170, 350).At(0, 50),
            Caption(104, 1100).At(0, -225).With(new SingleItemNameDisplayer()));
        // Subtracting 1.5 centres the four: x runs -427.5, -142.5, 142.5, 427.5. Slots of 255 at
        // steps of 285 leave 30 between them.
        for (var i = 0; i < 4; i++)
            board.Add(table.Group(255).Node.At((i - 1.5f) * 285, 50));

        return table.Screen(board, new ShapesPuzzleEngine(table.Groups, title, Palette.Grape) { DisplayerType = AllOutlines });
    }

    [Scene(SceneType.PuzzleNumber)]
    [Plays(GameType.PuzzleNumber, SceneType.PuzzleNumber, 2, 5, [NumberConceptsAndRelations, GeometryAndSpatialSkills], Counting)]
    private static Node Numbers()
    {
        // Null when no number game was saved; the slot size and position below then take their
        // default cases.
        var number = GameLoader.GetLastSavedGame<NumberPuzzleGameData>()?.AssetsModel.GameTextId;
        var table = new Table(Palette.Pink);
        // The digit's group is made before the objects' group, so the digit is served first and
        // the objects' group is the last one, which Screen gives to the reward.
        var digits = table.Group(270);
        // Slots shrink as the count grows, to keep the objects within the well; 4 to 9 share the
        // size 168.
        var objects = table.CountedGroup(number switch { "1" => 380, "2" => 280, "3" => 235, "10" => 138, _ => 168 });
        var board = Board(780).At(0, -20).With(
            Title(240, out var title),
            Well(290, 480).At(-450, 50),
            Well(880, 480).At(155, 50),
            Caption(104, 1100).At(0, -285).With(new ItemNameDisplayer(objects) { PrefixToName = $"{number} " }),
            digits.Node.At(-450, 50),
            objects.Node.At(number is "6" or "9" ? 127 : 150, 55).With(new CustomGridLayout()));
        return table.Screen(board, new NumbersPuzzleEngine(table.Groups, title));
    }

    [Scene(SceneType.PuzzleMath)]
    [Plays(GameType.PuzzleMath, SceneType.PuzzleMath, 4, 6, [Maths, NumberConceptsAndRelations], Counting)]
    private static Node Sums()
    {
        var largest = GameLoader.GetLastSavedGame<MathPuzzleGameData>()?.AssetsModel.Numbers.Max();
        // Sized so that the largest number's things fit the 370 by 530 well. Up to 2 make one
        // column, 500 high; 6 make three rows of 174, 522 high; 10 make four rows of 120, 480
        // high. A null matches neither comparison and takes the smallest cells.
        var (columns, cell) = largest switch { <= 2 => (1, 250f), <= 6 => (2, 174f), _ => (3, 120f) };
        var table = new Table(Palette.Sky);
        var board = Board(900).With(
            Kit.Letters("", 200).At(-205, 280).Having<Label>(out var sign),
            Kit.Letters("=", 200).At(205, 280));
        // One pass each for the first number, the second and the result. Each makes the numeral's
        // group and then the group of things, so the engine gets six groups in alternating order.
        for (var x = -410; x <= 410; x += 410)
        {
            board.With(
                Kit.Disc(260).At(x, 280),
                Well(370, 530).At(x, -150),
                table.Group(180).Node.At(x, 280),
                table.CountedGroup(cell - 12).Node.At(x, -150).With(new GridLayout(columns, new(cell)) { FitsContent = true }));
        }

        // The tray changes sides here; on the left it waits above the hero's head.
        table.Tray.Root.Add(new PlasterFlipperViaItemGroupChild(table.Tray.Picture, table.Tray.Popup));
        return table.Screen(board, new MathPuzzleEngine(table.Groups, sign));
    }

    /// <summary>The tray, and the groups that it serves in the order they are made.</summary>
    private sealed class Table
    {
        private readonly Node _dragLayer = new("Drag layer") { Layer = GameFrame.ControlsLayer };
        private readonly DraggableItemFactory _pieces;

        /// <summary>
        /// The tray must exist before the factory, which takes its surface. The drag layer is given
        /// to the factory here but joins the scene only in Screen.
        /// </summary>
        public Table(Color color)
        {
            Tray = new(color);
            _pieces = new(_dragLayer, Tray.Surface, new(Piece));
        }

        public PuzzleTray Tray { get; }

        public List<PuzzleItemGroup> Groups { get; } = [];

        public PuzzleItemGroup Group(float slotSize) => Enlist(new(Slots(slotSize)));

        public PuzzleItemGroup CountedGroup(float slotSize) => Enlist(new NumberPuzzleItemGroup(Slots(slotSize)));

        // The engine comes last: it fills the groups and shows the first piece as it wakes.
        public Node Screen(Node board, BasePuzzleEngine engine) =>
            new GameFrame().Screen(board, Tray.Root, _dragLayer, Tray.Tutorial(),
                new Node("Engine") { new RewardInvokerAfterPuzzle(Groups[^1]), engine });

        /// <summary>
        /// The button is created first because both the draggable item and the tap setter are built
        /// around it.
        /// </summary>
        private static Node Piece() => new Node("Piece").Sized(PuzzleTray.PieceSize).Ordered(1).With(
            new Button().As(out var button),
            new DraggableItem(button) { Speed = FlightSpeed }.As(out var item),
            new ItemSetterToFinishStateByTapping(item, button),
            new TipsWhenPressed());

        /// <summary>
        /// Puts the group on a node of its own at once, so that callers can place group.Node
        /// straight away, and records it. The order of these calls is the order of serving.
        /// </summary>
        private PuzzleItemGroup Enlist(PuzzleItemGroup group)
        {
            new Node("Group").Add(group);
            Groups.Add(group);
            return group;
        }

        /// <summary>
        /// Supplies two kinds of slot, for pictures and for text. The lambdas run once for each
        /// slot made, so each gets its own renderer, and each wrapper its own look; all share the
        /// table's piece factory and the given size.
        /// </summary>
        private SlotTemplates Slots(float size)
        {
            Node Slot(Component renderer) => new Node("Slot") { renderer }.Sized(size);
            Node PictureWrapper() => Picture(out var look).Sized(size).With(new ImageWrapper(look), new PopIn());
            Node TextWrapper() => Text(Palette.Grape, out var look).Sized(size).With(new TextWrapper(look), new PopIn());
            return new(
                new(() => Slot(new PuzzleItemSpriteRenderer(_pieces, new(PictureWrapper)))),
                new(() => Slot(new PuzzleItemTextRenderer(_pieces, new(TextWrapper)))));
        }
    }
}
