/*
 * Tests the behaviour that matching games have in common: refusing a tile, closing the gap in the
 * tray, moving through rounds, showing the hand and laying out slots. Most tests play a catalogue
 * game by dragging tiles, or let Player solve it. Two work closer to the engine by building the
 * board or the slots themselves, which lets them start rounds by signal and check ids directly.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.Matching.Board;
using Sprindle.Scenes.Games.Matching.Numbers;

namespace Sprindle.Tests.Games.Matching;

public class MatchingEngineTests
{
    [Theory, InlineData("another slot", 1), InlineData("a full slot", 0), InlineData("nothing", 0)]
    public void A_refused_tile_flies_back_into_its_gap_and_only_a_wrong_slot_is_a_mistake(string target, int mistakes)
    {
        using var app = Player.InGame("Sea Shadows 2");
        var slot = app.Find<ItemSlot>();
        var tile = app.Find<MatchingItem>(item => item.Id != slot.Id);
        if (target == "a full slot")
        {
            // The slot is filled with its own tile first, so that the wrong tile then meets a slot
            // that is already taken.
            app.Drag(app.Find<MatchingItem>(item => item.Id == slot.Id), onto: slot);
            app.Wait(0.5);
        }

        // Home is read only now, because a tile that lands makes those left in the tray move
        // together.
        var home = tile.Node.Position;
        app.Drag(tile, onto: target == "nothing" ? new Vector2(0, 4.8f) : slot.Position);
        app.Wait(0.5);

        Assert.Equal(0, Vector2.Distance(home, tile.Node.Position), precision: 3);
        Assert.True(app.CanReach(tile));
        // Encouragement is what the child hears after a mistake, so its count shows whether the
        // refusal was treated as one: once for a wrong slot, not at all for a full slot or empty
        // space.
        Assert.Equal(mistakes, app.Heard.Count(Feedback.IsEncouragement));
    }

    [Fact]
    public void Once_a_tile_lands_the_tiles_left_glide_together_in_their_order_and_one_on_its_way_home_goes_to_its_new_place()
    {
        using var app = Player.InGame("Toy Twins 2");
        app.WaitUntil(() => app.Has<ItemSlot>(slot => slot.CanDropItem));
        app.Wait(0.5);
        var slots = app.FindAll<ItemSlot>();
        var tiles = app.FindAll<MatchingItem>().OrderBy(tile => tile.Node.Position.X).ToList();
        // The landing tile is the leftmost one that fits a slot, and the refused tile is the
        // rightmost of all. Only one of the five tiles is a spare, so the landing tile is among
        // the first two and the two are never the same.
        var (landing, refused) = (tiles.First(tile => slots.Any(slot => tile.Equals(slot.Id))), tiles[^1]);
        var (step, middle, y) = (tiles[1].Node.Position.X - tiles[0].Node.Position.X,
            (tiles[0].Node.Position.X + tiles[^1].Node.Position.X) / 2, tiles[0].Node.Position.Y);
        var left = tiles.Where(tile => tile != landing).ToList();

        // Both drags last only 0.05 seconds, so the refused tile is still flying home when the
        // other lands and the tray closes up.
        app.Drag(refused, onto: new Vector2(0, 4.8f), seconds: 0.05);
        app.Drag(landing, onto: slots.First(slot => landing.Equals(slot.Id)), seconds: 0.05);
        var before = left.Select(tile => tile.Node.Position).ToList();
        app.Step();
        // Within one frame a waiting tile may move less than a quarter of the spacing, which tells
        // a glide from a jump. The last tile is skipped because it is the refused one, still in
        // flight.
        Assert.All(left.Zip(before).SkipLast(1), pair =>
            Assert.True(Vector2.Distance(pair.First.Node.Position, pair.Second) < step / 4, $"{pair.First.Node} jumped."));
        app.Wait(1);

        var xs = left.Select(tile => tile.Node.Position.X).ToList();
        // The row keeps its spacing and its centre. Five tiles at -4, -2, 0, 2 and 4 would become
        // four at -3, -1, 1 and 3.
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(step, pair.Second - pair.First, 3));
        Assert.Equal(middle, (xs[0] + xs[^1]) / 2, 3);
        Assert.All(left, tile => Assert.Equal(y, tile.Node.Position.Y, 3));
        Assert.True(app.CanReach(refused));
    }

    [Fact]
    public void Rounds_are_praised_in_different_words_shuffled_and_leave_nothing_behind()
    {
        using var app = Player.InGame("Toy Twins 2");
        HashSet<string> orders = [];
        for (var round = 0; round < 4; round++)
        {
            app.WaitUntil(() => app.Has<ItemSlot>(slot => slot.CanDropItem));
            app.Step();
            var tiles = app.FindAll<MatchingItem>();
            Assert.Equal((5, 4), (tiles.Count, app.FindAll<ItemSlot>().Count));
            // The ids, joined from left to right, stand for the deal of this round. At least two
            // different deals must occur in the four rounds.
            orders.Add(string.Concat(tiles.OrderBy(tile => tile.Node.Position.X).Select(tile => tile.Id)));
            app.Wait(0.4);
            app.Solve(moves: 4);
        }

        app.WaitUntil(() => app.GameHasEnded);
        // Four rounds need four different praise clips, so a repeated one fails.
        Assert.Equal(4, app.Heard.Where(Feedback.IsPraise).Distinct().Count());
        Assert.True(orders.Count > 1);
    }

    [Fact]
    public void The_hand_shows_the_first_move_until_the_child_has_made_one()
    {
        using var app = Player.InGame("Farm Twins 1");

        app.WaitUntil(() => app.Has("Tutorial/Hand"), seconds: 5);
        app.Solve(moves: 1);
        // This pause gives the hand time to come back if the move had not dismissed it.
        app.Wait(4.5);

        Assert.False(app.Has("Tutorial/Hand"));
    }

    [Fact]
    public void Number_rounds_pair_each_slot_with_its_neighbour_and_end_with_the_last_in_place()
    {
        using var app = Player.Bare();
        var board = new MatchingBoard();
        var data = new MatchingAssetsData([new(() => MatchingBoard.Slot(), board.Card)], [board.NumberTiles()], 2, 4);
        var game = board.Add(new MatchingAssets(data, new RandomValueProvider(), board.DragLayer, board.Tray) { Difference = 1 });
        app.Show(board.Build(game, game));
        game.Instantiate();

        for (var round = 0; round < 4; round++)
        {
            Assert.False(app.GameHasEnded);
            // The signal is sent by hand in place of solving the round. The fourth one ends the
            // game, yet its slots and tiles must still be there for the checks that follow.
            Signals.Get<LevelEndSignal>().Dispatch();
            var (slots, items) = (app.FindAll<ItemSlot>(), app.FindAll<MatchingItem>());
            Assert.Equal((2, 4), (slots.Count, items.DistinctBy(item => item.Value).Count()));
            // Difference is 1, so a slot showing 6 must be paired by id with the tile showing 7.
            Assert.All(slots, slot =>
                Assert.Equal($"{int.Parse(slot.Value) + 1}", items.Single(item => item.Equals(slot.Id)).Value));
        }

        Assert.True(app.GameHasEnded);
    }

    /// <summary>
    /// The ids are listed in scene order. Rows hold four slots and every second row runs backwards:
    /// ten slots give 0123, 7654, 89, and six give 0123, 54.
    /// </summary>
    [Theory, InlineData(10, "0123765489"), InlineData(6, "012354")]
    public void Slots_by_order_snake_through_their_rows(int entries, string ids)
    {
        using var app = Player.Showing(() => new("Rows"));
        var entry = new MechanicAsset<ItemSlot>(() => MatchingBoard.Slot(), app.Scene);

        new SlotsByOrderInstantiater([.. Enumerable.Repeat(entry, entries)]).Instantiate();

        Assert.Equal(ids, string.Concat(app.FindAll<ItemSlot>().Select(slot => slot.Id)));
    }
}
