/*
 * Drags, wheels and clicks through the canvas scrolls: nested scrolls, the menu column, turning
 * pages, pickers and endless rows. Most gestures go through Swipe, which waits until motion has
 * ended, so that a test can compare resting positions and the values its listeners collected.
 * Tests that need an unfinished motion call the app's pointer methods or wait a few frames
 * instead. Some scroll events are static, and listeners are added after the scene is up.
 */
using Sprindle.Games.Framework.MainMenu;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.ItemGroups;
using Sprindle.Toolkit.Scroll.Picker;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Tests.Toolkit.Scroll;

public class SnapScrollTests
{
    [Fact]
    public void A_drag_in_a_nested_scroll_moves_only_the_scroll_of_its_axis()
    {
        using var app = Player.Showing(ScrollBenches.Nested);
        app.Wait(0.5);
        var (lion, animals) = (app.Find("lion"), app.Find("Animals"));
        var start = lion.Position;

        // The drag is mostly sideways, so its 60 pixels of downward movement must not reach the
        // page. The next drag is mostly upward and must leave the row alone in the same way.
        Swipe(app, (1200, 320), -300, 60);
        Assert.True(lion.X < start.X - 2.7f);
        Assert.Equal(start.Y, lion.Y, 0.001);

        var x = lion.X;
        Swipe(app, (1200, 320), 60, -150);
        Assert.Equal(x, lion.X, 0.001);
        Assert.Equal(app.Find("Marker").Y, app.Find("Fruit").Y, 0.001);

        app.Wheel((1200, 320), 1);
        app.Wait(0.5);
        Assert.Equal(app.Find("Marker").Y, animals.Y, 0.001);
    }

    /// <summary>
    /// A drag of 900 pixels moves one row, just as one of 60 does. With nothing to continue, row 4
    /// is skipped both ways: 3 goes to 5 and 5 to 3. Dragged past the last row the column announces
    /// that row again, but past the first it announces nothing.
    /// </summary>
    [Theory]
    [InlineData(0, -900, false, 1)]
    [InlineData(3, -60, false, 4)]
    [InlineData(3, -60, true, 5)]
    [InlineData(5, 60, true, 3)]
    [InlineData(5, -200, false, 5)]
    [InlineData(0, 200, false, null)]
    public void The_menu_column_moves_one_row_for_a_drag(int from, float down, bool isContinueEmpty, int? announced)
    {
        using var app = Player.Showing(ScrollBenches.Nested);
        var page = app.Find<VerticalScrollRect>();
        page.LerpByContentID(from);
        if (isContinueEmpty)
            Signals.Get<EmptyContinueGamesSignal>().Dispatch();
        app.Wait(0.5);
        int? heard = null;
        // Listening starts after the column has settled on its starting row, so that just the
        // drag's own end is heard.
        VerticalScrollRect.OnLerpEndThisItem += row => heard = row;

        // Upward drags start low and downward ones high, which keeps even the one of 900 pixels on
        // the screen.
        Swipe(app, (1200, down < 0 ? 1000 : 300), 0, down);

        Assert.Equal(announced, heard);
        // Where nothing is announced, the row it started from must still be at the marker.
        Assert.Equal(app.Find("Marker").Y, page.Content.Children[announced ?? from].Y, 0.001);
    }

    [Fact]
    public void A_row_of_pages_turns_one_for_each_drag_or_notch_and_goes_round()
    {
        using var app = Player.Showing(ScrollBenches.Pickers);
        app.Wait(0.5);
        var scroll = app.Find<HorizontalScrollLerp>();
        List<int> ends = [];
        scroll.OnScrollEnded += ends.Add;

        Swipe(app, (630, 350), 40, 0);
        Swipe(app, (630, 350), 400, 0);
        Swipe(app, (630, 350), -40, 0);
        // From page 0 the full notch goes to 1 and the two halves add up to one more, to 2. Page 1
        // is missing from the ends because the next turn begins before that one is over.
        app.Wheel(scroll, -1);
        app.Wheel(scroll, -0.5f);
        app.Wheel(scroll, -0.5f);
        app.Wait(0.5);

        Assert.Equal([0, 3, 0, 2], ends);
        Assert.Equal(scroll.Node.X, scroll.Content.Children[2].X, 0.001);
        Assert.Equal([0.6f, 0.6f, 1, 0.6f], scroll.Content.Children.Select(item => item.Scale.X));
    }

    [Fact]
    public void A_drag_of_the_page_does_not_turn_the_row_it_began_on()
    {
        using var app = Player.Showing(() =>
        {
            var row = Kit.Row(0, Enumerable.Range(0, 3).Select(id => new Node("Item") { new ScrollIDContainer(id) }.Sized(400)));
            // The pages are 2000 high in a view of 1000, so the column has room to move when
            // dragged.
            var pages = new Node("Pages") { row, new HorizontalScrollLerp(row) { StartIndex = 1 } }.Sized(400, 2000);
            return Rig.Screen("Test", Kit.VerticalScroll(400, 1000, Kit.Column(0, pages)));
        });
        app.Wait(0.5);
        var middle = app.FindAll("Item")[1];
        var y = middle.Y;

        Swipe(app, (960, 700), 10, -300);

        // The row rests centred on its middle item, so an X of 0 shows that it neither turned nor
        // shifted.
        Assert.Equal(0, middle.X, 0.001);
        Assert.True(middle.Y > y + 2);
    }

    [Fact]
    public void The_picker_settles_on_the_nearest_value_wraps_and_is_silent_when_caught()
    {
        using var app = Player.Showing(ScrollBenches.Pickers);
        app.Wait(0.5);
        var picker = app.Find<UIScroll<int>>();
        List<int> values = [];
        picker.OnItemSwitched += values.Add;

        Swipe(app, (1380, 350), 0, -150);
        // The click starts a motion towards 4, and three frames later the drag catches it. The
        // picker must then stay silent about 4, and report just the value it finally rests on.
        app.Click("Number 4");
        app.Step(3);
        Swipe(app, (1380, 150), 0, 780);
        // Three notches from 10 pass 11 and 12 and wrap to 1.
        app.Wheel(picker, -3);
        app.Wait(0.5);
        // No item has the value 40, so the picker refuses and stays on 1.
        Assert.False(picker.TrySnapTo(40));

        Assert.Equal([5, 10, 1], values);
        Assert.Equal(picker.Node.Y, app.Find("Number 1").Y, 0.001);
        Assert.Equal(1, app.Find("Number 1").Scale.X, 0.001);
        Assert.Equal(0.75, app.Find("Number 12").Scale.X, 0.001);
    }

    [Fact]
    public void A_picker_whose_items_come_late_starts_on_its_value_even_in_a_closed_popup()
    {
        using var app = Player.Showing(() =>
        {
            var column = Kit.Column(0).With(new Days().As(out var days));
            var picker = new UIScroll<int>(column, scrollItemsSetter: days) { Vertical = true };
            // The value is chosen while the column is still empty; the picker must keep it until
            // TrySetItems has made the days.
            picker.InitCentralItem(31);
            // The scale of 0 stands in for a closed popup.
            return Rig.Screen("Test", new Node("Card") { column, picker, new InfiniteScroll(days) }.Sized(200, 500).Scaled(0));
        });
        app.Find<Days>().TrySetItems();
        app.Wait(0.5);
        // Positions are read after the card has its size back, since under a scale of 0 all the
        // days would lie on one point.
        app.Find("Card").Scaled(1);

        Assert.Equal(0, app.Find("Day 31").Y, 0.001);
        // Day 1 follows day 31 directly, one item of 100 pixels below the centre, so the column
        // has closed into a ring.
        Assert.Equal(-100 / Canvas.PixelsPerUnit, app.Find("Day 1").Y, 0.001);
    }

    [Fact]
    public void An_endless_column_of_three_names_the_room_it_rests_on_and_does_not_flicker()
    {
        using var app = Player.Showing(ScrollBenches.Pickers);
        List<RoomType> rooms = [];
        CustomScrollRect.OnPropertyChanged += rooms.Add;
        for (var i = 0; i < 4; i++)
            Swipe(app, (1710, 500), 0, -200);
        // Three swipes visit the three rooms and the fourth comes back to City.
        Assert.Equal([RoomType.City, RoomType.Default, RoomType.Brick, RoomType.City], rooms);

        var above = app.Find("Brick");
        app.Down((1710, 500));
        // The finger rises by 5 pixels, sixteen times. An item moved to the other end at the wrong
        // moment would show as a step backwards or one of more than 0.2.
        for (var y = 480; y > 400; y -= 5)
        {
            var before = above.Y;
            app.Move((1710, y));
            Assert.InRange(above.Y - before, 0, 0.2f);
        }
    }

    [Fact]
    public void An_endless_row_never_runs_out_either_way()
    {
        using var app = Player.Showing(ScrollBenches.Pickers);
        // A swipe of 1650 pixels covers five items of 330, and starting half of it to one side of
        // the middle keeps it on the screen.
        var scroll = app.Find<LerpScrollRect>(scroll => scroll.Horizontal);
        (int, string)[] swipes =
            [(-1650, "banana"), (-1650, "cherries"), (1650, "banana"), (1650, "strawberry"), (1650, "pineapple")];
        foreach (var (right, expected) in swipes)
        {
            Swipe(app, (960 - right / 2, 850), right, 0);
            Assert.Equal(expected, scroll.CentralScrollComponent.Name);
            // After each swipe the seven children must fill the slots from -990 to 990 in their
            // order, leaving no gap at either side.
            Assert.Equal(
                [-990, -660, -330, 0, 330, 660, 990],
                scroll.Content.Children.Select(item => MathF.Round(item.X * Canvas.PixelsPerUnit)));
        }
    }

    /// <summary>Drags by so many pixels of the picture, and lets all motion end.</summary>
    internal static void Swipe(Player app, (float X, float Y) from, float right, float down, double seconds = 0.25)
    {
        app.Drag(from, (from.X + right, from.Y + down), seconds);
        app.Wait(3);
    }

    private sealed class Days : BaseItemsSetter
    {
        /// <summary>
        /// Each day is added to the setter's own node, here the column, as the list is built.
        /// </summary>
        protected override List<Node> SetItems() =>
            [.. Enumerable.Range(1, 31).Select(day => new Node($"Day {day}") { new Day(day) }.Sized(100).Set(Node.Add))];
    }

    private sealed class Day(int value) : Component, IScrollItem<int>
    {
        public int Value => value;

        /// <summary>
        /// Does nothing, so the days keep their size and the test can rely on the spacing of 100.
        /// </summary>
        public void UpdateState(float percentageToCentralPoint) { }
    }
}
