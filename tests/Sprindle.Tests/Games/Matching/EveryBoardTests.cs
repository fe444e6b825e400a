/*
 * Plays one game of each suitable kind to its end under several seeds, with deliberate mistakes in
 * every round. MakeMistakes tries two bad drops and FinishRound then wins the round, while the
 * test notes where the answers lay and what colour they had. Those notes are judged only after all
 * seeds, as a single board cannot show whether the answer gives itself away.
 */
using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Tap.Mechanic;
using Sprindle.Games.Matching.Variants.Alligator;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Games.Matching;

public class EveryBoardTests
{
    private static readonly Vector2 Nowhere = new(0, 4.8f);

    /// <summary>
    /// The easiest game of each kind that is played by dragging tiles dealt for each round, which has the fewest to shuffle.
    /// </summary>
    public static TheoryData<string> Games
    {
        // The catalogue is read inside a player that is disposed on return, so only names are
        // handed out. One game per kind is picked before its content is looked at: if that game
        // holds a tap or alligator asset, the whole kind drops out, while a game without content
        // stays.
        get
        {
            using var app = Player.Bare();
            var scenes = GameSceneMapperFactory.GetInstance();
            return
            [
                .. Catalogue.All.Where(game => scenes.GetSceneType(game.Type) == SceneType.MatchingMechanic)
                    .Where(game => game.Type != GameType.MatchingEmotions)
                    .DistinctBy(game => game.Kind.Name)
                    .Where(game => game.Content?.Invoke() is not { } content
                        || (content.FindBelow<BaseTapAsset>() is null && content.FindBelow<AlligatorAsset>() is null))
                    .Select(game => game.Name),
            ];
        }
    }

    [Theory, MemberData(nameof(Games))]
    public void Mistakes_spoil_no_round_no_tile_stays_behind_and_neither_place_nor_look_tells_the_answer(string game)
    {
        HashSet<string> places = [];
        HashSet<Color> colors = [];
        for (var seed = 1; seed <= 4; seed++)
        {
            using var app = Player.InGame(game, seed);
            // The loop has no step of its own; the body finishes a round, which in the end ends
            // the game, and keeps its tiles for the next comparison.
            for (IReadOnlyList<MatchingItem> earlier = []; !app.GameHasEnded;)
            {
                // Sorted from the top row down and from left to right, a tile's index is its place
                // on the board. The answers "2 0" mean that the first open slot wants the third
                // tile and the second slot the first.
                List<MatchingItem> tiles = [.. app.FindAll<MatchingItem>().OrderBy(tile => (-tile.Node.Y, tile.Node.X))];
                var answers = OpenSlots(app).Select(slot => tiles.FindIndex(tile => tile.Equals(slot.Id))).ToList();
                Assert.Empty(tiles.Intersect(earlier));
                Assert.Single(tiles.DistinctBy(tile => tile.Node.Size));
                places.Add(string.Join(' ', answers));
                colors.Add(tiles[answers[0]].Node.Get<Slab>().Color);

                MakeMistakes(app, tiles);
                FinishRound(app);
                earlier = tiles;
            }
        }

        Assert.True(places.Count > 1, "The answer always lies in one place.");
        // One colour throughout is allowed if it is white; any other must vary among the answers.
        Assert.True(colors.Count > 1 || colors.Contains(Color.White), "The answer always has one colour.");
    }

    private static List<ItemSlot> OpenSlots(Player app) =>
        [.. app.FindAll<ItemSlot>(slot => slot.CanDropItem).OrderBy(slot => slot.Node.X)];

    /// <summary>
    /// Drops the right tile away from the slot and a wrong one onto it. Both must go home and leave
    /// the slot empty, so that the round can still be won.
    /// </summary>
    private static void MakeMistakes(Player app, List<MatchingItem> tiles)
    {
        var slot = OpenSlots(app)[0];
        var homes = tiles.ConvertAll(tile => tile.Node.Position);

        app.Drag(tiles.First(tile => tile.Equals(slot.Id)), onto: Nowhere);
        app.Wait(0.5);
        app.Drag(tiles.First(tile => !tile.Equals(slot.Id)), onto: slot);
        app.Wait(0.5);

        Assert.Empty(slot.DroppedObjects);
        Assert.All(tiles.Zip(homes), pair => Assert.True(Vector2.Distance(pair.First.Node.Position, pair.Second) < 0.01f));
    }

    private static void FinishRound(Player app)
    {
        // Each call has its own flag, so listeners added in earlier rounds cannot end this one.
        var isOver = false;
        Signals.Get<LevelEndSignal>().AddListener(() => isOver = true);
        for (var turns = 0; !isOver; turns++)
        {
            // Keeps a round that cannot be won from looping for ever.
            Assert.True(turns < 200, "The round cannot be won.");
            app.TryMove(slip: false);
            app.Wait(0.25);
        }

        // Leaves time for the next deal or the end of the game, which the caller looks for
        // straight away.
        app.Wait(1.2);
    }
}
