using Sprindle.Minigames.JigsawPuzzle;
using Sprindle.Minigames.JigsawPuzzleCreator;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.DragDrop.Drag;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.JigsawPuzzleCreator;

/// <summary>
/// A place's picture, cut into pieces: the board with the places of the pieces on the left, the pieces in a tray on the
/// right, and under the board a button that opens the level panel, where the child sees the picture cut at the levels either
/// side and picks one.
/// </summary>
public static class PictureJigsawScene
{
    /// <summary>The board as large as the tray leaves room for, and the tray beside it.</summary>
    public readonly record struct Layout(Vector2 BoardArea, Vector2 BoardAt, Vector2 TraySize, Vector2 TrayAt);

    /// <summary>Holds all the pieces of the coarser cuts at once, in one column or two, beside a large board.</summary>
    public static readonly Layout Narrow = new(new(960, 540), new(-130, 90), new(500, 860), new(660, -40));

    /// <summary>
    /// Wide enough for two columns of the pieces of the finer cuts, each a finger large, where the narrow tray would hold one
    /// column of them; the board gives up a tenth of its width for it.
    /// </summary>
    public static readonly Layout Wide = new(new(858, 483), new(-181, 90), new(600, 860), new(610, -40));

    /// <summary>The most pieces that the narrow tray holds all at once, a finger large.</summary>
    public const int MostInTheNarrowTray = 6;

    /// <summary>Where the whole picture glides to once the tray has gone, in the middle of the screen.</summary>
    public static readonly Vector2 WholeAt = new(0, 60);

    public static Layout LayoutOf(LevelComplexity level) => level.Pieces <= MostInTheNarrowTray ? Narrow : Wide;

    private static readonly Vector2 PreviewArea = new(880, 495);

    [Scene(SceneType.JigsawPuzzleCreator)]
    [Plays(GameType.JigsawPuzzleCreator, SceneType.JigsawPuzzleCreator, 3, 6, [GeometryAndSpatialSkills, FineMotorSkills],
        Patterning)]
    private static Node Build()
    {
        var (boardArea, boardAt, traySize, trayAt) = LayoutOf(JigsawAssetLoader.CurrentLevel);
        var board = new Node("Board").At(boardAt);
        var places = new Node("Places");
        var placed = new Node("Placed");
        var tray = new Node("Pieces").At(trayAt);
        var dragLayer = new Node("Drag layer");
        var whole = new Node("Whole picture") { IsActive = false }.At(boardAt).With(new Image().As(out Image picture));
        var generator = new PuzzleGenerator(places, boardArea, new(Place), tray, new(Loose));
        var previewPieces = new Node("Preview pieces");
        var preview = new PuzzleGenerator(previewPieces, PreviewArea, new(PreviewPiece));
        var panel = Panel(out var sliding, out var dim, out var previewPlace, out var number, out var levelButtons, out var play,
            out var close);
        previewPlace.Add(previewPieces.With(preview));
        return new GameFrame { HasToolsOnTheRight = true }.Screen(
            board.With(Kit.Card(boardArea.X + 44, boardArea.Y + 44, Palette.Cream).Named("Frame"),
                new Node("Ghost").With(new Image { Look = ImageLook.Greyscale, Color = Color.White.WithAlpha(0.3f) }
                    .As(out var ghost)), places, placed),
            whole,
            new Node("While playing").With(
                new Node("Tray").As(out var trayAndFrame).With(
                    Kit.Card(traySize.X + 40, traySize.Y + 40, Palette.Sky).At(trayAt)
                        .With(Kit.Patch(traySize.X, traySize.Y, Palette.Cream, 34)),
                    tray),
                Kit.RoundButton(Glyph.Grid, Palette.Sun, 150).Named("Levels").At(boardAt.X, -320).As(out var levels))
                .As(out var whilePlaying),
            dragLayer,
            panel,
            new Node("Jigsaw")
            {
                new JigsawAssetLoader().As(out var loader),
                generator,
                new JigsawPuzzleMaker(loader, generator).As(out var maker),
                new Ghost(maker, generator, ghost),
                new PuzzlePreparation(maker, generator, tray, traySize, placed, dragLayer),
                new GameState(),
                new LevelEndSoundPlayer(loader),
                new EndingAnimation(generator, board, picture)
                {
                    // The picture grows to a tenth larger than the large board, whichever board it was put together on.
                    TargetScale = 1.1f * Narrow.BoardArea.X / boardArea.X,
                    TargetPosition = WholeAt,
                },
                new LevelSetterPanel(loader, previewPlace, previewPlace, number, preview).As(out var setter),
                new LevelPanelOpener(sliding, dim).As(out var opener),
                new LevelButtons(setter, opener, levels, levelButtons, play, close, dim.Node),
                new SideBarRemover(whilePlaying),
                new TraySlide(trayAndFrame, Canvas.Width / 2 - trayAt.X + traySize.X, levels),
            });
    }

    /// <summary>
    /// The card that slides in from the left, over a dim that keeps the game behind it still: the level's number, its preview,
    /// the levels to pick from and play.
    /// </summary>
    private static Node Panel(
        out Node sliding, out Box dim, out Node preview, out Label number, out Node levels, out Node play, out Node close) =>
        new Node("Level panel") { Layer = Rig.PopupLayer }.Stretched().With(
            Kit.Dim().Having(out dim).With(new Button { CatchesPointer = false }),
            new Node("Sliding") { IsActive = false }.At(-Canvas.Width, 0).As(out sliding).With(
                Kit.Card(1240, 940, Palette.Cream).At(-60, 0).With(
                    Kit.Text("", 80, Palette.Ink).Sized(300, 110).At(0, 390).Having(out number),
                    new Node("Preview").At(0, 60).As(out preview),
                    Kit.Row(40).Named("Level buttons").At(-60, -330).As(out levels),
                    Kit.RoundButton(Glyph.Check, Palette.Leaf, 170).Named("Play level").At(470, -330).As(out play),
                    Kit.CloseButton().As(out close))));

    /// <summary>A place marks where its piece goes; the board shows them all at once in one faint picture.</summary>
    private static Node Place() => new Node("Place") { new Image { IsEnabled = false }.As(out var image), new PuzzlePiece(image) };

    /// <summary>Once the picture is cut, shows it faint and grey where its pieces go.</summary>
    private sealed class Ghost(JigsawPuzzleMaker maker, PuzzleGenerator generator, Image ghost) : Component
    {
        protected override void Created() => Subscribe(() => maker.PuzzleCreated += Show, () => maker.PuzzleCreated -= Show);

        private void Show() => (ghost.Sprite, ghost.Node.Size) = (generator.SourceImage, generator.BoardSize);
    }

    private static Node PreviewPiece() => new Node("Preview piece") { new Image().As(out var image), new PuzzlePiece(image) }
        .Scaled(0.94f);

    private static Node Loose() => new Node("Piece").Draggable(
        new Image().As(out var image),
        Image.HitArea(),
        new DragEvents().As(out var drag),
        new PuzzlePiece(image).As(out var piece),
        new PuzzlePieceMover(),
        new PuzzlePieceParentSetter(),
        new PuzzlePieceScaler(),
        new PuzzlePieceDropHandler(piece, drag));

    /// <summary>
    /// Wires the level panel: the button under the board opens it on the game's own level and asks how many pieces, a
    /// level's button shows that level and says its count, the tick plays it, and the cross or a tap beside the card closes
    /// the panel. Each line cuts the one before it short, as a child taps from one count to the next.
    /// </summary>
    private sealed class LevelButtons(
        LevelSetterPanel setter, LevelPanelOpener opener, Node open, Node row, Node play, Node close, Node beside) : Component
    {
        private const string LevelsLine = "jigsaws/levels";

        private readonly List<(LevelComplexity Level, Slab Chip)> _chips = [];

        protected override void Created()
        {
            var game = GameLoader.GetLastSavedGame<JigsawPuzzleData>();
            foreach (var level in game?.Levels ?? [])
            {
                var button = Kit.RoundButton(Kit.Text($"{level.Pieces}", 64, Color.White), Palette.Grape, 150)
                    .Named($"Level {level.Level}");
                _chips.Add((level, button.Get<Slab>()));
                row.Add(button.OnClick(() =>
                {
                    Show(level);
                    Say.Now($"numbers/{level.Pieces}");
                }));
            }

            open.OnClick(() =>
            {
                opener.Open();
                Show(JigsawAssetLoader.CurrentLevel);
                Say.Now(LevelsLine);
            });
            play.OnClick(setter.SetLevel);
            close.OnClick(Close);
            beside.OnClick(Close);
        }

        // A panel still sliding in stays, and so does its preview: a second tap on the button that opened it lands beside it.
        private void Close()
        {
            if (!opener.IsOpen)
                return;

            opener.Close();
            setter.Close();
        }

        /// <summary>Shows a level's cut, and lights its chip alone: the lit chip is always the count the preview shows.</summary>
        private void Show(LevelComplexity level)
        {
            setter.Open(level);
            foreach (var (chip, slab) in _chips)
                slab.Color = chip == setter.CurrentLevel ? Palette.Sun : Palette.Grape;
        }
    }
}
