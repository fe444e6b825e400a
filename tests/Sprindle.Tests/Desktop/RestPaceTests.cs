using Sprindle.Desktop;

namespace Sprindle.Tests.Desktop;

public sealed class RestPaceTests
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Frame.PerSecond);

    /// <summary>
    /// Plays a screen that costs <paramref name="perStep"/> of processor a step and <paramref name="perPicture"/> a picture,
    /// <paramref name="atOnce"/> steps at a time, for so many seconds; gives the pictures shown and the processor's share.
    /// </summary>
    private sealed class Screen(RestPace pace, TimeSpan perStep, TimeSpan perPicture, int atOnce = 1)
    {
        private TimeSpan _work, _now;
        private long _drawn;

        /// <param name="still">Nothing changes: a picture that is due draws nothing.</param>
        public (int Pictures, double Share) Play(double seconds, bool touched = false, bool still = false)
        {
            var (pictures, work, began) = (0, _work, _now);
            for (var steps = 0; steps < seconds * Frame.PerSecond; steps += atOnce)
            {
                (_now, _work) = (_now + atOnce * Step, _work + atOnce * perStep);
                if (!pace.IsPictureDue(atOnce, touched, _work, _now, _drawn) || still)
                    continue;

                (pictures, _drawn) = (pictures + 1, _drawn + 1);
                _work += perPicture;
            }

            return (pictures, (_work - work) / (_now - began));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Every_step_is_shown_for_two_seconds_after_a_touch_counted_in_steps_however_many_are_played_at_once(int atOnce)
    {
        var screen = new Screen(new(), TimeSpan.FromMilliseconds(0.5), TimeSpan.FromMilliseconds(30), atOnce);

        Assert.Equal(Frame.PerSecond / atOnce, screen.Play(1, touched: true).Pictures);
        // The step that completes the two seconds is the first at rest.
        Assert.Equal(2 * Frame.PerSecond / atOnce - 1, screen.Play(2).Pictures);
        Assert.InRange(screen.Play(1).Pictures, 1, Frame.PerSecond / RestPace.FewestSteps / 4);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(25, 1)]
    [InlineData(25, 4)]
    [InlineData(8, 2)]
    public void At_rest_the_processor_keeps_within_its_budget_as_soon_as_it_rests(double pictureMs, int atOnce)
    {
        var pace = new RestPace();
        var screen = new Screen(pace, TimeSpan.FromMilliseconds(0.5), TimeSpan.FromMilliseconds(pictureMs), atOnce);
        screen.Play(1, touched: true);
        screen.Play(2);
        // Steered over a few seconds, and then again after a touch, from the pace it had found.
        screen.Play(5);
        screen.Play(0.5, touched: true);
        screen.Play(2);

        var (pictures, share) = screen.Play(10);

        Assert.InRange(share, 0, RestPace.Budget);
        Assert.InRange(pictures, 10 * Frame.PerSecond / RestPace.MostSteps - 1, 10 * Frame.PerSecond / RestPace.FewestSteps);
        // A cheap picture is shown more often than the fewest.
        if (pictureMs < 5)
            Assert.True(pace.StepsPerPicture < RestPace.MostSteps, $"{pace.StepsPerPicture} steps a picture");
    }

    /// <summary>As the end screen at rest: its rosette sways a quarter of the time, and between, nothing moves.</summary>
    [Fact]
    public void What_moves_again_after_holding_still_is_shown_at_the_pace_that_its_pictures_allow()
    {
        var pace = new RestPace();
        var screen = new Screen(pace, TimeSpan.FromMilliseconds(0.5), TimeSpan.FromMilliseconds(25));
        screen.Play(1, touched: true);
        screen.Play(6);
        for (var round = 0; round < 3; round++)
        {
            screen.Play(7.5, still: true);

            var (pictures, share) = screen.Play(2.5);

            Assert.InRange(share, 0, RestPace.Budget);
            Assert.InRange(pictures, 2, 2.5 * Frame.PerSecond / RestPace.MostSteps + 1);
        }
    }

    [Fact]
    public void A_new_scene_is_shown_at_the_full_rate()
    {
        var pace = new RestPace();
        var screen = new Screen(pace, TimeSpan.FromMilliseconds(0.5), TimeSpan.FromMilliseconds(30));
        screen.Play(4);

        pace.Wake();

        Assert.Equal(Frame.PerSecond, screen.Play(1).Pictures);
    }
}
