/*
 * Builds the water colouring scene around a single line whose brush uncovers the picture.
 * PaintingRoom supplies the page and canvas, and the colouring area, the wet brush and the guiding
 * hand are then attached to that canvas. The complete button is shared: the area handles its
 * click, the room receives it as a button to lock, and it is disabled with the brush when the game
 * ends.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Minigames.Coloring.Water;
using Sprindle.Scenes.Games.Framework;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>Water colouring: one wide, wet brush, and nothing to choose.</summary>
public static class WaterScreen
{
    [Scene(SceneType.ColoringWaterEffect)]
    [Plays(GameType.ColoringWater, SceneType.ColoringWaterEffect, 2, 4, [Creativity, FineMotorSkills], Drawing)]
    private static Node Build()
    {
        var line = new LineConfig(PaintingType.WaterPainting) { Brush = Brush.Reveal, Scale = 1.4f };
        var (storage, corner) = (new WaterColoringStorage(), new BackOrComplete());
        // Made before the room, which takes its Button as the one to lock at the end.
        var complete = corner.CompleteButton();
        var room = PaintingRoom.Build(line, Easel.Paper, out var canvas, complete.Get<Button>());
        var area = new ColoringAreaInstantiater(storage, canvas, line)
        {
            PercentTrue = 0.6f,
            PercentForEnding = 0.95f,
            Radius = 170,
        };
        // A child of the canvas, so that its position is in canvas points. It starts inactive and
        // is handed to the displayer below.
        canvas.Node.Add(WetBrush().As(out var brush));

        // Here the signal that repeats a task is the one that ends the game.
        return corner.In(new GameFrame { Tune = null, CanAskAgain = false }.Screen(
            room,
            Easel.Music()?.Pinned(Anchor.TopLeft, 248, -100),
            complete.OnClick(area.OnCompleteButtonClick),
            GuidingHand.Build(hand => new UntilFirstStroke(hand, canvas.Node)),
            new ShineDrawingDisplayer(brush),
            new CompleteAndBackButtonSwitcher(corner.Back, corner.Complete),
            new ObjectsDisablerOnGameEnd(complete, brush),
            area,
            new InfoSoundPlayer(storage, area),
            storage));
    }

    /// <summary>In canvas points, placed by its tip.</summary>
    private static Node WetBrush() => new Node("Wet brush").Inactive().With(
        new Node("Drops").Sized(160).With(new ParticleEmitter
        {
            Shape = ParticleShape.Dot,
            Colors = [Palette.Sky, Color.White, Color.Hex(0xBFE7FF)],
            Spacing = 50,
            Life = (0.3f, 0.6f),
            Size = (24, 56),
            Speed = (150, 450),
            Gravity = 900,
            PlaysWhenEnabled = true,
        }),
        new Node("Handle") { Tool.Paintbrush.Picture(Paints.Plain(ColorType.Blue), out _).At(120, 0) }.Scaled(2.2f).Rotated(48));

    /// <summary>
    /// Shows the hand dragging across the page until a line has been finished.
    /// </summary>
    private sealed class UntilFirstStroke(Node hand, Node page) : GuidingHand(hand)
    {
        protected override void OnEnabled() => Listen(InputController.OnLineFinished, DisableTutorial);

        /// <summary>
        /// The ends are given in the page's own points and converted here, so the drag, 1360 across
        /// and 650 down, follows the page wherever it is placed or scaled.
        /// </summary>
        protected override void OnMove() => ShowDrag(page.ToWorld(new(-680, 520)), page.ToWorld(new(680, -130)));
    }
}
