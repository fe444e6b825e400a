/*
 * Tests the scrolls that move in world space: a book of pages, a thrown row, a turning wheel and a
 * card carousel. Scenes come from WorldScrollBenches, and gestures from the Swipe of
 * SnapScrollTests or, where a motion is to be caught or held, from single Down, Move and Up calls.
 * Listeners gather the reported stops, and node positions show whether the motion wrapped, settled
 * or stood still.
 */
using Sprindle.Foundation.Http;
using Sprindle.Toolkit.Scroll.Carousel;
using Sprindle.Toolkit.Scroll.World;
using static Sprindle.Tests.Toolkit.Scroll.SnapScrollTests;

namespace Sprindle.Tests.Toolkit.Scroll;

public class WorldScrollTests
{
    [Fact]
    public void A_flick_or_a_notch_turns_one_page_and_stops_at_the_ends()
    {
        using var app = Player.Showing(WorldScrollBenches.Linear);
        var snap = app.Find<ScrollDirectionSnapBehaviour>();
        List<int> pages = [];
        snap.Snapped += pages.Add;

        // The first two drags pull back at page 0 and report 0 again. The others go to 1, 2 and
        // back to 1.
        foreach (var right in new[] { 80, 80, -80, -80, 80 })
            Swipe(app, (960, 320), right, 0);
        // The second notch comes before the first turn is over, so the book goes from 1 to 3 and
        // reports 3 alone. Asked for a page after the last, it reports 3 once more.
        app.Wheel("Book", -1);
        app.Wheel("Book", -1);
        app.Wait(1);
        snap.SnapToNextContent();
        app.Wait(1);

        Assert.Equal([0, 0, 1, 2, 1, 3, 3], pages);
        Assert.Equal(0, app.Find("Page 3").X, 0.001);
        Assert.Equal(-13.5, app.Find("Bubbles").X, 0.001);
    }

    [Fact]
    public void A_thrown_row_runs_on_wraps_and_snaps_unless_it_is_caught()
    {
        using var app = Player.Showing(WorldScrollBenches.Linear);
        var row = app.Find("Swimmers");

        Swipe(app, (1700, 830), -1200, 0);
        // The row itself has gone far to the left while its seven items still lie around 0, spaced
        // by 3.1, so they must have been moved round to the other end.
        Assert.True(row.X < -15);
        var items = row.Children.OrderBy(item => item.X).ToList();
        Assert.Equal([-3, -2, -1, 0, 1, 2, 3], items.Select(item => MathF.Round(item.X / 3.1f, 2)));
        Assert.Same(items[3], items.MaxBy(item => item.Scale.X));

        app.Drag((1700, 830), (500, 830));
        // Pressing right after the throw catches the row, which must neither run on nor snap while
        // the finger stays down.
        app.Down((960, 830));
        app.Move((990, 830));
        var caughtAt = row.X;
        app.Wait(1);
        Assert.Equal(caughtAt, row.X);
    }

    [Theory]
    [InlineData(-600)]
    [InlineData(600)]
    public void The_wheel_runs_on_the_way_it_was_thrown_and_rests_with_its_riders_in_order(float right)
    {
        using var app = Player.Showing(WorldScrollBenches.Round);
        var wheel = app.Find("Wheel");

        // The last move of this drag takes the wheel through 0 degrees.
        app.Down((960, 300));
        // With right = 600 the finger goes to 360, back to 940 and ends at 980, so the throw must
        // follow the short last move. Taking the angle's jump at 0 degrees at face value would
        // send the wheel the other way.
        app.Move((960 - right, 300), 0.25);
        app.Move((960 - right / 30, 300), 0.25);
        app.Move((960 + right / 30, 300));
        app.Up();
        var released = wheel.Rotation;
        app.Step(3);
        // DeltaAngle gives the shorter way round, so the sign holds even when the rotation passes
        // 0 in these frames.
        Assert.Equal(-MathF.Sign(right), MathF.Sign(Mathf.DeltaAngle(released, wheel.Rotation)));

        app.Wait(3);
        app.Wheel("Fair", MathF.Sign(right) * 2);
        app.Wait(1);
        var riders =
            wheel.Children.Where(rider => rider.IsActive).OrderBy(rider => -Mathf.DeltaAngle(0, rider.Rotation)).ToList();
        // Seven riders are active, 36 degrees apart with one at the top. Their sibling indices
        // must follow each other in a ring of eight, where 0 comes after 7.
        Assert.Equal(
            [108, 72, 36, 0, -36, -72, -108], riders.Select(rider => MathF.Round(Mathf.DeltaAngle(0, rider.Rotation), 1)));
        Assert.All(riders.Zip(riders.Skip(1)), pair => Assert.Equal((pair.First.SiblingIndex + 1) % 8, pair.Second.SiblingIndex));
    }

    [Fact]
    public void The_carousel_centres_after_a_swipe_goes_round_and_selects_only_its_middle_card()
    {
        using var app = Player.Showing(WorldScrollBenches.Carousel);
        List<int> centred = [];
        List<string> selected = [];
        Signals.Get<HorizontalLerpEndsignal>().AddListener(centred.Add);
        foreach (var card in app.FindAll<ScrollComponentClickHandler>())
            card.OnSelected += () => selected.Add(card.Node.Name);

        Swipe(app, (960, 540), -200, 0);
        Swipe(app, (960, 540), -400, 0, seconds: 0.1);
        for (var i = 0; i < 2; i++)
        {
            app.Click(1850, 690);
            app.Wait(1);
        }

        app.Click(960, 540);
        app.Wheel("Cards", 1);
        app.Wait(1);
        app.Click(960, 540);

        // Two stops are reported although clicks at the side and a wheel notch follow the swipes,
        // and the four clicks give two selections, those made in the middle.
        Assert.Equal([2, 3], centred);
        Assert.Equal(["Jungle", "Desert"], selected);
        Assert.Equal((1, 0.55), (Math.Round(app.Find("Desert").Scale.X, 2), Math.Round(app.Find("Jungle").Scale.X, 2)));
    }

    [Fact]
    public void The_carousel_centres_only_when_let_go_and_holds_still_under_a_popup()
    {
        using var app = Player.Showing(WorldScrollBenches.Carousel);
        var card = app.Find("Underwater");
        app.Drag((960, 540), (660, 540));
        // This press catches the carousel before it has centred; the card must keep its place for
        // as long as the finger is down.
        app.Down((960, 540));
        app.Move((930, 540));
        var held = card.X;
        app.Wait(1);
        Assert.Equal(held, card.X);
        app.Up();
        app.Wait(2);

        var rest = card.X;
        InternetPopupHandler.Instance!.TurnedOffPopup.Init(null);
        // A swipe signalled while the popup is open must be ignored, not kept for later: the final
        // position counts from the same resting place.
        Signals.Get<ScrollSwipeSignal>().Dispatch(1);
        app.Wait(1);
        Assert.Equal(rest, card.X);

        app.Click("Close");
        app.Wait(1);
        Swipe(app, (500, 540), 700, 0, seconds: 1);
        // The finger moved 700 pixels but the card ends 960 from its rest, so it went on to a
        // centred place.
        Assert.Equal(rest + 960 / Canvas.PixelsPerUnit, card.X, 0.01);
    }
}
