using Sprindle.Games.Matching.Tap;
using Sprindle.Games.WordsPuzzles.PopAndPeek;
using Sprindle.LearningPath.Rewards;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Toolkit;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Ambience;
using static Sprindle.Games.Framework.Info.GameSkillType;
using static Sprindle.Services.Statistics.StatisticSkillType;

namespace Sprindle.Scenes.Games.WordsPuzzles.PopAndPeek;

/// <summary>
/// A button to start; then rows of balloons over a hidden picture. The child pops the balloons of each group asked for,
/// the rest burst by themselves, and the picture shows itself part by part.
/// </summary>
public static class PopAndPeekScene
{
    public const int Columns = 5, Rows = 3;
    public const float BalloonWidth = 210, BalloonHeight = BalloonWidth * 330 / 180, PictureSize = 130;

    /// <summary>The middle of a balloon's round part, above the middle of the whole with its string.</summary>
    private const float BodyMiddle = BalloonHeight * (0.5f - 105f / 330);

    /// <summary>The balloons that carry nothing and pop whenever they are tapped.</summary>
    private static readonly int[] EmptyAt = [0, 7, 14];

    [Scene(SceneType.PopAndPeek)]
    [Plays(GameType.PopAndPeek, SceneType.PopAndPeek, 2, 4, [NumberConceptsAndRelations, FineMotorSkills], Listening, Counting)]
    private static Node Build()
    {
        var voice = new AudioSource();
        var soundPlayer = new SoundPlayerPopandPeek("pop-and-peek/start", voice);

        // The signal that asks for the task again also starts the surprise, so nothing in the frame may send it.
        var scene = new GameFrame { SpeaksTask = false, CanAskAgain = false, TaskVoice = soundPlayer }.Screen(
            new Node("Splash").Stretched().As(out var splash).With(new SaysWhenShown("pop-and-peek/begin"),
                Decoration(Palette.Sky).Rotated(14).At(-340, 20),
                Decoration(Palette.Pink).Rotated(-12).At(340, 40),
                Kit.RoundButton(Glyph.Play, Palette.Leaf, 300).Named("Start").With(new PopIn()).Having<Button>(out var start)),
            new Node("Play").Stretched().Inactive().As(out var play).With(
                new Node("Surprise").At(0, -20).As(out var surprise),
                new Node("Balloons").At(0, -10).As(out var sky)));
        var tumlo = scene.FindNode("Task teller")!;
        tumlo.IsActive = false;

        var (clickers, empties) = (new List<BalloonClicker>(), new List<EmptyBalloonClicker>());
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var at = new Vector2((column - (Columns - 1) / 2f) * 228 + (row % 2 == 0 ? -20 : 20), (1 - row) * 282 - BodyMiddle + 10);
            var balloon = EmptyAt.Contains(i) ? EmptyBalloon(empties, i) : Balloon(clickers, i);
            sky.Add(balloon.At(at.X, at.Y).Rotated(((i * 7) % 5 - 2) * 4));
        }

        // Those who wait for the start listen from outside the windows, which sleep until it comes.
        var storage = new PopAndPeekStorage(splash, play, tumlo);
        var checker = new BalloonClickChecker(storage, empties, soundPlayer) { Balloons = clickers };
        start.Clicked += storage.LoadGame;
        scene.FindNode("Game")!.Add(new Node("Pop and peek")
        {
            voice, soundPlayer, storage, new BalloonInitializer(clickers, storage), checker,
            new SurpriseObjectInstantiater(storage, checker, surprise),
        });
        return scene;
    }

    private static Node Balloon(List<BalloonClicker> all, int index) => new Node("Balloon").Sized(BalloonWidth, BalloonHeight).With(
        Float(index, out var image, out var button).With(new Node("Picture").At(0, BodyMiddle).As(out var content)),
        new BalloonRotater().As(out var rotater),
        new BalloonColorChanger(Colors, image).As(out var colors),
        new Shaker { Duration = 0.5f, Strength = 20 }.As(out var shaker),
        new BalloonClicker(button, content, rotater, colors, shaker, new(Burst), image).Set(all.Add));

    private static Node EmptyBalloon(List<EmptyBalloonClicker> all, int index) =>
        new Node("Empty balloon").Sized(BalloonWidth, BalloonHeight).With(
            Float(index, out var image, out var button),
            new BalloonRotater().As(out var rotater),
            new BalloonColorChanger(Colors, image).As(out var colors),
            new EmptyBalloonClicker(button, rotater, colors, new(Burst)).Set(all.Add));

    private static IReadOnlyList<Color> Colors => [.. Palette.Tiles, Palette.Sun];

    /// <summary>
    /// The balloon itself, bobbing on its string apart from the tilt and the shake of the whole, in a colour of its own until
    /// it is given another. Only its round part answers a tap, so that a string never hides the balloon behind it.
    /// </summary>
    private static Node Float(int index, out Image image, out Button button) => new Node("Float").Stretched().With(
        new Node("Body").Stretched().With(new Image("props/balloon") { Color = Colors[index * 3 % Colors.Count] }.As(out image)),
        new Node("Round part").Sized(BalloonWidth, BalloonWidth * 1.12f).At(0, BodyMiddle)
            .With(Image.HitArea(), new Button().As(out button)),
        new Bob(7, 2.4f + index % 4 * 0.3f) { Step = 1 });

    private static Node Burst() =>
        Effects.Stars(14).Having(out ParticleEmitter shreds).With(new BalloonParticle(shreds)).Scaled(0.7f);

    private static Node Decoration(Color color) =>
        new Node("Balloon").Sized(BalloonWidth, BalloonHeight).With(new Image("props/balloon") { Color = color }, new Bob(9, 3));
}
