/*
 * Runs tweens and sequences on one node and checks its values and the order of callbacks at chosen
 * moments. Time passes only through Wait and Step, so the moments are exact to the frame. Tell
 * makes callbacks that append to _told, and the tests compare that list with the expected order.
 * xUnit builds a new instance for each test, so neither the node nor the list is shared.
 */
namespace Sprindle.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly Player _app = Player.Showing(() => new("Scene") { new Node("Piece") });
    private readonly List<string> _told = [];
    private readonly Node _node;

    public TweenTests() => _node = _app.Find("Piece");

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// At 1.25 seconds the move is halfway, and easing out has covered three quarters: 2 + 0.75 * 8
    /// = 8. Had it started from the X at the call, it would be at 7.5. The remaining quarter second
    /// is 15 frames, so 14 steps must not complete it.
    /// </summary>
    [Fact]
    public void A_tween_eases_out_from_where_its_delay_leaves_the_node_and_ends_on_the_frame()
    {
        _node.MoveXTo(10, 0.5f).Delayed(1).OnComplete(Tell("done"));
        _app.Wait(0.9);
        _node.X = 2;
        _app.Wait(0.35);
        Assert.Equal(8, _node.X, 0.001);

        _app.Step(14);
        Assert.Empty(_told);
        _app.Step();
        Assert.Equal(10, _node.X);
        Assert.Equal(["done"], _told);
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_leap()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 1001).Select(i => ease.At(i / 1000f)).ToList();
            // The ends must be exact, with no rounding left over, as a finished tween leaves its
            // node there.
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1), (a, b) => MathF.Abs(b - a)).Max() < 0.05f, ease.ToString());
        }
    }

    [Fact]
    public void Those_that_end_in_one_frame_complete_in_start_order_and_the_killed_never_do()
    {
        // Declared ahead because the first timer's callback refers to it before the second timer
        // exists.
        Tween? victim = null;
        _node.Timer(0.1f, Tell("first")).OnComplete(() => victim!.Kill());
        victim = _node.Timer(0.1f, Tell("killed by the first"));
        _node.Timer(0.1f, Tell("replaced")).Kill();
        // Five frames stop just short of 0.1 seconds, so the zero-length tween started next ends
        // in the same frame as the timers. It must not complete within the call that starts it.
        _app.Step(5);
        _node.ScaleTo(2, 0).OnComplete(Tell("zero length"));
        Assert.Empty(_told);

        _app.Wait(1);
        Assert.Equal(["first", "zero length"], _told);
        Assert.Equal(new(2), _node.Scale);
    }

    [Fact]
    public void Tweens_run_on_inactive_nodes_and_die_with_destroyed_ones()
    {
        _node.IsActive = false;
        _node.Timer(0.1f, Tell("inactive"));
        // Still waiting when the next scene replaces the node at 0.2 seconds.
        _node.Sequence().Interval(0.5f).Call(Tell("destroyed"));
        _app.Wait(0.2);
        _app.Show(new("Next scene"));
        _app.Wait(1);

        Assert.Equal(["inactive"], _told);
    }

    [Fact]
    public void A_failing_tween_is_logged_once_and_the_others_go_on()
    {
        _app.ExpectError("broken");
        // It would throw in each of some twelve frames, so a single log entry shows that it is not
        // run again.
        Tween.To(_node, 0, 1, 1, _ => throw new InvalidOperationException("broken"));
        _node.MoveYTo(3, 0.1f);
        _app.Wait(0.2);

        Assert.Equal(3, _node.Y);
        Assert.Single(_app.Log);
    }

    [Fact]
    public void A_sequence_keeps_its_order_even_when_completed_at_once()
    {
        // The joined scaling starts with the first move and lasts until 2, the interval until 3
        // and the second move until 4. At 2.9 only the interval is running; Complete then plays
        // the rest without telling "moved" again.
        var sequence = _node.Sequence()
            .Call(Tell("begin"))
            .Append(_node.MoveXTo(1, 1).OnComplete(Tell("moved")))
            .Join(_node.ScaleTo(3, 2))
            .Interval(1)
            .Append(_node.MoveLocalBy(new(1, 0), 1))
            .Call(Tell("end"))
            .OnComplete(Tell("complete"));
        _app.Wait(2.9);
        Assert.Equal((1, 3), (_node.X, _node.Scale.X));

        sequence.Complete();
        Assert.Equal(2, _node.X);
        Assert.Equal(["begin", "moved", "end", "complete"], _told);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_stops_the_steps_after_it()
    {
        var sequence = _node.Sequence();
        sequence.Call(sequence.Kill).Call(Tell("after")).OnComplete(Tell("complete"));
        _app.Wait(1);

        Assert.Empty(_told);
    }

    /// <summary>
    /// One pass takes 2 seconds, so 2.5 is half a second into the second: at 0.5 when starting
    /// over, at 1.5 when running back from 2. The call in the middle is told in each of three
    /// loops, but not on the way back of a yoyo.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 2, 3)]
    [InlineData(true, 1.5f, 0, 1)]
    public void A_looped_sequence_starts_over_or_runs_back(bool yoyo, float inSecondPass, float atEnd, int calls)
    {
        var sequence = _node.Sequence().Append(_node.MoveXTo(1, 1).Eased(Ease.Linear)).Call(Tell("half"))
            .Append(_node.MoveXTo(2, 1).Eased(Ease.Linear));
        _ = yoyo ? sequence.Yoyo(2) : sequence.Loop(3);
        _app.Wait(2.5);
        Assert.Equal(inSecondPass, _node.X, 0.001);

        _app.Wait(4);
        Assert.Equal((atEnd, calls, true), (_node.X, _told.Count, sequence.IsComplete));
    }

    [Fact]
    public void A_path_is_walked_at_one_speed_and_reports_every_waypoint_before_completing()
    {
        // The path is 4 long and takes 2 seconds. The first frame passes the start, told as 0, and
        // the very near waypoint 1; after 60 frames 2 units are walked, one across and one up.
        _node.MoveAlong([new(0.001f, 0), new(1, 0), new(1, 3)], 2, i => _told.Add($"{i}")).OnComplete(Tell("done"));
        _app.Step();
        Assert.Equal(["0", "1"], _told);
        _app.Step(59);
        Assert.Equal(1, _node.Y, 0.001);

        _app.Wait(1);
        Assert.Equal(["0", "1", "2", "3", "done"], _told);
    }

    [Fact]
    public void Interrupted_punches_and_shakes_do_not_walk_the_node_away()
    {
        Tween? punch = null, shake = null;
        // Each tap interrupts a punch and a shake while the node is displaced. Taking that
        // displaced state as the new rest would add up over five taps.
        for (var tap = 0; tap < 5; tap++)
        {
            _node.PunchScale(0.5f, 1).Replacing(ref punch);
            _node.Shake(1, 1).Replacing(ref shake);
            _app.Step(3);
            Assert.True(_node.Scale.X > 1.4f && _node.Position != default);
        }

        _app.Wait(1);
        Assert.Equal((Vector2.One, Vector2.Zero), (_node.Scale, _node.Position));
    }

    [Fact]
    public void A_turn_takes_the_short_way_can_pause_and_can_be_awaited()
    {
        // From 350 to 30 is 40 degrees through zero, so halfway is 10; the long way round would
        // give 190.
        _node.Rotation = 350;
        var turn = _node.RotateTo(30, 1).Eased(Ease.Linear);
        var awaited = Await();
        _app.Wait(0.5);
        turn.Pause();
        _app.Wait(2);
        Assert.Equal(10, _node.Rotation, 0.01);
        Assert.False(awaited.IsCompleted);

        turn.Resume();
        _app.Wait(0.5);
        Assert.True(awaited.IsCompleted);

        async Task Await() => await turn;
    }

    private Action Tell(string what) => () => _told.Add(what);
}
