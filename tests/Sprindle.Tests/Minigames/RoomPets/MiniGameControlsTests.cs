/*
 * Puts the widgets on one made-up screen and checks them through pointer input, positions and the
 * static events they raise. The constructor writes each event into a shared list as text, so a
 * test can compare both which events came and in what order. Fixture builds the node tree, and a
 * small wiring component joins the list's scroll to the draggable things once the screen runs.
 * Waits of 0.55 seconds let a slide or a change of scale finish before positions are read.
 */
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Minigames.RoomPets;

/// <summary>The side bar, the shrinking view with its chooser, and a thing of the side list, as a mini-game lays them out.</summary>
public sealed class MiniGameControlsTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the player is created first and the
    /// handlers are attached after it.
    /// </summary>
    private readonly Player _app = Player.Showing(Fixture);
    private readonly List<string> _events = [];

    public MiniGameControlsTests()
    {
        // These events are static, so the handlers hear any instance of the widget and need no
        // reference to the ones in the fixture.
        SideBarOpener.OnSideBarOpened += opened => _events.Add($"bar {opened}");
        RoomBackgroundScaler.OnBackgroundScaled += scaled => _events.Add($"scaled {scaled}");
        RoomBackgroundScaler.OnBackgroundUnScaled += unscaled => _events.Add($"unscaled {unscaled}");
        MyRoomVerticalScroll.OnPropertyChanged += style => _events.Add($"{style}");
    }

    public void Dispose() => _app.Dispose();

    private Node Bar => _app.Find("Bar");

    private Node Fish => _app.Find("Fish");

    private DragQualifer Qualifier => _app.Find<DragQualifer>();

    private MyRoomVerticalScroll Chooser => _app.Find<MyRoomVerticalScroll>();

    /// <summary>
    /// Builds the tree from the inside out; the out variables catch components as they are made, so
    /// that later ones, such as the scaler and the side bar opener, can be given them.
    /// </summary>
    private static Node Fixture()
    {
        var slot = new Node("Slot").Sized(200);
        slot.Add([Kit.Patch(200, 200, Palette.Sky), Kit.Picture("fish/goldfish", 180).Named("Fish").With(Image.HitArea(), new DragQualifer(slot))]);
        // 200 + 20 + 900 makes the list 1120 high in a window of 900, which leaves it room to
        // scroll; the last check on the list needs that.
        var list = Kit.Column(20, slot, Kit.Patch(200, 900, Palette.Grape));
        // One entry per style, leaving out the enum's first value. Each is 300 high with a gap of
        // 20, hence a step of 320 from one to the next.
        var entries = new Node("Entries").Sized(300, 3 * 320).With(new ColumnLayout(20)).With(
            Enum.GetValues<RoomType>()[1..].Select(style =>
                new Node($"{style}").Sized(300).With(new Node("Style").With(new RoomBackroundItemContainer(style)))));
        // The chosen entry comes to rest level with this node.
        var marker = new Node("Marker").Sized(40).At(0, 0);
        return Rig.Screen("Mini-game",
            new Node("View").Sized(1920, 1080).With(
                new Mask().As(out var mask),
                Kit.RoundButton(Glyph.Grid, Palette.Sky).Named("Styles").At(-700, 400).Having(out Button styles),
                new Node("Tap to grow").Stretched().With(Image.HitArea(), new Button().As(out var grow)),
                new RoomBackgroundScaler(styles, grow, mask)),
            new Node("Chooser").Sized(300, 320).At(-820, 0).With(
                new MyRoomVerticalScroll(entries, marker).As(out var chooser), new ScrollSwitcher(chooser), entries, marker),
            new Node("Bar").Sized(364, 1080).At(1142, 0).With(
                Kit.VerticalScroll(300, 900, list).Having(out ScrollView scroll),
                Kit.RoundButton(Glyph.Left, Palette.Sky).Named("Open").At(-250, 0).Having(out Button open),
                Kit.RoundButton(Glyph.Right, Palette.Sky).Named("Close").At(-250, 0).Inactive().Having(out Button close),
                new SideBarOpener(open, close)),
            new Wiring(scroll));
    }

    [Fact]
    public void The_bar_slides_in_and_out_and_says_so_each_time()
    {
        var home = Bar.LocalPosition.X;
        _app.Click("Open");
        // The event comes with the tap, not at the end of the slide, and both buttons are gone
        // while the bar moves, so it cannot be turned round halfway.
        Assert.Equal(["bar True"], _events);
        Assert.False(_app.Has("Open") || _app.Has("Close"));
        _app.Wait(0.55);
        Assert.Equal((home - SideBarOpener.Distance, true), (Bar.LocalPosition.X, _app.CanReach("Close")));

        _app.Click("Close");
        _app.Wait(0.55);
        Assert.Equal(["bar True", "bar False"], _events);
        Assert.Equal(home, Bar.LocalPosition.X);
        Assert.True(_app.CanReach("Open"));
    }

    [Fact]
    public void The_view_shrinks_for_the_chooser_and_a_tap_anywhere_on_it_grows_it_back()
    {
        var view = _app.Find("View");
        _app.Click("Styles");
        // Leaving a state is announced at once and arriving at the other when the movement ends:
        // shrinking gives unscaled False, then scaled True, and growing gives scaled False, then
        // unscaled True.
        Assert.Equal(["unscaled False"], _events);
        _app.Wait(0.55);
        Assert.Equal(["unscaled False", "scaled True"], _events);
        Assert.Equal((RoomBackgroundScaler.VectorScaled, RoomBackgroundScaler.ShrunkShift), (view.Scale, view.LocalPosition));
        Assert.True(Chooser.IsEnabled);

        _app.Click((1600, 900));
        Assert.Equal("scaled False", _events[^1]);
        Assert.False(Chooser.IsEnabled);
        _app.Wait(0.55);
        Assert.Equal(("unscaled True", Vector2.One, Vector2.Zero), (_events[^1], view.Scale, view.LocalPosition));
        // The mask serves the shrunken view and must be off again at full size.
        Assert.False(_app.Find<Mask>().IsEnabled);
    }

    [Fact]
    public void A_swipe_on_the_chooser_moves_it_one_style_however_long_and_stops_at_the_ends()
    {
        _app.Click("Styles");
        _app.Wait(0.55);
        _events.Clear();
        // Going to the entry already chosen must announce nothing; the log was cleared so that
        // this can be seen.
        Chooser.StartItemLerp(0);
        _app.Step();
        Assert.Empty(_events);

        (float From, float To, int Index, RoomType Style)[] swipes =
        [
            (-100, 400, 1, RoomType.Brick), (-100, 500, 2, RoomType.City), (-100, 300, 2, RoomType.City),
            (100, -500, 1, RoomType.Brick), (100, -100, 0, RoomType.Default), (100, -300, 0, RoomType.Default),
        ];
        // Swiping up goes to the next style and down to the previous. From 0, a move of 500 gives
        // 1, a longer one of 600 still just 2, and a third stays at 2; the way back runs 1, 0, 0.
        foreach (var (from, to, index, style) in swipes)
        {
            // Dividing by 108 turns the fixture's layout units into the world units of the drag;
            // -820 is the middle of the chooser.
            _app.Drag(new Vector2(-820, from) / 108, onto: new Vector2(-820, to) / 108);
            _app.Wait(0.4);
            Assert.Equal((index, $"{style}"), (Chooser.LastIndex, _events[^1]));
            Assert.Equal(_app.Find("Marker").Y, _app.Find($"{style}").Y, 0.01);
        }
    }

    [Fact]
    public void A_thing_of_the_list_is_picked_up_only_when_held_still_and_only_while_the_bar_is_open()
    {
        _app.Click("Open");
        _app.Click("Styles");
        _app.Wait(0.55);
        _app.Down(Fish);
        // With the view shrunk for the chooser, a hold on the fish picks up nothing even though
        // the bar was opened.
        _app.Wait(0.5);
        _app.Up();
        Assert.False(Qualifier.IsDragging);

        _app.Click((600, 500));
        _app.Wait(0.55);
        _app.Down(Fish);
        // Two holds, each 0.1 seconds too short, must not add up: the count starts anew at each
        // press. The further 0.15 takes the second hold to 0.05 past the limit, and the fish is
        // picked up.
        _app.Wait(Qualifier.HoldTime - 0.1);
        _app.Up();
        _app.Down(Fish);
        _app.Wait(Qualifier.HoldTime - 0.1);
        Assert.False(Qualifier.IsDragging);
        _app.Wait(0.15);
        Assert.True(Qualifier.IsDragging);
        _app.Move((300, 500), 0.3);
        Assert.InRange(Vector2.Distance(Pointer.Current.World, Fish.Position), 0, 0.001f);
        // The list is held still while a thing is dragged, so the same finger does not scroll it.
        // The chooser is a scroll view too and has to be left out of the search.
        Assert.False(_app.Find<ScrollView>(scroll => scroll.Vertical && scroll is not MyRoomVerticalScroll).IsEnabled);
        _app.Up();
        Assert.False(Qualifier.IsDragging);

        var list = _app.Find<ScrollView>(scroll => scroll.Vertical && scroll is not MyRoomVerticalScroll);
        // The fish was left where the finger let it go, so it is put back in its slot for the next
        // press to land on the list.
        Fish.Position = _app.Find("Slot").Position;
        var top = list.Content.Y;
        _app.Down(Fish);
        // The finger moves off at once instead of holding still, so the gesture belongs to the
        // list: nothing is picked up and the content shifts.
        _app.Move(new Vector2(Fish.X, Fish.Y + 6), 0.4);
        Assert.False(Qualifier.IsDragging);
        _app.Up();
        Assert.NotEqual(top, list.Content.Y);
    }

    private sealed class Wiring(ScrollView scroll) : Component
    {
        /// <summary>
        /// The things are built before the scroll exists, so they receive it here, when the tree is
        /// complete and can be searched from the screen downwards.
        /// </summary>
        protected override void Started()
        {
            foreach (var qualifier in Node.Parent!.FindAllBelow<DragQualifer>())
                qualifier.ScrollRect = scroll;
        }
    }
}
