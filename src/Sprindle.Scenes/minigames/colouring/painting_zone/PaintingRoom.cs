using Sprindle.Coloring;
using Sprindle.Coloring.Audio;
using Sprindle.Games;
using Sprindle.Paintingzone;
using Tintwell.Controllers;
using Tintwell.Tools;

namespace Sprindle.Scenes;

/// <summary>What the games that end by themselves share: a page in the middle, its buttons, and the celebration.</summary>
public static class PaintingRoom
{
    private const int FlashLayer = GameFrame.ControlsLayer;

    /// <param name="lockedAtTheEnd">A button of the game's own that is of no more use once the picture is finished.</param>
    public static Node Build(LineConfig line, Color paper, out CanvasController canvas, Button? lockedAtTheEnd = null)
    {
        var sheet = Easel.Sheet(line, paper, 0, out canvas);
        var clear = Kit.RoundButton(Glyph.Trash, Palette.Orange).Pinned(Anchor.TopLeft, 104, -248).OnClick(canvas.ClearCanvas);
        return new Node("Painting room").Stretched().With(
            sheet,
            new Node("Cover") { new Image().As(out var cover), new ColoingImageTouchSwitcher() }.Sized(Easel.Side + 28),
            Easel.Stars(canvas, Palette.Sun),
            new Node("Page buttons") { clear, Camera(line.PaintingType, 248, -248) }.Stretched().As(out var buttons),
            new ObjectsDisablerOnGameEnd(buttons),
            Effects.Stars(20).Scaled(2.2f).Ordered(1).Having<ParticleEmitter>(out var stars),
            new AudioSource { Clip = Clips.Get("sounds/success") },
            new CompleteSound().As(out var sound),
            new Paintingzone.PaintingZone(
                stars, [.. new[] { clear.Get<Button>(), lockedAtTheEnd }.OfType<Button>()], cover, sound));
    }

    /// <summary>The button that photographs the page, so far from the top left corner, and its flash.</summary>
    public static Node Camera(PaintingType type, float x, float y) => new Node("Photographer").Stretched().With(
        new Node("Flash") { new Box(Color.White) { IsEnabled = false }.As(out var flash) }.Stretched()
            .Set(node => node.Layer = FlashLayer),
        new ScreenShotPreparing(flash, type) { Duration = 0.25f }.As(out var camera),
        Kit.RoundButton(Glyph.Camera, Palette.Sky).Pinned(Anchor.TopLeft, x, y).OnClick(camera.OnSaveScreenshotPress));

    /// <summary>Fills its parent with a ring that shows while the toggle is on.</summary>
    public static Node Ring(Toggle toggle, Color color, float radius) =>
        new Node("Ring") { new Box(color.WithAlpha(0), radius) { Outline = 10 }, new ShownWhenOn(toggle) }.Stretched();

    private sealed class ShownWhenOn(Toggle toggle) : Component
    {
        protected override void LateUpdate()
        {
            var ring = Node.Get<Box>();
            ring.Alpha = Mathf.MoveTowards(ring.Alpha, toggle.IsOn ? 1 : 0, Frame.Delta * 8);
        }
    }
}
