/*
 * Builds the cut-out puzzle's screen and, through Picture, the content placed on it. Picture lays
 * out the shadows and pairs each with a factory for its coloured cut-out; the displayer takes the
 * storage and the picture's place, and the instantiater takes the displayer, the tray and the drag
 * layer. A guiding hand shows the drag until an item is placed.
 */
using Sprindle.Games.WordsPuzzles.Puzzle;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Scenes.Assets;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>A picture of shadows, and a tray at the right edge that brings in the cut-out of one at a time.</summary>
public static class CutoutScene
{
    /// <summary>The size of a cut-out waiting on the tray.</summary>
    public const float OnTray = 220;

    private const float Width = 1120, Height = 860;

    private static readonly Color Shade = Palette.Ink.WithAlpha(0.3f);

    [Scene(SceneType.CutoutPuzzle)]
    [Plays(GameType.CutoutPuzzle, SceneType.CutoutPuzzle, 2, 4, [GeometryAndSpatialSkills, FineMotorSkills], Listening)]
    private static Node Build() => new GameFrame { HasOneVoice = true }.Screen(
        new Node("Picture place").At(-60, -30).As(out var place),
        PuzzleKit.SlidingTray(-20, out var spot),
        new Node("Drag layer").As(out var dragLayer),
        GuidingHand.Build(hand => new FirstElementTutorial(hand, spot)),
        new Node("Cut-outs")
        {
            new CutoutPuzzleStorage().As(out var storage),
            new CutoutTemplateDisplayer(storage, place).As(out var displayer),
            new DraggableItemInstantiater(displayer, spot, new(Element), dragLayer),
        });

    /// <summary>
    /// A card with a shadow for each cut-out, each of its own size and turn, in cells so that no two overlap. The cut-outs
    /// come in a random order.
    /// </summary>
    public static Node Picture(Color color, IReadOnlyList<Word> words, string task)
    {
        var chance = Run.Current.Random;
        // Up to four words go in two columns, more in three, and the rows are rounded up: five
        // words give (5 + 2) / 3 = 2 rows.
        var columns = words.Count > 4 ? 3 : 2;
        var rows = (words.Count + columns - 1) / columns;
        var (cellWidth, cellHeight) = ((Width - 60) / columns, (Height - 60) / rows);
        var root = Kit.Card(Width, Height, Color.White).Named("Picture")
            .With(Kit.Patch(Width - 40, Height - 40, Color.Lerp(Palette.Cream, color, 0.18f), 30));
        // Only the order of the items is shuffled: the index kept with each word still decides its
        // cell. The list must be made once, since the selector adds shadows and draws random
        // numbers, and the items are read twice below.
        var items = chance.Shuffled(words.Index()).Select(entry =>
        {
            var (index, word) = entry;
            // A last row that is not full is centred by its own count: with five words it holds 5
            // - 3 = 2, at half a cell left and right of the middle.
            var inRow = index / columns == rows - 1 ? words.Count - (rows - 1) * columns : columns;
            var x = (index % columns - (inRow - 1) / 2f) * cellWidth;
            var y = ((rows - 1) / 2f - index / columns) * cellHeight;
            // Between 68 and 85 percent of the cell's shorter side: four words have cells of 530
            // by 400, so sizes run from 272 to 340.
            var size = MathF.Min(cellWidth, cellHeight) * chance.Next(68, 86) / 100f;
            var turn = chance.Next(-14, 15);
            var shade = new Node($"Shadow of {word.Text}").Sized(size).At(x, y).Rotated(turn)
                .With(new Image(word.Picture) { Look = ImageLook.Silhouette, Color = Shade });
            root.Add(shade);
            // The factory captures this shadow's size and turn, so the cut-out made later matches
            // it.
            return new CutoutPuzzleItemData(shade, new(() => Colored(word, size, turn)));
        }).ToList();
        return root.With(items.Select(item => new Node("Item").With(item))).With(new CutoutElementsContainer(items, task));
    }

    /// <summary>A cut-out as large and as turned as its shadow, drawn smaller while it waits on the tray.</summary>
    private static Node Colored(Word word, float size, float turn) =>
        new Node(word.Text).Sized(size).Rotated(turn).Scaled(OnTray / size)
            .With(new Image(word.Picture), new SoundsContainer(word.Voice, Localization.Clip($"cutouts/{word.Text}")));

    /// <summary>
    /// The drag events feed the position checker, which the scaler and the sound take in turn, so
    /// they are made in this order.
    /// </summary>
    private static Node Element() => new Node("Cut-out").Sized(OnTray).Draggable(
        Image.HitArea(),
        new DragEvents().As(out var drag),
        new DragFollower(),
        new PositionCheckerOnDrag(drag) { Speed = PuzzleKit.FlightSpeed, Delta = 1.4f }.As(out var checker),
        new ScalerOnDrag(checker) { Duration = 0.3f }.As(out var scaler),
        new SoundPlayOnDrag(checker).As(out var sound),
        new DragElementsInstantiater(checker, scaler, sound),
        new TipsWhenPressed());

    private sealed class FirstElementTutorial(Node hand, Node tray) : GuidingHand(hand)
    {
        protected override void OnEnabled() => Listen<ItemPlacedSignal>(DisableTutorial);

        protected override void OnMove()
        {
            // No drag is shown while the tray is empty or its element is not waiting. Both
            // positions are read afresh on each move.
            if (tray.FindBelow<PositionCheckerOnDrag>() is { IsWaiting: true } element)
                ShowDrag(element.Node.Position, element.PairObject.Position);
        }
    }
}
