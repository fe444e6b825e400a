/*
 * Checks which node the pointer hits and which events that node and its parents get, in what
 * order. Squares carry a hit area and a Teller that writes the node's name and the event to _told.
 * Tests either drive the pointer through the Player's helpers or call Pointer.Current themselves
 * and then step a frame to have the events delivered. The screen's middle is at (960, 540), where
 * nodes without a position of their own lie.
 */
namespace Sprindle.Tests.Engine;

public sealed class PointerTests
{
    private readonly List<string> _told = [];

    [Fact]
    public void The_target_gets_the_drop_before_the_piece_gets_the_end_of_its_drag()
    {
        using var app = Showing(() => [Square("piece").At(-300, 0), Square("slot").At(300, 0)]);

        app.Drag("piece", onto: "slot");

        // A drag may be told over several frames. Distinct keeps the first of each entry, so this
        // compares the order in which the kinds of event first came.
        Assert.Equal(["piece press", "piece begin", "piece drag", "slot drop", "piece end", "piece release"], _told.Distinct());
    }

    [Fact]
    public void A_press_and_release_in_one_frame_is_a_click_that_bubbles_up()
    {
        using var app = Showing(() => [Square("parent").With(new Node("child").Sized(400).With(Image.HitArea()))]);

        // 150 to the right of the middle is outside the parent, which reaches 100, but inside the
        // child, which reaches 200. The child has no Teller, so what the parent tells has bubbled
        // up to it.
        Pointer.Current.Move(new(960 + 150, 540));
        Pointer.Current.Press();
        Pointer.Current.Release();
        app.Step();

        Assert.Equal(["parent press", "parent release", "parent click"], _told);
    }

    [Theory]
    [InlineData("nothing", "second")]
    [InlineData("z", "first")]
    [InlineData("order over z", "second")]
    [InlineData("layer over order", "first")]
    [InlineData("group", "first")]
    [InlineData("mask", "first")]
    [InlineData("zero scale", "first")]
    [InlineData("system", null)]
    public void What_is_in_front_and_catches_is_hit(string change, string? expected)
    {
        // Both squares cover the same place, and the later one is in front unless changed. The
        // second sits in a holder, so a change to the holder must carry down to it.
        Node first = Square("first"), second = Square("second"), holder = new("Holder") { second };
        using var app = Showing(() => [first, holder]);

        // Only the side effects of the arms count. "nothing" and "system" fall to the last arm,
        // which changes no node.
        _ = change switch
        {
            "z" => holder.Set(node => node.LocalZ = 1),
            "order over z" => holder.Ordered(1).Set(node => node.LocalZ = 1),
            "layer over order" => first.Ordered(-1).Set(node => node.Layer = 1),
            "group" => holder.With(new Group { CatchesPointer = false }),
            "mask" => holder.Sized(10).With(new Mask()),
            "zero scale" => holder.Scaled(1, 0),
            _ => holder,
        };
        Pointer.Current.IsEnabled = change != "system";

        // The point is 40 from the middle: within both squares, which reach 100, but outside the
        // mask, which reaches 5. With the pointer switched off there is no hit, and the name is
        // null.
        Assert.Equal(expected, Pointer.Current.HitAt(new(1000, 540))?.Name);
    }

    [Fact]
    public void A_drag_still_ends_when_the_pointer_is_switched_off_under_it()
    {
        using var app = Showing(() => [Square("piece")]);
        app.Down("piece");
        app.Move((1000, 500));

        Pointer.Current.IsEnabled = false;
        app.Up();

        // The piece held since the press still gets its end and release, in that order, though
        // nothing can be hit any more. No click follows them.
        Assert.Equal(["piece end", "piece release"], _told[^2..]);
    }

    /// <summary>
    /// Held over the piece itself, no drag has begun, so only the release follows. Over the slot a
    /// drag is under way and must end, but the slot is told of no drop.
    /// </summary>
    [Theory]
    [InlineData("piece", "piece press, piece release")]
    [InlineData("slot", "piece press, piece begin, piece drag, piece end, piece release")]
    public void A_cancelled_press_ends_with_no_click_and_no_drop(string over, string expected)
    {
        using var app = Showing(() => [Square("piece").At(-300, 0), Square("slot").At(300, 0)]);
        app.Down("piece");
        app.Move(over);

        Pointer.Current.Cancel();
        app.Step();

        Assert.Equal(expected, string.Join(", ", _told.Distinct()));
        Assert.False(Pointer.Current.IsDown);
    }

    private static Player Showing(Func<Node[]> nodes) => Player.Showing(() => new("Scene") { new Canvas(), nodes() });

    /// <summary>
    /// The Teller takes every kind of event, so an event that should not have come would show up in
    /// the list.
    /// </summary>
    private Node Square(string name) => new Node(name).Sized(200).With(Image.HitArea(), new Teller(_told.Add));

    private sealed class Teller(Action<string> tell) : Component, IPressTarget, IClickTarget, IDragTarget, IDropTarget
    {
        public void OnPress(PointerEvent pointer) => tell($"{Node.Name} press");

        public void OnRelease(PointerEvent pointer) => tell($"{Node.Name} release");

        public void OnClick(PointerEvent pointer) => tell($"{Node.Name} click");

        public void OnBeginDrag(PointerEvent pointer) => tell($"{Node.Name} begin");

        public void OnDrag(PointerEvent pointer) => tell($"{Node.Name} drag");

        public void OnEndDrag(PointerEvent pointer) => tell($"{Node.Name} end");

        public void OnDrop(PointerEvent pointer) => tell($"{Node.Name} drop");
    }
}
