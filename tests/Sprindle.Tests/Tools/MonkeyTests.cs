/*
 * Lets a seeded monkey play the app and checks that its visits end without a fault, can be
 * repeated and notice trouble. Monkey.Visits yields visits that carry their seed, script, ending
 * and fault. The other tests examine parts a visit may rely on: the error log, the Ledger that
 * audits pay, and the way home.
 */
using Sprindle.Children.Balance;
using Sprindle.Playing.Monkey;
using Sprindle.Playing.Play;

namespace Sprindle.Tests.Tools;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, "screen")]
    [InlineData(2, "place")]
    [InlineData(3, "game")]
    [InlineData(4, "game")]
    public void The_app_stands_up_to_a_toddler(int seed, string from) =>
        Assert.All(Monkey.Visits(seed, minutes: 2, from), visit => Assert.True(visit.Fault is null, $"{visit}"));

    [Fact]
    public void The_script_of_a_visit_repeats_it()
    {
        // Half a minute must give exactly one visit, or Single throws. The replay needs that
        // visit's own seed as well as its script.
        var visit = Monkey.Visits(seed: 5, minutes: 0.5, "game Shadows").Single();
        using var app = Player.InApp(visit.Seed);
        var console = new PlayConsole(app, TextWriter.Null, TextWriter.Null);

        Assert.True(console.Play(new StringReader(string.Join('\n', visit.Script))));
        Assert.Equal(visit.Ending, Visit.EndingOf(app));
    }

    [Fact]
    public void Visits_to_the_gate_are_made_on_one_device_whose_records_and_clock_go_on_from_one_to_the_next_without_leaps()
    {
        var visits = Monkey.Visits(seed: 6, minutes: 1.5, "parents' gate").ToList();

        // Three visits are the least that show the device going on twice.
        Assert.True(visits.Count >= 3);
        Assert.All(visits, visit => Assert.True(visit.Fault is null, $"{visit}"));
        Assert.Equal([false, .. visits.Skip(1).Select(_ => true)], visits.Select(visit => visit.OnAUsedDevice));
        Assert.DoesNotContain("child", visits[1].Script.First());
        // The part of an ending before the colon is a time in ticks. Each visit has to end more
        // than 10 seconds after the one before, so the clock neither restarts nor stands still.
        var ends = visits.Select(visit => long.Parse(visit.Ending!.Split(':')[0])).ToList();
        Assert.All(ends.Zip(ends.Skip(1)), pair => Assert.True(pair.Second - pair.First > TimeSpan.FromSeconds(10).Ticks));
        // A restart that lets time pass would be a leap of the clock, so 0 is the one value
        // allowed.
        Assert.DoesNotContain(visits.SelectMany(visit => visit.Script), command => command.StartsWith("restart ") && command != "restart 0");
    }

    [Fact]
    public void An_error_in_the_log_fails_a_visit()
    {
        // This starting point logs an error and returns an empty list, so the fault can come from
        // the log alone.
        var broken = new StartingPoint("nowhere", _ =>
        {
            Logbook.Error("boom");
            return [];
        });

        Assert.Contains("boom", Visit.Pay(broken, seed: 1, seconds: 5).Fault);
    }

    [Fact]
    public void The_ledger_allows_the_pay_of_a_game_and_no_other()
    {
        using var app = Player.InGame("Farm Shadows 1");
        var ledger = new Ledger();
        // The first audit takes in the balance before the game is solved, and the second must
        // accept what solving paid. The 10 added afterwards belong to no game, so the third
        // throws.
        ledger.Audit(app);
        app.Solve();
        ledger.Audit(app);

        CurrencyBalanceTraderFactory.GetInstance().TopUp(10);

        Assert.Throws<PlayException>(() => ledger.Audit(app));
    }

    [Fact]
    public void A_screen_that_takes_no_press_has_no_way_home()
    {
        using var app = Player.OnPath();
        // With the pointer disabled no press can land, and GoHome has to report that by throwing.
        Pointer.Current.IsEnabled = false;

        Assert.Contains("No way", Assert.Throws<PlayException>(app.GoHome).Message);
    }
}
