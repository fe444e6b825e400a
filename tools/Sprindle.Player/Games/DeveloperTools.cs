/*
 * Lays a strip of buttons over the running app for setting the child's level, passing a level and
 * taking a screenshot. Opening it adds one root node to the persistent stage, which holds the
 * strip and the components that serve it. The screenshot taker sits on that root, outside the
 * strip it hides during a capture, while another component shows or hides the camera button with
 * each scene. Level changes go through the app's own factories, and no level is kept here.
 */
using System.Globalization;
using Sprindle.Children.Levels;
using Sprindle.Children.Progress;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Playing.Play;
using Sprindle.Toolkit.Media;

namespace Sprindle.Playing.Games;

/// <summary>A strip of buttons for those who make content, over every scene. It does not ship in the app.</summary>
public static class DeveloperTools
{
    [PlayCommand("open tools")]
    public static void Open(Player app)
    {
        var levels = Enum.GetValues<ChildLevelType>().Where(level => level != ChildLevelType.None).Select(level =>
            Kit.RoundButton(Kit.Text($"{(int)level}", 40), Palette.Sun, 72)
                .Named($"{level}").With(new TestChildLevelChanger(level)));
        var camera = Kit.RoundButton(Glyph.Camera, Palette.Sky, 72);
        var pass = Kit.RoundButton(Glyph.Check, Palette.Leaf, 72).Named("Pass level")
            .OnClick(TestNextLevelTransition.ActivateNextLevel);
        var strip = Kit.Row(16, levels.Append(pass).Append(camera)).Pinned(Anchor.Top, 0, -50);
        // The strip contains the camera button and the taker needs the strip, so the button is
        // made without an action and gets one only once the taker exists.
        var taker = new GameIconScreenshotTaker(strip);
        camera.OnClick(taker.TakeScreenshot);
        app.Run.Stage.Persistent.Add(new Node("Developer tools") { Rig.Canvas("Strip", strip), new TestGizmos(), taker }
            .With(new GameIconScreenshotButton(camera, app.CurrentScene)).Set(tools => tools.Layer = Rig.OverlayLayer));
        app.Step();
    }
}

/// <summary>Shows the screenshot button in games only.</summary>
public sealed class GameIconScreenshotButton(Node button, SceneType firstScene) : Component
{
    protected override void Enabled()
    {
        // The scene that was current when the tools were opened has already loaded, so it is
        // handled directly before listening for later ones.
        OnSceneLoaded(firstScene);
        Listen<OnSceneLoadedSignal, SceneType>(OnSceneLoaded);
    }

    private void OnSceneLoaded(SceneType scene) => button.IsActive = GameSceneMapperFactory.GetInstance().IsGameScene(scene);
}

/// <summary>Saves the running game's screen to the gallery, without the tools' own buttons.</summary>
public sealed class GameIconScreenshotTaker(Node buttons) : Component
{
    public const string AlbumName = "Sprindle Game Icons";

    private readonly GalleryScreenshotSaver _screenshotSaver = new(new GallerySaver());

    public void TakeScreenshot() => StartRoutine(Capture());

    private IEnumerable<Wait> Capture()
    {
        // Hiding shows only in a newly drawn frame, so the capture waits for the end of the frame
        // before reading the screen. The buttons come back once the picture is handed on.
        buttons.IsActive = false;
        yield return Wait.EndOfFrame;

        var game = GameLoader.CurrentGame;
        // The invariant culture keeps the date's form in file names independent of the device's
        // language. With no current game both names are empty, leaving two underscores before the
        // time.
        var time = Run.Current.Now.ToString("hh-mm-ss_dd-MM-yy", CultureInfo.InvariantCulture);
        _screenshotSaver.TakeScreenshot(TextureUtility.CaptureScreen(), AlbumName,
            $"{game?.GameType}_{game?.Name}_{time}", FileType.Jpg);
        buttons.IsActive = true;
    }
}

/// <summary>Makes the button on its node set the current child's level.</summary>
public sealed class TestChildLevelChanger(ChildLevelType childLevelType) : Component
{
    protected override void Enabled() => Listen(Node.Get<Button>(), ChangeLevel);

    private void ChangeLevel() => ChildLevelSetterFactory.GetLevelSetter().Set(childLevelType);
}

/// <summary>For trying the path out without playing its games.</summary>
public static class TestNextLevelTransition
{
    public static void ActivateNextLevel()
    {
        // Progress goes up before the reload, so that the scene comes back with the new level.
        LearningPathProgressFactory.GetInstance().IncrementLevel();
        SceneLoaderFactory.GetInstance().ReloadCurrentScene();
    }
}

public sealed class TestGizmos : Component
{
    protected override void Enabled() => Listen<TestGizmosSignal, Vector2, float, Color>((position, side, color) =>
        Node.Add(new Node("Gizmo") { new Box(color) }.Sized(side).At(position)));
}
