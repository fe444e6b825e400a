/*
 * Checks the parental gate, which asks for three numbers given in words, and the rest its entrance
 * takes after failed attempts. The first tests use Gate, which shows only the gate and hands back
 * two lists, of successes and of logged events. The later ones go through the Parents button in
 * the main menu, because the rest belongs to that entrance. GateRest keeps its state in a record
 * on disk, which the last test carries over restarts or spoils on purpose.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.ParentalZone.Zone.Gate;
using Sprindle.Scenes.Foundation;

namespace Sprindle.Tests.ParentalZone;

public sealed class ParentalGateTests
{
    /// <summary>
    /// Digits are positions in the asked order and x is a number not asked for. In "1 1 1" the
    /// first tap is right, the second is a mistake as the second number is awaited, and the third
    /// is another that closes the gate, so a mistake does not start the order over. In "x 1 x" the
    /// right tap between does not forgive the first mistake.
    /// </summary>
    [Theory]
    [InlineData("1 2 3", true)]
    [InlineData("x 1 2 3", true)]
    [InlineData("x 1 x", false)]
    [InlineData("2 1 3", false)]
    [InlineData("1 1 1", false)]
    [InlineData("x x", false)]
    public void The_numbers_named_in_words_must_be_tapped_in_order_and_a_second_mistake_closes_the_gate(string taps, bool passes)
    {
        using var app = Gate(out var passed, out var events);
        var asked = app.ReadGate();
        Assert.Equal(3, asked.Distinct().Count());
        Assert.All(asked, number => Assert.InRange(number, 1, 9));
        var wrong = Enumerable.Range(1, 9).First(number => !asked.Contains(number));

        foreach (var tap in taps.Split(' '))
        {
            app.Click($"Key {(tap == "x" ? wrong : asked[int.Parse(tap) - 1])}");
            app.Wait(0.1);
        }

        app.Wait(0.5);
        // The gate disappears whether it is passed or failed; only the count of successes tells
        // the two apart.
        Assert.Equal((passes ? 1 : 0, false), (passed.Count, app.Has<ParentalGateCreator>()));
        Assert.Equal(passes ? 0 : 1, events.Count(line => line == "Parental-Gate.false"));
    }

    [Fact]
    public void A_second_raise_is_refused_and_a_closed_gate_takes_no_more_taps()
    {
        using var app = Gate(out var passed, out _);
        var first = app.Find<ParentalGateCreator>();
        var asked = app.ReadGate();
        // Raised while the first gate is still open. Its callback must not run even after that
        // gate is passed, so "again" may not appear in the list.
        Signals.Get<ActivateParentalGateSignal>().Dispatch(() => passed.Add("again"));
        app.Wait(0.5);
        Assert.Single(app.FindAll<ParentalGateCreator>());

        foreach (var number in asked)
            app.Click($"Key {number}");
        // The keys are gone with the gate, so the number is handed to the closed gate directly; it
        // must not report a second success.
        first.CheckTheNumber(asked[0]);
        app.Wait(0.5);

        Assert.Equal(["passed"], passed);
        Assert.Empty(app.FindAll<ParentalGateCreator>());
    }

    [Fact]
    public void The_words_are_read_not_spoken_and_grow_while_held()
    {
        using var app = Gate(out _, out _);
        app.Down("Words");
        app.Wait(0.4);
        Assert.Equal(2, app.Find("Words").Scale.X, 0.01);
        app.Up();
        app.Wait(0.4);
        Assert.Equal(1, app.Find("Words").Scale.X, 0.01);
        Assert.Empty(app.Spoken);
    }

    [Fact]
    public void After_two_failed_gates_the_entrance_rests_a_minute_and_longer_after_each_pair_until_a_pass()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.Open(SceneType.MainMenu);
        app.Wait(3);

        // The menu greets the child as it opens; the gates themselves say nothing.
        app.Heard.Clear();

        // Closing the gate without an answer counts as a failed attempt.
        void Fail()
        {
            app.Click("Parents");
            app.Wait(0.5);
            app.Click("Close gate");
            app.Wait(0.5);
        }

        Fail();
        Fail();
        Assert.True(app.Has("Parents/Clock"));
        app.Click("Parents");
        app.Wait(0.5);
        Assert.False(app.Has<ParentalGateCreator>());

        app.Wait(61);
        Assert.False(app.Has("Parents/Clock"));
        Fail();
        Fail();
        // The first rest is over after 61 seconds, but the one after the second pair is not. The
        // further 60 seconds bring the wait to 121, by which time the entrance must be open again.
        app.Wait(61);
        Assert.True(GateRest.Current.IsResting);
        app.Wait(60);

        app.EnterParentsZone();
        Assert.Equal(SceneType.ParentalZone, app.CurrentScene);
        Assert.Empty(app.Spoken);
    }

    [Theory]
    [InlineData("kept")]
    [InlineData("damaged")]
    [InlineData("senseless")]
    public void A_rest_outlasts_a_restart_and_a_record_that_cannot_be_believed_gives_none(string record)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        for (var gate = 0; gate < 2; gate++)
        {
            app.Click("Parents");
            app.Wait(0.5);
            app.Click("Close gate");
            app.Wait(0.5);
        }

        var path = Prefs.GetPath(GateRest.RecordName);
        // The app is down for 20 seconds of a one-minute rest, so a kept record must still hold
        // the entrance closed. The record is changed meanwhile, when the running app cannot write
        // over it.
        app.Restart(TimeSpan.FromSeconds(20), meanwhile: () =>
        {
            if (record == "damaged")
            {
                File.WriteAllBytes(path, [0xFF, 0x13, 0x00, 0x7A]);
                app.ExpectError("unreadable");
            }
            if (record == "senseless")
            {
                // Unlike the damaged file, this record loads without an error; it is the stored
                // end of the rest that cannot be believed.
                var stored = Prefs.Load(GateRest.RecordName);
                stored.Set("RestsUntil", new DateTime(2030, 1, 1).Ticks);
                stored.Save();
            }
        });
        app.Open(SceneType.MainMenu);
        app.Wait(1);

        var kept = record == "kept";
        Assert.Equal(kept, app.Has("Parents/Clock"));
        app.Click("Parents");
        app.Wait(0.5);
        Assert.Equal(!kept, app.Has<ParentalGateCreator>());
        if (!kept)
            return;

        // With the earlier 20 seconds this makes 65, so the minute has passed, counting the time
        // the app was not running.
        app.Restart(TimeSpan.FromSeconds(45));
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        Assert.False(GateRest.Current.IsResting);
    }

    private static Player Gate(out List<string> passed, out List<string> events)
    {
        var app = Player.Showing(() => Rig.Screen("Gate", new ParentalGateInstantiaters()));
        // An out parameter cannot be captured by a lambda, so the handlers fill these locals, and
        // the parameters then refer to the same lists. Logging is hooked up before the gate is
        // raised, so its first events are caught too.
        var (succeeded, logged) = (new List<string>(), new List<string>());
        app.Run.Get<EventLog>().Logged += logged.Add;
        Signals.Get<ActivateParentalGateSignal>().Dispatch(() => succeeded.Add("passed"));
        app.Wait(0.5);
        (passed, events) = (succeeded, logged);
        return app;
    }
}
