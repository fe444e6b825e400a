/*
 * Checks the jigsaws whose animal is put together from parts offered a few at a time. The first
 * test examines the parts of every such game in the catalogue, using Likeness to compare their
 * pictures. The others play a game: after the opening wait they drag parts towards their
 * PairObject, the place where each belongs, and follow the flight back, the next batch and the
 * end.
 */
using Sprindle.Minigames.JigsawPuzzle;
using Sprindle.Scenes.Minigames.JigsawPuzzle;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Tests.Minigames.JigsawPuzzle;

public sealed class AnimalJigsawTests
{
    [Fact]
    public void Every_animal_falls_into_whole_batches_of_slots_and_no_two_of_its_parts_look_alike()
    {
        using var app = Player.Bare();
        Assert.All(Catalogue.All.Where(game => game.Type == GameType.JigsawPuzzle), game =>
        {
            var asset = game.Content!().Get<JigsawPuzzleAssetContainer>().Asset;
            var parts = asset.PartsContainer.Prototype.Images;
            Assert.Equal(0, parts.Count % AnimalJigsawScene.Slots);
            // Zero parts would pass the remainder check above, so the lower bound is what refuses
            // an empty animal.
            Assert.InRange(parts.Count, AnimalJigsawScene.Slots, AnimalJigsawScene.MostParts);
            foreach (var (one, other) in parts.SelectMany((one, i) => parts.Skip(i + 1).Select(other => (one, other))))
            {
                // Of like size, two parts must differ in what they show, however one is turned over.
                var (a, b) = (one.Sprite!, other.Sprite!);
                var ratio = a.Size / b.Size;
                // Parts that differ by more than about a quarter in width or height are told apart
                // by size. Widths of 100 and 130 give 0.77 and are skipped; the bounds are
                // reciprocal, so the order of the pair does not matter.
                if (ratio.X is < 0.8f or > 1.25f || ratio.Y is < 0.8f or > 1.25f)
                    continue;

                // The smaller of the plain and the mirrored difference counts, so a pair alike in
                // either way fails.
                var likeness = MathF.Min(Likeness.Difference(a.Pixels!, b.Pixels!), Likeness.Difference(a.Pixels!, b.Pixels!, true));
                Assert.True(likeness > 0.08f, $"{game.Name}: {a.Name} and {b.Name} look alike ({likeness:0.000}).");
            }
        });
    }

    [Fact]
    public void A_part_dropped_far_away_flies_back_to_its_slot_and_one_dropped_near_its_place_stays_there()
    {
        using var app = Player.InGame("Cat Jigsaw");
        app.Wait(6.2);
        var items = app.FindAll<ItemPositionCheckerDrag>();
        Assert.Equal(3, items.Count);
        var (part, other) = (items[0], items[1]);
        var slot = part.Node.Position;

        // The drop is 1.5 units off another part's place, so it counts as a miss.
        app.Drag(part, onto: other.PairObject!.Position + new Vector2(0, 1.5f));
        Assert.False(part.Node.Get<DragEvents>().IsEnabled);
        app.Wait(0.9);
        Assert.True(Vector2.Distance(slot, part.Node.Position) < 0.01f);
        Assert.True(part.Node.Get<DragEvents>().IsEnabled);

        var place = part.PairObject!.Position;
        // The drop is 0.45 units off, near enough for the part to be drawn onto its exact place.
        app.Drag(part, onto: place + new Vector2(0.45f, 0));
        app.Wait(0.5);
        Assert.True(part.IsPlaced);
        Assert.True(Vector2.Distance(place, part.Node.Position) < 0.01f);
        Assert.False(part.Node.Get<DragEvents>().IsEnabled);
        // One part placed out of three must not bring the next batch yet.
        Assert.Equal(3, app.FindAll<ItemPositionCheckerDrag>().Count);
    }

    [Fact]
    public void The_next_parts_come_once_a_batch_is_placed_and_the_game_ends_a_while_after_the_last_with_praise_at_once()
    {
        using var app = Player.InGame("Dog Jigsaw");
        var praised = 0;
        Signals.Get<LevelCompletedSignal>().AddListener(() => praised++);
        app.Wait(6.2);

        for (var batch = 0; batch < 2; batch++)
        {
            // Parts already placed are left out, so the second round finds just the new batch.
            var items = app.FindAll<ItemPositionCheckerDrag>(item => !item.IsPlaced);
            Assert.Equal(3, items.Count);
            foreach (var item in items)
            {
                app.Drag(item, onto: item.PairObject!);
                app.Wait(0.3);
            }
        }

        // Praise has come by now, though the game ends only between 4.5 and 5.5 seconds later.
        Assert.Equal(1, praised);
        Assert.Empty(app.FindAll<ItemPositionCheckerDrag>());
        app.Wait(4.5);
        Assert.False(app.GameHasEnded);
        app.Wait(1);
        Assert.True(app.GameHasEnded);
        Assert.False(app.Find<PartsInsantiater>().Node.Parent!.FindNode("Slots")!.IsActive);
    }
}
