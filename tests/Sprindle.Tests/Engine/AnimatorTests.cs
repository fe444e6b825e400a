namespace Sprindle.Tests.Engine;

public sealed class AnimatorTests : IDisposable
{
    private readonly Node _arm = new Node("Arm").At(5, 0);
    private readonly List<string> _events = [];
    private readonly Animator _animator;
    private readonly Player _app;

    public AnimatorTests()
    {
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
        _animator.Speed = 160;
        _app.Step();

        Assert.Equal(["middle", "end", "middle", "end", "middle"], _events);
    }

    [Fact]
    public void A_trigger_is_taken_once_and_a_clip_fires_its_last_event_before_it_is_left()
    {
        _animator.SetInt("Id", 1);
        _animator.SetTrigger("Tap");
        _app.Step();
        Assert.False(_animator.HasTag("Idle"));

        _app.Wait(0.7);
        Assert.Equal(["landed"], _events);
        Assert.True(_animator.HasTag("Idle"));
    }

    [Fact]
    public void Poses_blend_in_and_back_to_rest_and_are_then_left_to_others()
    {
        _animator.SetBool("Moving", true);
        _app.Wait(0.1);
        Assert.Equal(6, _arm.X, 0.01);
        _app.Wait(0.5);
        Assert.Equal(7, _arm.X);

        _animator.SetBool("Moving", false);
        _app.Wait(0.3);
        Assert.Equal(5, _arm.X);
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
        Assert.Equal(40, _arm.Rotation, 0.01);

        _animator.IsEnabled = true;
        _animator.Node.IsActive = false;
        _animator.Node.IsActive = true;
        _app.Step();
        Assert.Equal(("idle", 0), (_animator.CurrentState, _arm.Rotation));
    }

    private Action Tell(string what) => () => _events.Add(what);
}
