/*
 * Builds the scenes of the two colouring games from one shared layout. Each scene method chooses
 * the painting type, tools, paints and finish checker, and Build joins them around one canvas, one
 * paint container and one ColoringStorage. The page is found through the name of the game that
 * GameLoader holds, so a current game must be set before the scene is built.
 */
using Sprindle.Games;
using Sprindle.Games.Colorings;
using Sprindle.Games.Colorings.SignalEvents;
using Sprindle.Games.SignalEvents;
using Sprindle.Games.TapToTheRightAnswer.FamilyTree;
using Sprindle.MiniGames.SignalEvents;
using Sprindle.Paintingzone;
using Tintwell.Controllers;
using Tintwell.Tools;

namespace Sprindle.Scenes;

/// <summary>The scene of both colouring games: the page, a small finished picture to go by, and the tools.</summary>
public static class ColouringScreen
{
    /// <summary>
    /// Shift of the page from the middle, where 0 would leave it, on a screen with its tools on the
    /// right.
    /// </summary>
    private const float PageX = -105;

    [Scene(SceneType.ColorByColor)]
    private static Node AskedColour() =>
        Build(PaintingType.DefaultPaint, Tool.All, Paints.All, (back, complete) => new ColoredChecker(back, complete));

    /// <summary>
    /// Paints.Rainbow serves both as the paints on offer and as the checker's set, so the two must
    /// change together.
    /// </summary>
    [Scene(SceneType.ColoringManyObjects)]
    private static Node ManyObjects() => Build(
        PaintingType.ColorsPainting, [Tool.Bucket, Tool.Paintbrush, Tool.Crayon, Tool.Spray], Paints.Rainbow,
        (back, complete) => new ColoringAreaColoredChecker(back, complete, new(Paints.Rainbow.ToHashSet())));

    /// <summary>
    /// The checker comes as a function because the back and complete parts it needs exist only once
    /// Build has made the corner.
    /// </summary>
    private static Node Build(
        PaintingType type, IReadOnlyList<Tool> tools, IReadOnlyList<ColorType> colours,
        Func<ScaleAppearDisappear, ScaleAppearDisappear, Component> checker)
    {
        // With no current game the name is null, and PageOf throws before anything is built.
        var page = ColouringGames.PageOf(GameLoader.CurrentGame?.Name);
        var paints = Paints.Container(out var container);
        var line = new LineConfig(type, container) { StaysInArea = type == PaintingType.ColorsPainting };
        var storage = new ColoringStorage(page.Colour);
        var corner = new BackOrComplete();
        // The order of these arguments matters: Sheet yields the canvas that the stars and mending
        // buttons use, and the "While painting" node must be captured before the disabler that
        // takes it.
        return corner.In(new GameFrame { HasHero = false, HasToolsOnTheRight = true, HasOneVoice = true, Tune = null }.Screen(
            paints,
            Easel.Sheet(line, page.Paper, PageX, out var canvas),
            Easel.Stars(canvas, Paints.Of(page.Colour)),
            Model(page).Pinned(Anchor.TopLeft, 176, -308),
            Easel.Music()?.Pinned(Anchor.TopLeft, 104, -652),
            new Node("While painting").Stretched().As(out var whilePainting).With(
                Toolbox.Build(tools, colours, line, container, storage),
                Mend(Glyph.Undo, Palette.Sky, canvas, canvas.Undo).Pinned(Anchor.TopLeft, 104, -510),
                Mend(Glyph.Trash, Palette.Orange, canvas, canvas.ClearCanvas).Pinned(Anchor.TopLeft, 248, -510),
                Photographer.Build(PaintingType.DefaultPaint, 248, -652),
                corner.CompleteButton().OnClick(Signals.Get<GameEndingSignal>().Dispatch)),
            new ObjectsDisablerOnGameEnd(whilePainting),
            checker(corner.Back, corner.Complete),
            storage));
    }

    /// <summary>
    /// PointsOutMistakes is added to the card itself, so the whole card wiggles and not just the
    /// picture within it.
    /// </summary>
    private static Node Model(ColouringPage page) => Kit.Card(236, 236, Color.White, 28).Named("Model").With(
        new Node("Picture") { new Mask(18), new Image($"{page.Pictures}/icon") }.Sized(220),
        new PointsOutMistakes());

    // What the child sees is what is stored.
    private static Node Mend(Glyph glyph, Color color, CanvasController canvas, Action change) =>
        Kit.RoundButton(glyph, color).OnClick(change).OnClick(canvas.SaveChangesToDisk);

    /// <summary>A colour in the wrong place draws nothing: the small picture calls for a look instead.</summary>
    private sealed class PointsOutMistakes : Component
    {
        /// <summary>
        /// The latest wiggle, handed to Replacing when another mistake starts a new one.
        /// </summary>
        private Tween? _wiggle;

        protected override void Enabled() => Listen<FalseColorColoredSignal>(() =>
        {
            // Passes the false colour on as a general wrong action, for listeners that know
            // nothing of colouring.
            Signals.Get<WrongActionSignal>().Dispatch();
            // The scale goes back to 1 first, so a mistake made during a wiggle does not start the
            // next from a stretched size.
            Node.Scaled(1).PunchScale(0.16f, 0.6f, vibrato: 5).Replacing(ref _wiggle);
        });
    }
}
