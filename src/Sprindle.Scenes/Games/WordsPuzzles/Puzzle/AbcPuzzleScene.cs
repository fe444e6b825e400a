/*
 * Builds the ABC puzzle's screen: a board with four empty places, a tray, and the components that
 * fill them from the stored game. The outline and draggable instantiaters share the storage, the
 * places and the render templates, so an outline and its piece are drawn by the same factories.
 * The sound player and the caption both work from the draggable pieces.
 */
using Sprindle.Games.WordsPuzzles.Puzzle;
using Sprindle.Games.WordsPuzzles.Puzzle.Abc;
using Sprindle.Games.WordsPuzzles.Puzzle.Data;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Scenes.Games.WordsPuzzles.Puzzle.PuzzleKit;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

/// <summary>A letter above three things that begin with it, and the line "A is for apple" below.</summary>
public static class AbcPuzzleScene
{
    [Scene(SceneType.PuzzleABC)]
    [Plays(GameType.PuzzleABC, SceneType.PuzzleABC, 2, 5, [LanguageAndLiteracy, GeometryAndSpatialSkills], Reading)]
    private static Node Build()
    {
        // With no saved game the whole chain gives null, and the caption is then built with no
        // letter; an empty text id would throw on the range.
        var letter = GameLoader.GetLastSavedGame<AbcPuzzleGameData>()?.AssetsModel.GameTextId[..1];
        var tray = new PuzzleTray(Palette.Orange);
        // The letter's place comes first, over the disc, then the three things in the well. Those
        // are 300 wide and 385 apart, so 85 stays free between them.
        Node[] places = [Place(260, 0, 290), Place(300, -385, -90), Place(300, 0, -90), Place(300, 385, -90)];
        var board = Board(960).With(
            Kit.Disc(340).At(0, 290),
            Well(1170, 380).At(0, -90),
            Caption(104, 1150).At(0, -375).Having<Label>(out var caption)).With(places);

        // Each call builds a new node with its own render, so outlines and pieces never share one.
        var renders = new TemplateGetter(
            new(() => Text(Palette.Coral, out var look).With(new TextRender(look))),
            new(() => Picture(out var look).With(new SpriteRender(look))));
        return new GameFrame().Screen(board, tray.Root, tray.Tutorial(), new Node("Puzzle")
        {
            new PuzzleABCStorage().As(out var storage),
            new OutlineItemsInstantiater(storage, places, renders),
            new DraggableItemsInstantiater(storage, places, renders, new(Piece), tray.Surface).As(out var pieces),
            new PuzzleSoundPlayer(pieces, storage),
            new PuzzleTextDisplayer(caption, pieces, $"<color={Palette.Coral}>{letter}</color> is for "),
        });
    }

    private static Node Place(float size, float x, float y) => new Node("Outline place").Sized(size).At(x, y);

    /// <summary>
    /// The position changer is made before the tap, parent, size and layer parts because each of
    /// them takes it.
    /// </summary>
    private static Node Piece() => new Node("Piece").Sized(PuzzleTray.PieceSize).Draggable(
        Image.HitArea().As(out var image),
        new Button().As(out var button),
        new PositionChangerDrag(image) { Speed = FlightSpeed, Delta = 1.7f }.As(out var position),
        new LandsWhenTapped(button, position),
        new ParentChangerDrag(position),
        new RectSizeChangeDrag(position),
        new SortingLayerChangerDrag(position, GameFrame.ControlsLayer),
        new SoundDrag(),
        new TipsWhenPressed(),
        new DragInitsHandler());
}
