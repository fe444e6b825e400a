/*
 * Checks the small parts for choosing and timing: a switcher, a toggle group, a timer and a setter
 * that fills a row of items. The class is itself the IItemRenderer handed to the switcher, and
 * _shown collects whatever a test's subject reports. It starts empty in each test, because the
 * test framework makes a new instance every time.
 */
using Sprindle.Toolkit.Choosers;
using Sprindle.Toolkit.ItemGroups;

namespace Sprindle.Tests.Toolkit;

public sealed class ChooserAndTimerTests : IItemRenderer<int>
{
    private readonly List<int> _shown = [];

    void IItemRenderer<int>.Render(int value) => _shown.Add(value);

    [Theory]
    [InlineData(true, new[] { 3, 1, 3 })]
    [InlineData(false, new[] { 3, 2 })]
    public void A_switcher_wraps_or_stops_at_the_end(bool wraps, int[] expected)
    {
        // The switcher starts at 3 and renders it at once. Wrapping, Next goes to 1 and Previous
        // back to 3; otherwise Next renders nothing and Previous goes to 2.
        var switcher = new ItemSwitcher<int>(this, [1, 2, 3], 3, wraps);

        switcher.Next();
        switcher.Previous();

        Assert.Equal(expected, _shown);
    }

    [Fact]
    public void A_toggle_group_is_silent_about_its_first_choice_and_reports_taps()
    {
        var (exclusive, items) = (new ToggleGroup(), new List<ItemToggle<int>>());
        // Choices 1 and 2 lie at x = 0 and 3 and are 2 wide, so they don't overlap and a click
        // meets only one.
        Node Choice(int value) => new Node($"{value}").Sized(2).At(value * 3 - 3, 0)
            .With(new Toggle(exclusive).As(out var toggle), new ItemToggle<int>(toggle, value).Set(items.Add));
        using var app = Player.Showing(() => new("Scene") { Choice(1), Choice(2), new ItemToggleGroup<int>(items) });
        var group = app.Find<ItemToggleGroup<int>>();
        group.OnItemSelected += _shown.Add;

        group.Init(1);
        app.Click("2");
        app.Click("2");

        // Init reports nothing and the second tap on the chosen toggle changes nothing, so a
        // single 2 remains.
        Assert.Equal([2], _shown);
        Assert.Single(app.FindAll<Toggle>(toggle => toggle.IsOn));
        Assert.Throws<ArgumentException>(() => group.Init(3));
    }

    [Fact]
    public void A_timer_counts_on_through_a_second_launch_stands_still_when_paused_and_starts_over_after_a_stop()
    {
        using var app = Player.Showing(() => new("Scene") { new Timer(1) });
        var (timer, elapsed) = (app.Find<Timer>(), 0);
        timer.OnElapsed += () => elapsed++;
        (Action Step, double Seconds, int Elapsed)[] script =
        [
            (timer.Launch, 0.6, 0), (timer.Pause, 5, 0), (timer.Launch, 0.5, 1),
            (timer.Launch, 0.6, 1), (timer.Stop, 2, 1), (timer.Launch, 0.9, 1),
        ];

        // Launching after the pause goes on from 0.6, and 0.5 more passes the one second. After
        // Stop the 0.6 is forgotten, so 0.9 is not enough to elapse again.
        foreach (var (step, seconds, expected) in script)
        {
            step();
            app.Wait(seconds);
            Assert.Equal(expected, elapsed);
        }
    }

    [Theory]
    [InlineData("repeats", 3)]
    [InlineData("is launched as it elapses", 3)]
    [InlineData("repeats, but is stopped as it elapses", 1)]
    public void A_timer_elapses_again_if_it(string way, int expected)
    {
        using var app = Player.Showing(() => new("Scene") { new Timer(1) { Repeat = way.Contains("repeats") } });
        var (timer, elapsed) = (app.Find<Timer>(), 0);
        timer.OnElapsed += () => elapsed++;
        // The handler acts on the timer from within its own event. Adding null, in the plain
        // repeating case, leaves the event as it was.
        timer.OnElapsed += way.Contains("launched") ? timer.Launch : way.Contains("stopped") ? timer.Stop : null;

        timer.Launch();
        app.Wait(3.5);

        Assert.Equal(expected, elapsed);
    }

    [Fact]
    public void An_items_setter_fills_once_and_lays_out_afresh_after_a_reset()
    {
        using var app = Player.Showing(() => new("Scene")
        {
            new RowLayout().As(out var row),
            new GenericBaseItemsSetter<Bar, float>(row, new(() => new("Bar") { new Bar() })),
        });
        var setter = app.Find<GenericBaseItemsSetter<Bar, float>>();
        setter.OnInitItemsCompleted += bars => _shown.AddRange(bars.Select(bar => (int)bar.Node.X));

        Assert.True(setter.Set(2, count: 2));
        Assert.False(setter.Set([9]));
        app.Step();
        setter.Reset();
        setter.Set([4, 4, 4]);
        app.Step();

        // Two bars 2 wide are centred at -1 and 1, three bars 4 wide at -4, 0 and 4. The refused 9
        // leaves no trace.
        Assert.Equal([-1, 1, -4, 0, 4], _shown);
    }

    private sealed class Bar : Component, IConstructor<float>
    {
        public void Init(float thing) => Node.Sized(thing);
    }
}
