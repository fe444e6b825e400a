using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.ColoringGames;
using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Music;

namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>What the painting scenes share: the sheet of paper, and the music with its button.</summary>
public static class Easel
{
    public const float Side = 1000;

    public static readonly Color Paper = Color.Hex(0xFFFDF8);

    /// <summary>
    /// A square page on a card, painted by finger, with every stroke stored. It holds <paramref name="line"/>. Its middle is
    /// <paramref name="x"/> from the screen's.
    /// </summary>
    public static Node Sheet(LineConfig line, Color paper, float x, out CanvasController canvas)
    {
        var port = CameraSizeHandler.ViewPortFor(line.PaintingType, Run.Current.ScreenSize);
        var screen = new Vector2(Canvas.Height * Camera.Aspect, Canvas.Height);
        var page = Rect.Around(screen / 2 + new Vector2(x, 6), new(Side));
        var (low, high) = (page.Min - port.Min * screen, port.Max * screen - page.Max);
        canvas = new() { DefaultBGColor = paper };
        return new Node("Easel").Stretched().With(
            // The card is only a rim and a foot: the page would cover the rest.
            Kit.Card(Side + 28, 40, Color.White, 20).At(x, 12 - Side / 2),
            new Node("Rim") { new Box(Color.White, 20) { Outline = 20 } }.Sized(Side + 28).At(x, 6),
            new Node("Window")
            {
                new Node("Page") { canvas },
                line,
                // A parent at a desk can take a closer look at a small area with the wheel.
                new ScreenCameraController(canvas, line)
                {
                    ZoomOnMouseScroll = true,
                    AutomakeSnapshotOnLineEnd = true,
                    CameraSize = new() { ViewPortOffset = (low.X, high.X, high.Y, low.Y) },
                },
            });
    }

    /// <summary>A twinkle and a few small stars where each stroke ends.</summary>
    public static Node Stars(CanvasController canvas, Color firstColor) => new("Stroke stars")
    {
        new StarEffect(new(Burst), canvas.Node) { Color = firstColor },
        new StarsSound(Clips.Get("sounds/sparkle")),
    };

    /// <summary>The colouring tune, on the button that mutes it. There is neither when a parent has switched music off.</summary>
    public static Node? Music()
    {
        if (!SoundSessionState.IsBackgroundSoundsOn)
            return null;

        var player = new ColoringMusicPlayer(Clips.Get(SceneAudio.ColoringTune));
        var slash = Kit.Patch(104, 14, Palette.Coral, Box.Round).Named("Off").Rotated(-45);
        var switcher = new ImageSwitcher(slash);
        return Kit.RoundButton(Kit.Icon(Glyph.Music, 72).With(slash), Palette.Pink).Named("Music")
            .With(new AudioSource(), player, switcher)
            .With(new BaseAudioWithLowPriority().As(out var music), new DuckUnderVoices(music))
            .OnClick(player.SwitchVolume).OnClick(switcher.SwitchImage);
    }

    private static Node Burst() => new("Stars")
    {
        new ParticleEmitter
        {
            Shape = ParticleShape.Star,
            Burst = 9,
            Life = (0.4f, 0.7f),
            Size = (26, 50),
            Speed = (380, 760),
            Drag = 4.5f,
            Spin = (-240, 240),
        },
    };
}
