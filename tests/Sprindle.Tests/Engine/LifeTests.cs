/*
 * Checks when components hear of their own life, and how long listeners, routines, delayed actions
 * and per-run values last. A test builds a scene in a Player, moves it on by steps or waits, and
 * compares what was told with a single string. Tellers and listeners append to the shared _told,
 * which Told() joins and empties, so an assertion sees only what came after the previous call.
 * Some calls to Told() stand alone for that reason: they drop the callbacks of the scene's start.
 */
namespace Sprindle.Tests.Engine;

public sealed class LifeTests
{
    private readonly List<string> _told = [];

    [Fact]
    public void A_scene_is_created_and_enabled_in_order_before_anything_starts()
    {
        using var app = Player.Showing(() => new("Scene")
        {
            Witness("a"),
            new Node("Child") { Witness("b").Set(b => b.IsEnabled = false), Witness("c") },
            new Node("Asleep") { Witness("d") }.Inactive(),
        });
        // b is disabled before it enters the scene, so it is created but neither enabled nor
        // started. d sits under an inactive node and is not even created.
        Assert.Equal("a created, a enabled, b created, c created, c enabled, a started, c started", Told());

        app.Scene.FindNode("Asleep")!.IsActive = true;
        // Activation creates and enables d within the assignment. No frame runs before the quit,
        // so d is never told that it started.
        Assert.Equal("d created, d enabled", Told());

        app.Quit();
        // Everything enabled is disabled before anything is destroyed. b was never enabled, so it
        // hears only of its destruction.
        Assert.Equal("a disabled, c disabled, d disabled, a destroyed, b destroyed, c destroyed, d destroyed", Told());
    }

    [Fact]
    public void Destruction_shows_at_once_and_is_delivered_once_at_the_end_of_the_frame()
    {
        using var app = Player.Showing(() => new("Scene") { new Node("Doomed") { Witness("a") } });
        var doomed = app.Scene.Children[0];
        Told();

        doomed.Destroy();
        doomed.Destroy();
        Assert.Empty(app.Scene.Children);
        Assert.Null(Stage.Current.Find<Teller>());
        Assert.Equal("", Told());

        // Two frames, so that a second delivery, from the repeated Destroy or from the next frame,
        // would show in the list.
        app.Step(2);
        Assert.Equal("a disabled, a destroyed", Told());
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_rest_go_on()
    {
        using var app =
            Player.Showing(() => new("Scene") { new Teller("a", _ => throw new IOException("broken")), Witness("b") });

        app.ExpectError("broken");
        Assert.Equal("b created, b enabled, b started", Told());
    }

    [Fact]
    public void A_signal_reaches_the_listeners_it_had_when_dispatched_and_may_be_dispatched_from_one()
    {
        using var app = Player.Bare();
        var signal = Signals.Get<CountSignal>();
        // A local function rather than a lambda, because RemoveListener needs a delegate equal to
        // the one that was added.
        void Second(int count) => _told.Add($"second {count}");
        signal.AddListener(count =>
        {
            _told.Add($"first {count}");
            signal.RemoveListener(Second);
            if (count == 1)
                signal.Dispatch(2);
        });
        signal.AddListener(Second);

        signal.Dispatch(1);

        // Dispatching 1 begins with both listeners. The first removes Second and dispatches 2,
        // which reaches only itself, and then the outer dispatch still goes on to Second with 1.
        Assert.Equal("first 1, first 2, second 1", Told());
    }

    [Fact]
    public void Listening_ends_with_disabling_unless_it_began_at_creation()
    {
        using var app = Player.Showing(() => new("Scene") { new Listener(_told.Add) });
        var listener = app.Find<Listener>();

        foreach (var change in new Action[] { () => { }, () => listener.IsEnabled = false, listener.Destroy })
        {
            change();
            // Destruction is delivered at the end of a frame, so the step must come before the
            // dispatch in the last pass.
            app.Step();
            Signals.Get<CountSignal>().Dispatch(_told.Count);
        }

        // The number sent is the count of entries so far. The first pass sends 0 to both
        // listeners, the second sends 2 to the one begun at creation, and the third reaches
        // neither.
        Assert.Equal("created 0, enabled 0, created 2", Told());
    }

    [Fact]
    public void A_routine_starts_at_once_stops_with_its_node_and_resumes_where_it_stood()
    {
        using var app = Player.Showing(() => new("Scene") { new Node("Owner") { new Group() } });
        var owner = app.Find<Group>();
        var steps = 0;
        IEnumerable<Wait> Count()
        {
            // The count is set to 1 only when the body runs from its top, so a higher number later
            // shows that the routine went on instead of beginning again.
            for (steps = 1; ; steps++)
                yield return Wait.Seconds(0.5f);
        }

        var routine = owner.StartRoutine(Count());
        Assert.Equal(1, steps);
        app.Step(30);
        Assert.Equal(2, steps);

        owner.Node.IsActive = false;
        // Activating the node again does not wake the routine: the two seconds that follow would
        // otherwise have added several steps.
        owner.Node.IsActive = true;
        app.Wait(2);
        Assert.Equal(2, steps);

        owner.StartRoutine(routine);
        routine.Stop();
        owner.StartRoutine(routine);
        app.Step(30);
        // From 2, each of the two restarts moves on one step at once, without sitting out the half
        // second, and the 30 frames add one more: 2 + 1 + 1 + 1 = 5.
        Assert.Equal(5, steps);
    }

    [Fact]
    public void A_delayed_action_stands_still_while_paused_and_never_outlives_its_component()
    {
        using var app = Player.Showing(() => new("Scene") { Witness("kept"), new Group() });
        app.Find<Teller>().After(1, () => _told.Add("kept acts"));
        app.Find<Group>().Set(gone => gone.After(1, () => _told.Add("gone acts"))).Destroy();
        Told();

        app.IsPaused = true;
        // Longer than the delay of one second, so an action that ran on through the pause would
        // have acted by now.
        app.Wait(2);
        Assert.Equal("kept paused", Told());

        app.IsPaused = false;
        app.Wait(1);
        Assert.Equal("kept resumed, kept acts", Told());
    }

    [Fact]
    public void Tasks_continue_on_the_main_thread_and_waiting_for_all_fails_with_the_first_failure()
    {
        using var app = Player.Bare();
        async Task<int> ThreadAfterWork()
        {
            await app.Run.Background(() => Thread.Sleep(1));
            return Environment.CurrentManagedThreadId;
        }

        Assert.Equal(Environment.CurrentManagedThreadId, app.Await(ThreadAfterWork()));

        // The first task never completes, so the error can be logged only if the wait ends at the
        // failure instead of holding out for every task.
        new[] { new TaskCompletionSource().Task, Task.FromException(new IOException("first")) }.WaitAll().Forget();
        app.ExpectError("first");
    }

    [Fact]
    public void Two_runs_share_nothing()
    {
        var count = new PerRun<int>();
        using var first = Player.Showing(() => new("Scene") { new Listener(_told.Add) });
        count.Value = 7;

        using var second = Player.Bare();
        Signals.Get<CountSignal>().Dispatch(1);
        // The newer run is now the current one: the same PerRun object reads 0 in it, and the
        // listener of the first run does not hear its signal.
        Assert.Equal((0, 0L, ""), (count.Value, Frame.Count, Told()));

        first.Step();
        // Stepping the first run makes it current again. Showing had already taken it through one
        // frame, so this step makes two.
        Assert.Equal((7, 2L), (count.Value, Frame.Count));
    }

    [Fact]
    public void Reparenting_keeps_the_pose_in_the_world_even_into_a_mirror()
    {
        var piece = new Node("Piece").At(30, 40).Rotated(-20).Sized(10);
        var mirror = new Node("Mirror").At(5, 5).Scaled(-2, 2).Rotated(45).Sized(100);
        _ = new Node("Scene") { new Node("Home").At(1, 2).Scaled(0.5f).With(piece), mirror };
        // A point away from the middle of the piece, so that a wrong turn, size or mirroring shows
        // as well as a wrong place.
        var corner = piece.ToWorld(new(5, 5));

        piece.SetParent(mirror);

        // The turn of -20 degrees reads back as 340.
        Assert.Equal(340, piece.Rotation, 0.01f);
        Assert.Equal(0, Vector2.Distance(corner, piece.ToWorld(new(5, 5))), 0.001f);
    }

    private Teller Witness(string name) => new(name, _told.Add);

    private string Told()
    {
        var told = string.Join(", ", _told);
        _told.Clear();
        return told;
    }

    private sealed class CountSignal : Signal<int>;

    /// <summary>
    /// What is listened to from Created lasts until destruction, and what is listened to from
    /// Enabled ends when the component is disabled.
    /// </summary>
    private sealed class Listener(Action<string> tell) : Component
    {
        protected override void Created() => Listen<CountSignal, int>(count => tell($"created {count}"));

        protected override void Enabled() => Listen<CountSignal, int>(count => tell($"enabled {count}"));
    }

    private sealed class Teller(string name, Action<string> tell) : Component
    {
        protected override void Created() => tell($"{name} created");

        protected override void Enabled() => tell($"{name} enabled");

        protected override void Started() => tell($"{name} started");

        protected override void Disabled() => tell($"{name} disabled");

        protected override void Destroyed() => tell($"{name} destroyed");

        protected override void Paused(bool isPaused) => tell($"{name} {(isPaused ? "paused" : "resumed")}");
    }
}
