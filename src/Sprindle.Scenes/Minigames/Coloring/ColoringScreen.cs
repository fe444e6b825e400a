/*
 * Builds the colouring scene for two game types, which differ in their tools, paints, painting
 * type and the checker that judges the page. Both entry methods call Build, which looks up the
 * page of the running game and connects canvas, toolbox, storage and buttons. Everything the child
 * uses while painting sits under one node, so that the end of the game can disable it at once. The
 * complete button ends the game by dispatching GameEndingSignal.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.ColoringGames;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Toolkit.Effects;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>The scene of both colouring games: the page, a small finished picture to go by, and the tools.</summary>
public static class ColoringScreen
{
    /// <summary>
    /// Left of the middle, to leave room for the tools on the right.
    /// </summary>
    private const float PageX = -105;

    [Scene(SceneType.ColorByColor)]
    [Plays(GameType.Coloring, SceneType.ColorByColor, 2, 6, [Creativity, ColorConceptsAndRelations, FineMotorSkills], Drawing)]
    private static Node AskedColor() =>
        Build(PaintingType.DefaultPaint, Tool.All, Paints.All, (back, complete) => new ColoredChecker(back, complete));

    /// <summary>
    /// Offers only the rainbow's paints, and gives the checker the same set, so the child is not
    /// judged by a colour that is not on offer.
    /// </summary>
    [Scene(SceneType.ColoringManyObjects)]
    [Plays(GameType.ColoringManyObjects, SceneType.ColoringManyObjects, 2, 5, [ColorConceptsAndRelations, Creativity, FineMotorSkills], Drawing)]
    private static Node ManyObjects() => Build(
        PaintingType.ColorsPainting, [Tool.Bucket, Tool.Paintbrush, Tool.Crayon, Tool.Spray], Paints.Rainbow,
        (back, complete) => new ColoringAreaColoredChecker(back, complete, new(Paints.Rainbow.ToHashSet())));

    /// <summary>
    /// The checker comes as a function because the two button animations it needs exist only once
    /// Build has made the corner.
    /// </summary>
    private static Node Build(
        PaintingType type, IReadOnlyList<Tool> tools, IReadOnlyList<ColorType> colors,
        Func<ScaleAppearDisappear, ScaleAppearDisappear, Component> checker)
    {
        // Without a current game the name is null and PageOf throws, so the scene cannot be opened
        // without a page.
        var page = ColoringGames.PageOf(GameLoader.CurrentGame?.Name);
        var paints = Paints.Container(out var container);
        // Paint is kept to its area only in the game of many colours.
        var line = new LineConfig(type, container) { StaysInArea = type == PaintingType.ColorsPainting };
        var storage = new ColoringStorage(page.Color);
        var corner = new BackOrComplete();
        // The frame's screen is built first, as In searches it for the back button. Within it the
        // sheet precedes whatever uses the canvas. The page, its stars and the model stay outside
        // the painting node and so outlast the end of the game.
        return corner.In(new GameFrame { HasHero = false, HasToolsOnTheRight = true, HasOneVoice = true, Tune = null }.Screen(
            paints,
            Easel.Sheet(line, page.Paper, PageX, out var canvas),
            Easel.Stars(canvas, Paints.Of(page.Color)),
            Model(page).Pinned(Anchor.TopLeft, 176, -308),
            Easel.Music()?.Pinned(Anchor.TopLeft, 104, -652),
            new Node("While painting").Stretched().As(out var whilePainting).With(
                Toolbox.Build(tools, colors, line, container, storage),
                Mend(Glyph.Undo, Palette.Sky, canvas, canvas.Undo).Pinned(Anchor.TopLeft, 104, -510),
                // A cleared page is kept only once it is painted again or finished: leaving at once keeps the painting.
                Kit.RoundButton(Glyph.Trash, Palette.Orange).OnClick(canvas.ClearCanvas).Pinned(Anchor.TopLeft, 248, -510),
                Photographer.Build(PaintingType.DefaultPaint, 248, -652),
                corner.CompleteButton().OnClick(Signals.Get<GameEndingSignal>().Dispatch)),
            new ObjectsDisablerOnGameEnd(whilePainting),
            checker(corner.Back, corner.Complete),
            storage));
    }

    /// <summary>
    /// The picture is 220 on a card of 236, which leaves a white rim of 8.
    /// </summary>
    private static Node Model(ColoringPage page) => Kit.Card(236, 236, Color.White, 28).Named("Model").With(
        new Node("Picture") { new Mask(18), new Image($"{page.Pictures}/icon") }.Sized(220),
        new PointsOutMistakes());

    // What the child sees is what is stored.
    private static Node Mend(Glyph glyph, Color color, CanvasController canvas, Action change) =>
        Kit.RoundButton(glyph, color).OnClick(change).OnClick(canvas.SaveChangesToDisk);

    /// <summary>A colour in the wrong place draws nothing: the small picture calls for a look instead.</summary>
    private sealed class PointsOutMistakes : Component
    {
        /// <summary>
        /// The wiggle under way, kept so that the next one can replace it.
        /// </summary>
        private Tween? _wiggle;

        protected override void Enabled() => Listen<FalseColorColoredSignal>(() =>
        {
            // Passes the mistake on as the general signal for a wrong action, for listeners that
            // know nothing of colouring.
            Signals.Get<WrongActionSignal>().Dispatch();
            // Back to full size first: a second mistake during a wiggle would otherwise punch from
            // a size halfway and leave the picture there.
            Node.Scaled(1).PunchScale(0.16f, 0.6f, vibrato: 5).Replacing(ref _wiggle);
        });
    }
}
