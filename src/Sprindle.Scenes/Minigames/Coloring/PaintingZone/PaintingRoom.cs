using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.ColoringGames;
using Sprindle.Scenes.Toolkit;

namespace Sprindle.Scenes.Minigames.Coloring.PaintingZone;

/// <summary>What the games that end by themselves share: a page in the middle, its buttons, and the celebration.</summary>
public static class PaintingRoom
{
    /// <param name="lockedAtTheEnd">A button of the game's own that is of no more use once the picture is finished.</param>
    public static Node Build(LineConfig line, Color paper, out CanvasController canvas, Button? lockedAtTheEnd = null)
    {
        var sheet = Easel.Sheet(line, paper, 0, out canvas);
        var clear = Kit.RoundButton(Glyph.Trash, Palette.Orange).Pinned(Anchor.TopLeft, 104, -248).OnClick(canvas.ClearCanvas);
        return new Node("Painting room").Stretched().With(
            sheet,
            new Node("Cover") { new Image().As(out var cover), new ColoingImageTouchSwitcher() }.Sized(Easel.Side + 28),
            Easel.Stars(canvas, Palette.Sun),
            new Node("Page buttons") { clear, Photographer.Build(line.PaintingType, 248, -248) }
                .Stretched().As(out var buttons),
            new ObjectsDisablerOnGameEnd(buttons),
            Effects.Stars(20).Scaled(2.2f).Ordered(1).Having<ParticleEmitter>(out var stars),
            new AudioSource { Clip = Clips.Get("sounds/success") },
            new CompleteSound().As(out var sound),
            new Sprindle.Minigames.Coloring.PaintingZone.PaintingZone(
                stars, [.. new[] { clear.Get<Button>(), lockedAtTheEnd }.OfType<Button>()], cover, sound));
    }
}
