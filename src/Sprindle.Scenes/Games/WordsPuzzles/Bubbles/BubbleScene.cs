using Sprindle.Games.Matching.Tap;
using Sprindle.Games.WordsPuzzles.Bubbles;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Minigames.Coloring;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.Bubbles;

/// <summary>A button to begin; then for half a minute balloons float across, and the child pops the ones asked for.</summary>
public static class BubbleScene
{
    public const float BalloonSize = 210;

    /// <summary>
    /// The middles of the lanes that the balloons rise in, a little more than a balloon apart: clear of the hero on the left,
    /// and of the mascot on the right.
    /// </summary>
    private static readonly float[] Lanes = [-472, -236, 0, 236, 472];

    /// <summary>A balloon starts out of sight below the screen, and dwindles away short of the progress bar.</summary>
    private const float Bottom = -640, Top = 300;

    /// <summary>A balloon, its string and a little air.</summary>
    private const float Spacing = BalloonSize * 1.2f + 90;

    [Scene(SceneType.BubbleGame)]
    [Plays(GameType.Bubble, SceneType.BubbleGame, 2, 5, [LanguageAndLiteracy, FineMotorSkills], Listening)]
    private static Node Build()
    {
        var scene = new GameFrame { SpeaksTask = false }.Screen(
            Paints.Container(out var colors),
            new Node("Sky").At(0, -40).As(out var sky),
            Kit.ProgressBar(640, 44, out var time, Palette.Sun).At(0, 440).With(
                Kit.Disc(110, Palette.Leaf).Named("Score").At(380, 0).With(Kit.TileLetters("0", 64).Having<Label>(out var score))),
            Kit.RoundButton(Glyph.Play, Palette.Leaf, 300).Named("Begin").With(new PopIn()).Having<Button>(out var begin),
            new Node("Bubbles") { new AudioSource().As(out var voice) });
        time.FillAmount = 1;
        var tumlo = scene.FindNode("Task teller")!;
        tumlo.IsActive = false;
        var storage = new BubbleTapStorage(begin, tumlo);
        scene.FindNode("Bubbles")!.With(
            storage,
            new Counter(storage, time, score),
            new BalloonSoundPlayer(storage, "bubbles/begin", GameLoader.CurrentGame?.TaskTerm ?? "", voice),
            new BubblesInstantiater(storage, new(() => Balloon(colors)), sky, Lanes, Bottom, Top, Spacing, colors));
        return scene;
    }

    private static Node Balloon(ColorContainer colors)
    {
        var body = Palette.Tile(Run.Current.Random.Next(0, 5));
        return new Node("Balloon").Sized(BalloonSize, BalloonSize * 1.2f).With(
            new Node("Face").Stretched().With(
                new Node("String") { new Box(Palette.Ink.WithAlpha(0.35f)) }.Sized(5, 120).At(0, -BalloonSize * 0.62f - 50),
                new Node("Body").Stretched().With(new Box(body) { IsOval = true }),
                // A balloon of a colour is that colour all over.
                new Node("Colour").Stretched().Inactive().With(new Box(Color.White) { IsOval = true }.As(out var disc)),
                new Node("Shine") { new Box(Color.White.WithAlpha(0.35f)) { IsOval = true } }.Sized(44, 64).At(-52, 58),
                Kit.TileLetters("", 104).Having<Label>(out var text),
                new Shaker { Duration = 0.5f, Strength = 24 }.As(out var shaker)),
            Image.HitArea(), new Button().As(out var button),
            new Balloon(text, button, shaker, disc, colors) { PopSound = Clips.Get("sounds/pop") },
            new PopIn());
    }
}
