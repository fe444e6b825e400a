/*
 * Checks dragging pieces into slots, with a finger driven by the Player over the
 * DragAndDrop.Shadows scene. Every test gets its own scene, in which the crab and the octopus each
 * have a slot. A Vector2 target is in the units of Node.Position, while a pair of whole numbers is
 * a point in the window. The waits of 0.4 seconds let a released piece finish its flight before
 * its place is compared.
 */
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Tests.Toolkit;

public sealed class DragAndDropTests : IDisposable
{
    private readonly Player _app = Player.Showing(DragAndDrop.Shadows);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_piece_follows_the_finger_by_the_point_where_it_was_grabbed()
    {
        var crab = _app.Find("crab");
        var grip = new Vector2(0.8f, -0.6f);
        _app.Down(crab.Position + grip);
        _app.Move(new Vector2(5, 1), seconds: 0.2);

        // The grip stays under the finger, so the piece's centre ends at (4.2, 1.6) and doesn't
        // jump to (5, 1).
        AssertAt(new Vector2(5, 1) - grip, crab);
    }

    [Theory]
    [InlineData("crab")]
    [InlineData("octopus")]
    public void A_piece_lands_with_a_burst_and_can_be_taken_out_again(string animal)
    {
        var (piece, slot) = (_app.Find(animal), _app.Find($"{animal} slot").Get<BaseDropHandler>());
        var home = piece.Position;
        // Let go 0.7 beside the slot's centre, so ending exactly on it shows that the piece was
        // drawn in.
        _app.Drag(piece, onto: slot.Position + new Vector2(0.7f, 0));
        _app.Wait(0.4);

        AssertAt(slot.Position, piece);
        Assert.Equal(1.12f, piece.Scale.X);
        Assert.Single(slot.DroppedObjects);
        Assert.Single(_app.Heard, "sounds/sparkle");

        _app.Drag(piece, onto: (100, 900));
        _app.Wait(0.4);
        Assert.Empty(slot.DroppedObjects);
        AssertAt(home, piece);
    }

    [Theory]
    [InlineData("crab", 1310, 350)]
    [InlineData("octopus", 1310, 350)]
    [InlineData("crab", -400, 2000)]
    [InlineData("octopus", 2600, -300)]
    public void Refused_or_let_go_outside_the_window_a_piece_flies_home(string animal, float x, float y)
    {
        var piece = _app.Find(animal);
        var home = piece.Position;
        _app.Drag(piece, onto: (x, y));
        // Checked before the wait, while the piece is still where it was let go: it must be in
        // view even if the finger was far outside.
        Assert.True(Camera.Main.View.Contains(piece.Position));
        _app.Wait(0.4);

        AssertAt(home, piece);
        Assert.Equal(Vector2.One, piece.Scale);
        Assert.True(_app.CanReach(piece));
        Assert.DoesNotContain("sounds/sparkle", _app.Heard);
    }

    [Fact]
    public void A_piece_caught_on_its_way_home_stays_with_the_finger()
    {
        var crab = _app.Find("crab");
        _app.Drag(crab, onto: (200, 900));
        // The finger comes down with no wait after the release, so the flight home is still under
        // way. If it were not cancelled, it would pull the piece off during the second that
        // follows.
        _app.Down(crab);
        _app.Move((1700, 200));
        var held = crab.Position;
        _app.Wait(1);

        Assert.True(held.X > 5);
        AssertAt(held, crab);
    }

    [Fact]
    public void Brushing_a_neighbouring_slot_does_not_lose_the_one_underneath()
    {
        var slot = _app.Find("octopus slot");
        _app.Down("octopus");
        _app.Move(slot);
        // Far enough to touch the next slot and leave it again. That must not clear the octopus's
        // own slot as the target of the drop.
        _app.Move(slot.Position + new Vector2(1.6f, 0));
        _app.Move(slot);
        _app.Up();

        Assert.True(_app.Find("octopus").Get<DroppableObject>().IsDropped);
    }

    [Fact]
    public void A_cleared_slot_sends_its_piece_home_and_a_closed_one_takes_none()
    {
        var (crab, slot) = (_app.Find("crab"), _app.Find("crab slot").Get<BaseDropHandler>());
        var home = crab.Position;
        _app.Drag(crab, onto: slot);
        slot.ClearDropped();
        _app.Wait(0.4);
        AssertAt(home, crab);

        slot.CanDropItem = false;
        _app.Drag(crab, onto: slot);
        Assert.Empty(slot.DroppedObjects);
    }

    [Fact]
    public void Disabled_drag_events_leave_the_piece_where_it_is()
    {
        var crab = _app.Find("crab");
        var home = crab.Position;
        crab.Get<DragEvents>().IsEnabled = false;
        _app.Drag(crab, onto: "crab slot");

        // Compared with no wait, so a piece that had moved and was flying back would be caught
        // out.
        AssertAt(home, crab);
    }

    private static void AssertAt(Vector2 place, Node piece) => Assert.Equal(0, Vector2.Distance(place, piece.Position), 0.001);
}
