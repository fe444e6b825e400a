using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Session;

namespace Sprindle.Playing;

public sealed partial class Player
{
    /// <summary>The scene that is showing.</summary>
    public SceneType CurrentScene
    {
        get
        {
            Run.Enter();
            return SceneSessionState.GetCurrentSceneType();
        }
    }

    /// <summary>The real app, straight in a scene. There is no scene to go back to.</summary>
    /// <param name="arrange">Done inside the run before the scene opens: adding a child, putting arguments.</param>
    public static Player InScene(SceneType scene, Action? arrange = null, int seed = 1, Settings? settings = null)
    {
        var player = BeforeAnyScene(seed, settings);
        arrange?.Invoke();
        player.Open(scene);
        return player;
    }

    /// <summary>The real app with an empty stage, from which anything that changes scene can be called.</summary>
    public static Player BeforeAnyScene(int seed = 1, Settings? settings = null, ContentFolder? content = null)
    {
        var player = new Player(seed, settings, null) { _start = SprindleApp.StartWithoutScene };
        player._options = player._options with { Content = content };
        player.Begin();
        return player;
    }

    /// <summary>Changes scene through the scene loader, after any change that is under way.</summary>
    public void Open(SceneType scene)
    {
        WaitForSceneChange();
        SceneLoaderFactory.GetInstance().Load(scene);
        WaitForSceneChange();
        if (CurrentScene != scene)
            throw new PlayException($"{scene} did not open: {Log.LastOrDefault(entry => entry.Level == LogLevel.Error)}");
    }

    /// <summary>Plays until a scene is showing and can be touched.</summary>
    public void WaitForScene(SceneType scene)
    {
        WaitUntil(() => CurrentScene == scene);
        WaitForSceneChange();
    }

    /// <summary>Plays to the end of the change of scene that is under way, if one is, and until the curtain is off.</summary>
    public void WaitForSceneChange()
    {
        Run.Enter();
        var curtain = Run.Stage.Persistent.FindBelow<SceneCurtain>();
        WaitUntil(() => !SceneLoaderFactory.GetInstance().IsLoading && curtain?.IsDrawn != true);
    }
}
