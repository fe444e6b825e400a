/*
 * Tests the clock face by itself and in the two games that use it, setting a time and naming one.
 * The tests of the face build it through the Clock helper, move the hands by time, by rotation or
 * by finger, and compare the angles with the displayer's reading. Hands take a moment to turn, so
 * most steps wait before they read. The game tests run with fixed seeds and follow the rounds
 * through signals.
 */
using Sprindle.Games.Matching.Clock;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Games.Matching.Clock;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Tests.Games.Matching;

public class ClockTests
{
    [Fact]
    public void Every_task_set_on_the_face_reads_back_its_time_with_the_hour_hand_moved_on_by_the_minutes()
    {
        using var app = Clock(out var clock);
        var tasks = ClockGames.AllTasks.ToList();

        // One clock serves all tasks in turn, so each change starts from the hands of the task
        // before.
        Assert.All(tasks, task =>
        {
            clock.Changer.ChangeTime(new(task.Hour, task.Minute));
            app.Wait(0.3);
            Assert.True(task.IsShownBy(clock.Displayer), $"{task.Question} reads {clock.Displayer.CurrentHour}:{clock.Displayer.CurrentMinute}");
            Assert.Equal(ClockAngles.HourHand(task.Hour, task.Minute), clock.Hour.ClockAngle, 0.01f);
            // Twelve o'clock is ruled out because the hands return there after a level, where such
            // a task would be solved untouched.
            Assert.NotEqual((0, 0), (task.Hour % 12, task.Minute));
            Assert.Equal(0, task.Minute % 5);
        });
    }

    /// <summary>
    /// Minute marks lie 30 degrees, or five minutes, apart, so 344.9 falls to 330 and reads 55.
    /// Hour marks move on by half a degree a minute: at 55 past, 2 lies at 87.5 and 3 at 117.5, so
    /// 91 goes to 2 and 119 to 3.
    /// </summary>
    [Theory]
    [InlineData(ArrowType.Minute, 345f, 0, 0)] // half a step exactly snaps back
    [InlineData(ArrowType.Minute, 344.9f, 0, 55)]
    [InlineData(ArrowType.Minute, 181f, 0, 30)]
    [InlineData(ArrowType.Hour, 179f, 0, 6)]
    [InlineData(ArrowType.Hour, 345f, 0, 0)]
    [InlineData(ArrowType.Hour, 119f, 55, 3)] // where the hour hand stands at 3:55
    [InlineData(ArrowType.Hour, 91f, 55, 2)] // nearly at 3, as it is at 2:55
    public void A_hand_let_go_snaps_to_its_mark_and_reads_it(ArrowType type, float clockAngle, int minute, int reading)
    {
        using var app = Clock(out var clock);
        clock.Displayer.CurrentMinute = minute;
        var hand = type == ArrowType.Hour ? clock.Hour : clock.Minute;

        // Rotation runs against the clock angle: 90 degrees on the clock is a rotation of 270.
        hand.Node.LocalRotation = 360 - clockAngle;
        hand.Lerp();
        app.Wait(0.3);

        Assert.Equal(reading, type == ArrowType.Hour ? clock.Displayer.CurrentHour : clock.Displayer.CurrentMinute);
        if (type == ArrowType.Hour)
            Assert.Equal(ClockAngles.HourHand(reading, minute), hand.ClockAngle, 0.01f);
    }

    /// <summary>
    /// Reading does not round to the nearest mark as snapping does: 359.5 degrees is 59.9 minutes
    /// and reads 59. Only a tiny shortfall is forgiven, so 179.996, or 29.999 minutes, reads 30. A
    /// full turn reads 0.
    /// </summary>
    [Theory]
    [InlineData(ArrowType.Hour, 89.995f, 3)]
    [InlineData(ArrowType.Minute, 179.996f, 30)]
    [InlineData(ArrowType.Hour, 360f, 0)]
    [InlineData(ArrowType.Minute, 359.5f, 59)]
    public void A_reading_a_hair_short_of_a_mark_counts_the_mark(ArrowType type, float clockAngle, int reading)
    {
        using var app = Clock(out var clock);
        clock.Displayer.ShowTime(type, clockAngle);
        Assert.Equal(reading, type == ArrowType.Hour ? clock.Displayer.CurrentHour : clock.Displayer.CurrentMinute);
    }

    [Fact]
    public void Hands_sent_back_to_twelve_take_the_reading_with_them()
    {
        using var app = Clock(out var clock);
        clock.Changer.ChangeTime(new(3, 30));
        app.Wait(0.3);
        Signals.Get<LevelEndSignal>().Dispatch();
        // Read without a wait, so the displayer must be reset together with the hands. The
        // remainder lets a hand at a full turn pass as 0.
        Assert.Equal((0, 0, 0f), (clock.Displayer.CurrentHour, clock.Displayer.CurrentMinute, clock.Hour.ClockAngle % 360));

        // 150 degrees is five o'clock sharp; minutes left over from 3:30 would show up in this
        // reading.
        clock.Hour.Node.LocalRotation = 360 - 150;
        clock.Hour.Lerp();
        app.Wait(0.3);
        Assert.Equal((5, 0), (clock.Displayer.CurrentHour, clock.Displayer.CurrentMinute));
    }

    [Fact]
    public void The_finger_turns_a_hand_and_the_hour_hand_follows_the_minutes()
    {
        using var app = Clock(out var clock, turnable: true);
        var reach = clock.Minute.Node.FindNode("Reach")!;
        Assert.True(reach.Size.X >= 120 && clock.Hour.Node.FindNode("Reach")!.Size.X >= 120, "Hands are hard to take.");

        var pivot = clock.Minute.Node.Position;
        // A point 200 units along the minute hand, whose distance from the pivot is kept for the
        // whole circular drag.
        var grip = clock.Minute.Node.ToWorld(new(0, 200));
        var radius = Vector2.Distance(pivot, grip);
        app.Down(grip);
        // The finger goes round in steps of at most 50 degrees and stops short of the mark.
        // Letting go at 178 snaps to 180, which is 30 minutes and moves the hour hand on by 15
        // degrees.
        foreach (var degrees in new[] { 40, 90, 140, 178 })
            app.Move(pivot + ClockFace.Direction(degrees) * radius, 0.05);
        app.Up();
        app.Wait(0.5);

        Assert.Equal((0, 30), (clock.Displayer.CurrentHour, clock.Displayer.CurrentMinute));
        Assert.Equal(180, clock.Minute.ClockAngle, 0.01f);
        Assert.Equal(15, clock.Hour.ClockAngle, 0.01f);
    }

    [Fact]
    public void A_wrong_time_shakes_the_hands_and_rests_the_tick_and_a_right_one_counts_once()
    {
        using var app = Player.InGame("Set the Hour", seed: 2);
        var (mistakes, solved, ends) = (0, 0, 0);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        Signals.Get<LevelCompletedSignal>().AddListener(() => solved++);
        Signals.Get<LevelEndSignal>().AddListener(() => ends++);
        app.Wait(1);
        var (checker, check) = (app.Find<QuestionChecker>(), app.Find<Button>(button => button.Node.Name == "Check"));
        Assert.Equal("3:00", checker.Current!.Question);
        Assert.Contains(ClockGames.SetLine(3, 0), string.Join(' ', app.Heard));

        // The second click falls while the button is resting, so two clicks make one mistake.
        app.Click(check);
        app.Click(check);
        Assert.Equal((1, false), (mistakes, check.IsInteractable));
        app.Wait(0.6);
        Assert.True(check.IsInteractable);

        // Turns the hands move by move until the displayer shows the task; the answer is given
        // only by the click that follows.
        while (!checker.Current.IsShownBy(app.Find<HourDisplayer>()))
            app.TryMove(slip: false);
        app.Click(check);
        app.Click(check);
        Assert.Equal((1, 1), (mistakes, solved));
        app.WaitUntil(() => ends == 1, seconds: 6);
        app.Wait(0.1);
        Assert.Equal(("7:00", true), (checker.Current!.Question, check.IsInteractable));
        // The new task must start from twelve, not from the answer to the last one.
        Assert.Equal((0, 0), (app.Find<HourDisplayer>().CurrentHour, app.Find<HourDisplayer>().CurrentMinute));
    }

    [Fact]
    public void Clock_matching_offers_one_right_time_a_round_and_never_says_it()
    {
        using var app = Player.InGame("What Time Is It 4", seed: 4);
        var rounds = 0;
        Signals.Get<LevelEndSignal>().AddListener(() => rounds++);
        app.Wait(1);

        for (var round = 0; round < 6; round++)
        {
            // The face is read only once its hands are still, so that the reading is the time of
            // this round.
            app.WaitUntil(() => !app.FindAll<ArrowRotater>().Any(hand => hand.IsTurning), seconds: 2);
            var displayer = app.Find<HourDisplayer>();
            var shown = ClockAngles.Written(displayer.CurrentHour, displayer.CurrentMinute);
            var offered = app.FindAll<MatchingItem>().Select(item => item.Value).ToList();
            Assert.Equal(3, offered.Count);
            Assert.Single(offered, shown);
            Assert.All(offered, time => Assert.Matches(@"^(1[0-2]|[1-9]):[0-5][05]$", time));
            // With three different hours on offer, the hour alone is enough to tell the right tile
            // from the others.
            Assert.Equal(3, offered.Select(time => time.Split(':')[0]).Distinct().Count());
            // In this game the hands only show the time: none of them may carry a drag handler.
            Assert.Empty(app.FindAll<ArrowRotater>(hand => hand.Node.Find<DragEvents>() is not null));

            app.TryMove(slip: false);
            // The last round may end the game, so either event finishes the wait.
            app.WaitUntil(() => rounds == round + 1 || app.GameHasEnded, seconds: 6);
        }

        Assert.DoesNotContain(app.Heard, clip => clip.Contains("clocks/set", StringComparison.Ordinal));
    }

    private static Player Clock(out ClockParts clock, bool turnable = false)
    {
        // A lambda may not assign an out parameter, so the builder fills this local, which is
        // copied once Showing has run it.
        ClockParts parts = null!;
        var app = Player.Showing(() => Rig.Screen("Clock", ClockFace.Build(600, turnable, out parts)));
        clock = parts;
        return app;
    }
}
