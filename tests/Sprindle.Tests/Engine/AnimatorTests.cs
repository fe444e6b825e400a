/*
 * Drives one animator through its states and watches its effects on a node and in a list of
 * events. The constructor builds the state graph and puts it in a scene; tests then set parameters
 * or call Play, and advance time with Step or Wait, since nothing changes until the app is
 * stepped. The last test builds two figures of its own, one moving in steps and one smoothly, to
 * compare them frame by frame.
 */
namespace Sprindle.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The x of 5 is the rest pose: motions add to it and blending out returns to it.
    /// </summary>
    private readonly Node _arm = new Node("Arm").At(5, 0);
    private readonly List<string> _events = [];
    private readonly Animator _animator;
    private readonly Player _app;

    public AnimatorTests()
    {
        // The first state is the one it starts in. Its events are added late one first, so firing
        // in time order cannot come from the order of adding. A transition from null applies in
        // any state.
        _animator = new Animator { CrossFade = 0.2f }
            .State("idle", new Motion(1, loops: true).At(1, Tell("end")).At(0.5f, Tell("middle")), "Idle")
            .State("walk", new Motion(1, loops: true).MoveX(_arm, 2))
            .State("wave", new Motion(1).Turn(_arm, 0, 40, 0))
            .State("hop", new Motion(0.5f).At(0.5f, Tell("landed")))
            .Transition("idle", "wave", When.Triggered("Tap"), When.Equal("Id", 0))
            .Transition("idle", "hop", When.Triggered("Tap"), When.Equal("Id", 1))
            .Transition(null, "walk", When.True("Moving"))
            .Transition("walk", "idle", When.False("Moving"))
            .Transition("wave", "idle", When.Finished)
            .Transition("hop", "idle", When.Finished);
        _app = Player.Showing(() => new("Scene") { new Node("Figure") { _arm, _animator } });
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_event_of_a_long_frame_fires_in_order()
    {
        // The speed makes a single step cover between 2.5 and 3 seconds of a one-second loop, so
        // it passes the middle three times and the end twice.
        _animator.Speed = 160;
        _app.Step();

        Assert.Equal(["middle", "end", "middle", "end", "middle"], _events);
    }

    [Fact]
    public void A_trigger_is_taken_once_and_a_clip_fires_its_last_event_before_it_is_left()
    {
        // Id has to be set before the step that takes the trigger, as it decides between wave and
        // hop.
        _animator.SetInt("Id", 1);
        _animator.SetTrigger("Tap");
        _app.Step();
        Assert.False(_animator.HasTag("Idle"));

        // The hop lasts 0.5 and leaves about 0.2 in idle, too short for its middle event. Id is
        // still 1, so a trigger that had not been used up would start another hop and the Idle tag
        // would be missing.
        _app.Wait(0.7);
        Assert.Equal(["landed"], _events);
        Assert.True(_animator.HasTag("Idle"));
    }

    [Fact]
    public void Poses_blend_in_and_back_to_rest_and_are_then_left_to_others()
    {
        _animator.SetBool("Moving", true);
        _app.Wait(0.1);
        // Halfway through the cross-fade of 0.2, half of the offset applies: 5 + 2 × 0.1 / 0.2 =
        // 6.
        Assert.Equal(6, _arm.X, 0.01);
        _app.Wait(0.5);
        Assert.Equal(7, _arm.X);

        _animator.SetBool("Moving", false);
        _app.Wait(0.3);
        Assert.Equal(5, _arm.X);
        // Stands for other code moving the arm. Once the blend is over the animator must stop
        // writing x, or the 9 would be overwritten.
        _arm.X = 9;
        _app.Step();
        Assert.Equal(9, _arm.X);
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_deactivating_starts_afresh()
    {
        _animator.Play("wave");
        _app.Wait(0.5);
        _animator.IsEnabled = false;
        _app.Wait(2);
        // The turn peaks at 40 halfway through its second. Had time run on during the two seconds
        // disabled, the wave would have ended and the arm gone back to 0.
        Assert.Equal(40, _arm.Rotation, 0.01);

        _animator.IsEnabled = true;
        // Switching the node off and on, unlike the component, discards the state: the first state
        // plays again and the arm is back at rest.
        _animator.Node.IsActive = false;
        _animator.Node.IsActive = true;
        _app.Step();
        Assert.Equal(("idle", 0), (_animator.CurrentState, _arm.Rotation));
    }

    /// <summary>
    /// A slow breath in steps moves a part only once the farthest thing it carries has gone a step, and never lags a step
    /// behind its smooth twin; breathing over, the part goes back to rest exactly, as without steps.
    /// </summary>
    [Fact]
    public void In_steps_a_slow_breath_moves_a_part_seldom_never_a_step_behind_and_back_to_rest_exactly()
    {
        const float step = 0.05f;
        (Node Body, Node Head, Animator Animator) Figure(string name, float every)
        {
            var (body, head) = (new Node(name), new Node("Head").Sized(2).At(0, 3).With(new Box(Color.White)));
            // Without a cross-fade, the later change to the still state is complete after a single
            // step. A Step of 0 gives the smooth twin.
            var animator = new Animator { Step = every, CrossFade = 0 }
                .State("breathe", new Motion(3, loops: true).Turn(body, 0, 2, 0, -2, 0).ScaleY(body, 1, 1.03f, 1, 1.03f, 1))
                .State("still", new Motion(1, loops: true));
            return (body.With(head, animator), head, animator);
        }

        var (stepped, smooth) = (Figure("Stepped", step), Figure("Smooth", 0));
        using var app = Player.Showing(() => new("Scene") { stepped.Body, smooth.Body });
        var moves = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            var before = Corner(stepped.Head);
            app.Step();
            Assert.True(Vector2.Distance(Corner(stepped.Head), Corner(smooth.Head)) < 2 * step, $"frame {frame}");
            moves += Corner(stepped.Head) == before ? 0 : 1;
        }

        // Any change of the corner counts as a move. Ten at least proves that it breathes at all,
        // and 60 at most means that it moves in no more than a third of the frames.
        Assert.InRange(moves, 10, 180 / 3);

        // This state moves nothing, so the exact rest values must come from undoing the breath.
        stepped.Animator.Play("still");
        app.Step();
        Assert.Equal((0f, Vector2.One), (stepped.Body.Rotation, stepped.Body.Scale));

        // Measured in the world, so the corner shows the turn and scale of the body that carries
        // the head.
        static Vector2 Corner(Node head) => Vector2.Transform(head.Rect.Max, head.ToWorldMatrix);
    }

    private Action Tell(string what) => () => _events.Add(what);
}
