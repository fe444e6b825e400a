/*
 * Opens games from the end screen of a finished one, with a loopback server answering as the
 * backend. One test goes round a ring with one game of each type, the other lets a game fail to
 * open and expects the finished one to be current and playable again. Both solve a game first,
 * since the step they check starts where a game has ended.
 */
using Sprindle.Playing.Servers;
using static Sprindle.Playing.Servers.LoopbackServer;

namespace Sprindle.Tests.Games.Framework;

/// <summary>A game opened from the end screen of another, as a child who plays on does.</summary>
public sealed class PlayingOnTests : IDisposable
{
    private const string Finished = "Beach Twins 1";

    /// <summary>
    /// xUnit builds the class anew for each test and disposes it afterwards, so no two tests share
    /// a server.
    /// </summary>
    private readonly LoopbackServer _backend =
        new(request => request.Path == "/token" ? Reply.Ok("""{"token": "abc"}""") : Reply.Ok());

    private Settings Settings => new() { ["backend-url"] = _backend.Url };

    [Fact]
    public void Each_kind_opens_from_the_end_screen_of_the_kind_before_it()
    {
        // Starting from the last game closes the ring: with types A, B and C the games open as C,
        // A, B, C, so the first type also has one before it.
        var ring = Catalogue.All.GroupBy(game => game.Type).Select(kind => kind.First()).ToList();
        using var app = Player.BeforeAnyScene(settings: Settings);
        app.AddChild();
        app.OpenGame(ring[^1].Name);
        app.Solve();

        foreach (var game in ring)
        {
            app.Wait(1);
            app.OpenGame(game.Name);

            Assert.Same(game.Data, GameLoader.CurrentGame);
            Assert.True(app.Solve() > 0, $"\"{game.Name}\" had nothing to play.");
            Assert.True(app.GameHasEnded);
        }
    }

    [Fact]
    public void A_game_that_cannot_open_leaves_the_child_in_the_game_they_finished()
    {
        using var app = Player.BeforeAnyScene(settings: Settings);
        app.AddChild(Catalogue.Get(Finished).Levels.First());
        app.OpenGame(Finished);
        app.Solve();
        app.Wait(1);

        // Its content loads, but its scene cannot be built: no such game is in the catalogue.
        Config.Provide("broken", new Template(() => new("Broken") { new GameAssetContainer() }));
        var broken = new ContainerGameData(new("broken")) { Name = "Nowhere", GameType = GameType.MemoryGym };
        app.ExpectError("The scene MemoryGym could not be loaded.");
        GameLoader.LoadGame(broken);
        app.WaitForSceneChange();

        // The right scene alone would not do: the current game must be the old data again, and a
        // positive count of moves shows that there is something left to play.
        Assert.Equal(GameSceneMapperFactory.GetInstance().GetSceneType(GameType.MatchingGame), app.CurrentScene);
        Assert.Same(Catalogue.Get(Finished).Data, GameLoader.CurrentGame);
        Assert.True(app.Solve() > 0);
    }

    public void Dispose() => _backend.Dispose();
}
