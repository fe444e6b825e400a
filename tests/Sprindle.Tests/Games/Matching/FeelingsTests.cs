/*
 * Plays the feelings games to their last picture with one wrong and one right drop in each round.
 * Unlike games that deal new tiles, these keep the same pieces, so the tiles, their places and
 * their colours are noted once and compared after every round. The spoken clips show that each
 * round tells a different event.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Tests.Games.Matching;

public class FeelingsTests
{
    [Theory]
    [InlineData("Happy, Sad or Scared", 3, 6)]
    [InlineData("Good or Not 2", 2, 6)]
    public void The_pieces_serve_every_round_each_picture_says_what_happened_and_the_last_round_ends_the_game(
        string game, int pieces, int rounds)
    {
        using var app = Player.InGame(game, seed: 2);
        app.WaitUntil(() => app.FindAll<MatchingItem>().Count == pieces);
        var tiles = app.FindAll<MatchingItem>();
        // Colours and places are lists in the order of the tiles, so one index serves all three
        // below.
        var looks = tiles.Select(tile => tile.Node.Get<Slab>().Color).ToList();
        var homes = tiles.Select(tile => tile.Node.Position).ToList();
        var (ends, mistakes) = (0, 0);
        Signals.Get<LevelEndSignal>().AddListener(() => ends++);
        Signals.Get<WrongActionSignal>().AddListener(() => mistakes++);
        List<string> told = [];

        for (var round = 1; round <= rounds; round++)
        {
            app.WaitUntil(() => app.Spoken.Any(IsWhatHappened));
            told.Add(app.Spoken.First(IsWhatHappened));
            // Without this the wait at the top of the next round would find the old clip at once,
            // and the count of different clips would fall short.
            app.Heard.Clear();
            var slot = app.Find<ItemSlot>(slot => slot.CanDropItem);
            app.Drag(tiles.First(tile => !tile.Equals(slot.Id)), onto: slot);
            app.Wait(0.6);
            Assert.Equal(round, mistakes);
            app.Drag(tiles.First(tile => tile.Equals(slot.Id)), onto: slot);
            app.WaitUntil(() => ends == round, seconds: 6);
            app.Wait(1);

            // Compared as sets, because the order in which the pieces are found does not matter.
            Assert.Equal(tiles.ToHashSet(), app.FindAll<MatchingItem>().ToHashSet());
            Assert.All(tiles.Index(), tile =>
            {
                // The piece that was placed must be released as well as moved, or it could not be
                // dragged in the next round.
                Assert.False(tile.Item.Node.Get<IDroppable>().IsDropped);
                Assert.True(Vector2.Distance(homes[tile.Index], tile.Item.Node.Position) < 0.01f);
                Assert.Equal(looks[tile.Index], tile.Item.Node.Get<Slab>().Color);
            });
        }

        Assert.True(app.GameHasEnded, "The game goes on after its last picture.");
        Assert.Equal(rounds, told.Distinct().Count());

        // Four clips share the prefix but name a feeling or the question, not an event, so they
        // are left out.
        static bool IsWhatHappened(string clip) => clip.StartsWith("voice/feelings/", StringComparison.Ordinal)
            && clip is not ("voice/feelings/feelings" or "voice/feelings/good-or-bad" or "voice/feelings/good"
                or "voice/feelings/bad");
    }
}
