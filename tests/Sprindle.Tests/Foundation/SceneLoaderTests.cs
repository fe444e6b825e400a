/*
 * Drives the scene loader through whole scene changes and checks its signals, its waiting for
 * tasks, its history and its way out of failures. The constructor provides configs with five small
 * scenes, each with a "Toy" button, and two tasks keyed "Game" and "Hero"; this has to happen
 * before the first scene is opened. Tests then steer the loader through shared fields: a scene
 * listed in _broken throws when it is built, and a task's Work decides when loading may end.
 * Signals and taps on a toy are written to _story in the order they happen.
 */
using System.Diagnostics.CodeAnalysis;
using Sprindle.Assets.Downloads.Models;
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Scenes.Info;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Foundation.Scenes.Tasks;
using Sprindle.Scenes.Foundation;
using static Sprindle.Foundation.Scenes.SceneType;

namespace Sprindle.Tests.Foundation;

public sealed class SceneLoaderTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so these fields and the
    /// constructor's configs start afresh.
    /// </summary>
    private readonly Player _app = Player.BeforeAnyScene();
    private readonly List<string> _story = [];
    private readonly HashSet<SceneType> _broken = [];
    private readonly KeyedTask _task = new("Game"), _preset = new("Hero");

    public SceneLoaderTests()
    {
        // Pairs _preset with Candy, so that opening Candy waits for it even when no argument asks
        // for it.
        ISceneGroup withHero = new SceneGroupConfig(Candy);
        SceneType[] scenes = [MainMenu, Beach, Jungle, Maze, Candy];
        // The text after the builder, such as "Beach-word", is what the event log calls the scene.
        Config.Provide(SceneInfoConfig.AssetName, new SceneInfoConfig(
            [.. scenes.Select(scene => new SceneModel(scene, () => Build(scene), $"{scene}-word")), .. SceneConfigs.Models]));
        Config.Provide(SceneGroupListConfig.AssetName, new SceneGroupListConfig([withHero]));
        Config.Provide(ScenesAndTaskPairConfig.AssetName,
            new ScenesAndTaskPairConfig(new ISceneAssetTask[] { _preset }.ToLookup(_ => withHero)));
        // _preset is listed here as well as in the pairs above, so it could be asked in both ways;
        // a test below checks that it is not.
        Config.Provide(SceneLoadingTaskConfig.AssetName, new SceneLoadingTaskConfig([_task, _preset, new GameSceneAssetTask()]));
        _app.Open(MainMenu);
        // Listening starts only after the menu has opened, so _story begins with the first change
        // a test makes.
        Signals.Get<OnSwitchScenesStartedSignal>().AddListener(() => _story.Add("started"));
        Signals.Get<OnSceneLoadedSignal>().AddListener(scene => _story.Add($"loaded {scene}"));
    }

    private static ISceneLoader Loader => SceneLoaderFactory.GetInstance();
    private static SceneLoadingArgumentsSingleton Arguments => SceneLoadingArgumentsSingleton.GetInstance();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_change_blocks_touches_and_other_requests_and_is_playable_within_400_ms()
    {
        var start = Frame.Time;
        Loader.Load(Beach);
        // Asked for while the first change is running, so it is dropped: the story below knows
        // only Beach.
        Loader.Load(Jungle);
        Assert.False(_app.CanReach("Toy"));

        _app.WaitUntil(() => _app.CurrentScene == Beach);
        _app.Click("Toy");

        // The time runs from the request to the tap on the new scene's toy, so it covers the whole
        // change.
        Assert.InRange(Frame.Time - start, 0, 0.4f);
        Assert.Equal(["started", "loaded Beach", "played"], _story);
        Assert.True(Loader is { IsLoading: false } && !SceneSessionState.PreviousSceneIsLocation());
    }

    [Fact]
    public void The_target_waits_behind_the_transition_for_its_tasks_and_its_arguments_go_with_the_change()
    {
        var loading = new TaskCompletionSource();
        // An unfinished task keeps the change in the transition scene. It is asked for only
        // because the argument "Game" is set on the next line.
        _task.Work = loading.Task;
        Arguments.AddOrUpdate("Game", 1);
        Loader.Load(Maze);
        _app.Wait(2);
        Assert.Equal(Transition, _app.CurrentScene);

        loading.SetResult();
        _app.WaitForScene(Maze);
        // The change uses up its arguments; left behind, they would start the same task for the
        // next scene.
        Assert.Equal(0, Arguments.Count);
    }

    [Fact]
    public void A_preset_is_waited_for_without_arguments_and_is_not_also_asked_with_them()
    {
        var loading = new TaskCompletionSource();
        // Without the argument "Hero" TryGetLoadingTask returns false, so only GetSceneAssetTask
        // can hold this change up.
        _preset.Work = loading.Task;
        Loader.Load(Candy);
        _app.Wait(2);
        Assert.Equal(Transition, _app.CurrentScene);
        // A failed task ends the change in the scene it started from, here the menu, and its
        // message is reported.
        loading.SetException(new IOException("no hero"));
        _app.ExpectError("no hero");
        _app.WaitForScene(MainMenu);

        // Having failed already, it no longer bars the way.
        Arguments.AddOrUpdate("Hero", true);
        _app.Open(Candy);
        // Held rises only in TryGetLoadingTask, so it would be 1 here had the preset also been
        // asked with the argument.
        Assert.Equal(0, _preset.Held);
    }

    [Fact]
    public void What_a_task_loads_is_held_while_its_scene_shows_on_a_first_load_and_on_a_reload()
    {
        // The first round comes from the menu, the second reloads Maze over itself. Held would be
        // 2 after the second if the old scene kept its hold, and 0 if the new one had none.
        for (var load = 0; load < 2; load++)
        {
            Arguments.AddOrUpdate("Game", 1);
            _app.Open(Maze);
            Assert.Equal(1, _task.Held);
        }

        Arguments.Clear();
        _app.Open(Beach);
        Assert.Equal(0, _task.Held);
    }

    [Fact]
    public void Back_is_ignored_without_history_and_otherwise_swaps_the_last_two_scenes_whatever_was_reloaded()
    {
        SceneOpener.OpenPrevious();
        Assert.False(Loader.IsLoading);

        _app.Open(Beach);
        _app.Open(Maze);
        // If a reload entered the history, Maze would come before Maze and the first step back
        // would not reach Beach.
        Loader.ReloadCurrentScene();
        _app.WaitForSceneChange();
        Assert.True(SceneSessionState.PreviousSceneIsLocation());

        // The first step back goes from Maze to Beach, the second from Beach to Maze, so the two
        // swap and the history is not unwound to the menu.
        foreach (var expected in new[] { Beach, Maze })
        {
            Loader.LoadPreviousScene();
            _app.WaitForSceneChange();
            Assert.Equal(expected, _app.CurrentScene);
        }
    }

    /// <summary>
    /// A scene type without a model and a scene whose builder throws both lead back to Beach. If
    /// Beach cannot be built again either, the main menu is the last resort.
    /// </summary>
    [Theory]
    [InlineData((SceneType)999, new SceneType[0], Beach)]
    [InlineData(Maze, new[] { Maze }, Beach)]
    [InlineData(Maze, new[] { Maze, Beach }, MainMenu)]
    public void A_failed_change_ends_in_a_scene_that_can_be_played(SceneType target, SceneType[] broken, SceneType expected)
    {
        _app.Open(Beach);
        _broken.UnionWith(broken);
        _app.ExpectError($"{target} could not be loaded");
        if (broken.Contains(Beach))
            _app.ExpectError("Beach could not be loaded");

        // Asks for _task, so that a hold taken for the failed scene and not let go would show in
        // Held below.
        Arguments.AddOrUpdate("Game", 1);
        Loader.Load(target);
        _app.WaitForScene(expected);
        _app.Click("Toy");

        // Only the last two entries are compared, since what comes before them differs from case
        // to case.
        Assert.Equal([$"loaded {expected}", "played"], _story[^2..]);
        Assert.Equal((0, 0), (Arguments.Count, _task.Held));
        Assert.Equal(expected == Beach ? MainMenu : Beach, SceneSessionState.GetPreviousSceneType());
        // A further change has to work, so the failure must not leave the loader busy.
        _app.Open(Jungle);
    }

    [Fact]
    public void A_request_made_on_the_loaded_signal_is_the_next_change()
    {
        // The listener runs inside the loader's own signal. By then the loader has to accept
        // requests, or this one would be dropped like the second request of a running change.
        Signals.Get<OnSceneLoadedSignal>().AddListener(scene =>
        {
            if (scene == Beach)
                Loader.Load(Jungle);
        });
        Loader.Load(Beach);
        _app.WaitForScene(Jungle);

        Assert.Equal(["started", "loaded Beach", "started", "loaded Jungle"], _story);
    }

    [Fact]
    public void An_opener_reports_the_move_and_the_history_leaves_out_games_and_repeats()
    {
        List<string> events = [];
        _app.Run.Get<EventLog>().Logged += events.Add;
        SceneOpener.Open(Beach);
        _app.AddChild(ChildLevelType.PreK1, CharacterType.Fox);
        _app.OpenGame("Sea Memory 2");
        foreach (var scene in new[] { Beach, MainMenu, Jungle })
            _app.Open(scene);

        var history = SceneTransitionHistory.Instance!;
        Assert.Equal(["MainMenu-word.Beach-word", "Beach.true"], events[..2]);
        // Without the game and the repeated Beach, the history reads MainMenu, Beach, MainMenu,
        // Jungle. Each scene gets the one before its latest visit that has one, and MemoryGym,
        // which is not in it, gets None.
        Assert.Equal([MainMenu, Beach, MainMenu, None],
            new[] { Jungle, MainMenu, Beach, MemoryGym }.Select(history.GetPreviousSceneBelongsTo));
    }

    [Fact]
    public void Downloadable_content_opens_its_scene_and_is_reported_by_name()
    {
        List<string> events = [];
        _app.Run.Get<EventLog>().Logged += events.Add;

        SceneOpener.LoadScene(new DownloadableAssetLocationModel("jungle", "Vines", LocationType.Jungle));
        _app.WaitForScene(Jungle);

        // The model's name "Vines" takes the place of "Jungle-word".
        Assert.Equal("MainMenu-word.Vines", events[0]);
    }

    /// <summary>
    /// Called when the scene is opened, not when the configs are made, so a test can still add to
    /// _broken after the constructor has run.
    /// </summary>
    private Node Build(SceneType scene) => _broken.Contains(scene)
        ? throw new InvalidOperationException("broken")
        : Rig.Screen("Test", new Node("Toy") { new Button(() => _story.Add("played")) }.Sized(200));

    /// <summary>
    /// Can be asked in two ways: with arguments, which counts a hold, or as a preset, which only
    /// hands out Work.
    /// </summary>
    private sealed class KeyedTask(string key) : ISceneAssetTask
    {
        public Task Work { get; set; } = Task.CompletedTask;
        public int Held { get; private set; }

        public bool TryGetLoadingTask(
            ISceneLoadingArgumentGetter arguments, ILifetime sceneLifetime, [NotNullWhen(true)] out Task? task)
        {
            task = Work;
            if (!arguments.TryGetValue(key, out _))
                return false;

            Held++;
            // The hold lasts as long as the scene's lifetime, so Held falls when the scene is left
            // or replaced.
            sceneLifetime.Add(() => Held--);
            return true;
        }

        public Task? GetSceneAssetTask() => Work;
    }
}
