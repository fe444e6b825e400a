using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Info;
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Foundation.Scenes.Tasks;
using Sprindle.Foundation.Utils.Collections;

namespace Sprindle.Foundation.Scenes.Loader;

/// <summary>Changes scenes by way of the transition scene, behind which the target's content loads.</summary>
public sealed class SceneLoader(
    ISceneInfoRepository sceneInfo,
    ISceneLoadingTaskGetter tasks,
    ISceneLoadingArgumentGetter given,
    ISceneLoadingArgumentsCleaner arguments) : ISceneLoader
{
    /// <summary>How long the scene being left stays, while the curtain closes over it.</summary>
    public const float LeavingSeconds = 0.12f;

    private static readonly PerRun<OuterLifetime> Target = new();

    private readonly LimitLinkedList<SceneType> _sceneHistory = StartHistory();
    private bool _isAnnouncing;
    private SceneType? _next;
    private Ahead? _ahead;

    /// <summary>The lifetime of the scene being loaded or last loaded.</summary>
    public static OuterLifetime TargetSceneLifetime => Target.Value;

    public bool IsLoading { get; private set; }

    public void Load(SceneType scene)
    {
        // Whoever found the loader busy waits for the loaded signal, so a request made from it must not be dropped.
        if (_isAnnouncing)
            _next ??= scene;
        else if (!IsLoading)
            Change(scene).Forget();
    }

    public void Prepare(SceneType scene)
    {
        if (IsLoading || _ahead is not null || given.Count > 0)
            return;

        _ahead = new(scene, BuildAhead());

        // From the next frame on, so that whoever asked goes on first.
        async Task<Node> BuildAhead()
        {
            await Wait.NextFrame;
            return await Build(scene);
        }
    }

    public void LoadPreviousScene()
    {
        if (_sceneHistory.Count > 1 && _sceneHistory.GetFromEnd(1) is not SceneType.None and var previous)
            Load(previous);
    }

    public void ReloadCurrentScene() => Load(_sceneHistory.GetLast());

    public void ReplaceCurrentScene(SceneType scene)
    {
        if (!IsLoading)
            Change(scene, replaces: true).Forget();
    }

    private static LimitLinkedList<SceneType> StartHistory()
    {
        var history = new LimitLinkedList<SceneType>(2);
        history.Add(SceneSessionState.GetCurrentSceneType());
        return history;
    }

    private async Task Change(SceneType target, bool replaces = false)
    {
        IsLoading = true;
        Signals.Get<OnSwitchScenesStartedSignal>().Dispatch();
        await Wait.Seconds(LeavingSeconds);

        // The child is never left behind the curtain: if the target fails, back to where they were, or else to the menu.
        foreach (var scene in new[] { target, _sceneHistory.GetLast(), SceneType.MainMenu }.Distinct())
        {
            if (!await TryShow(scene, replaces))
                continue;

            Arrive(scene, replaces);
            break;
        }

        IsLoading = false;
        if (_next is { } next)
        {
            _next = null;
            Load(next);
        }
    }

    private async Task<bool> TryShow(SceneType scene, bool replaces)
    {
        var (previous, lifetime) = (SceneSessionState.GetPreviousScene(), new SceneLifetime());
        try
        {
            if (!replaces && _sceneHistory.GetLast() is var left && left != scene && left != SceneType.None)
                SceneSessionState.SetPreviousScene(sceneInfo.GetSceneName(left));

            Stage.Current.Load(sceneInfo.GetSceneAsset(SceneType.Transition).Build());
            Target.Value = lifetime.Lifetime;

            // A popup of the scene just left may have been holding the pointer off.
            Pointer.Current.IsEnabled = true;
            await Wait.NextFrame;

            // The last scene's pictures are let go by now, so the next scene's are decoded only now.
            var root = await BuiltAhead(TakeAhead(scene)) ?? await Build(scene);
            // The task has let the last game's content go: one collection gives back that and the whole last scene.
            Stage.Current.TidyUp();
            await Stage.Current.LoadPrepared(root);
            lifetime.EndWith(root);
            return true;
        }
        catch (Exception exception)
        {
            Logbook.Error($"The scene {scene} could not be loaded.", exception);
            lifetime.Terminate();
            arguments.Clear();
            SceneSessionState.SetPreviousScene(previous);
            return false;
        }
    }

    /// <summary>A scene's tree, once its tasks are done.</summary>
    private async Task<Node> Build(SceneType scene)
    {
        if (tasks.GetSceneAssetLoadingTask(scene) is { } task)
            await UnlessFailedAlready(task);

        return sceneInfo.GetSceneAsset(scene).Build();
    }

    /// <summary>What was built ahead for this scene, if anything was and no arguments were given since.</summary>
    private Ahead? TakeAhead(SceneType scene)
    {
        var ahead = _ahead;
        _ahead = null;
        if (ahead is null || (ahead.Scene == scene && given.Count == 0))
            return ahead;

        BuiltAhead(ahead).Forget();
        return null;
    }

    private static async Task<Node?> BuiltAhead(Ahead? ahead)
    {
        if (ahead is null)
            return null;

        try
        {
            return await ahead.Root;
        }
        catch (Exception failure)
        {
            Logbook.Warning($"The scene {ahead.Scene} could not be built ahead, and is built again: {failure.Message}");
            return null;
        }
    }

    /// <summary>A shared preset that failed long ago must not bar its scenes for the rest of the run.</summary>
    private static Task UnlessFailedAlready(Task task)
    {
        if (!task.IsFaulted)
            return task;

        Logbook.Warning($"A scene's task had already failed: {task.Exception.GetBaseException().Message}");
        return Task.CompletedTask;
    }

    private void Arrive(SceneType scene, bool replaces)
    {
        var isNew = _sceneHistory.GetLast() != scene;
        if (isNew && replaces)
            _sceneHistory.RemoveLast();
        if (isNew)
            _sceneHistory.Add(scene);

        _isAnnouncing = true;
        Signals.Get<OnSceneLoadedSignal>().Dispatch(scene);
        _isAnnouncing = false;

        if (isNew)
            arguments.Clear();
    }

    private sealed record Ahead(SceneType Scene, Task<Node> Root);
}
