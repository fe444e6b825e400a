/*
 * Checks how game content is requested, cached, released and handed to a scene. Some tests use
 * small fake games whose assets write "load" and "release" entries to a shared list, so that the
 * order of events can be compared as a whole. Others load catalogue games through GameLoader and
 * look at the game that ends up current.
 */
using Sprindle.Games.WordsPuzzles.Maze;
using Sprindle.Games.WordsPuzzles.Video;

namespace Sprindle.Tests.Games.Framework;

public class GameLoadingTests
{
    /// <summary>
    /// Handed to each fake game a test creates. xUnit makes a new instance of the class per test,
    /// so the list starts empty.
    /// </summary>
    private readonly List<string> _events = [];

    [Fact]
    public void The_last_game_stays_loaded_and_is_released_before_the_next_loads()
    {
        using var app = Player.Bare();
        var (a, b) = (Game("a"), Game("b"));

        Assert.Same(app.Await(a.GetGameLoadedModelAssets()), app.Await(a.GetGameLoadedModelAssets()));
        app.Await(b.GetGameLoadedModelAssets());
        // A model that cannot be loaded still causes b to be released before the exception, which
        // is why the expected events end with "release b".
        var unknown = Assert.Throws<ArgumentException>(() => app.Await(GamesModelsCollection.GetGameLoadedModelAsync(new())));

        Assert.Equal(["load a", "release a", "load b", "release b"], _events);
        Assert.Equal("Game Assets model is invalid for BaseGameAssetsModel!", unknown.Message);
    }

    [Fact]
    public void A_list_pairs_each_member_with_its_own_content_and_serves_it_from_the_cache()
    {
        using var app = Player.Bare();
        var (a, b) = (Game("a"), Game("b"));
        // The video game is not of type Data and must be left out. As it stands first, pairing by
        // position in the unfiltered list would match a's model with the wrong data.
        SharedData<PlayedGame>.Data = new(new GameListData(new VideoGameData("film"), a, b));

        var pairs = app.Await(GameLoader.GetLastSavedLoadedGames<Loaded, Data>());

        Assert.Equal([("a", a), ("b", b)], pairs.Select(pair => (pair.Model.Name, pair.Data)));
        Assert.Same(pairs[0].Model, app.Await(GameLoader.GetLastSavedGameLoadedModel<Data, Loaded>()));
        // No "release" and no second "load": both members stay loaded together, and the single
        // request above was served from the cache.
        Assert.Equal(["load a", "load b"], _events);
    }

    [Fact]
    public void A_maze_gets_each_template_in_its_place()
    {
        using var app = Player.Bare();
        string[] names = ["field", "first", "left", "right", "hero", "pear"];
        // Each template builds a node with its own key as name, so a template put in the wrong
        // place shows up as a wrong name in the final comparison.
        Array.ForEach(names, name => Config.Provide(name, new Template(() => new(name))));
        var maze = new MazeData(
            new()
            {
                Background = "field", TutorialMap = "first", Maps = ["left", "right"], Hero = "hero",
                DraggableObjects = ["pear"]
            }, [1]);

        var loaded = app.Await(GameLoader.GetLastSavedGameLoadedModel<MazeLoadedModel>(maze))!;

        Template[] templates = [loaded.Background, loaded.TutorialMap, .. loaded.Maps, loaded.Hero, .. loaded.DraggableObjects];
        Assert.Equal(names, templates.Select(template => template.PrototypeNode.Name));
    }

    [Fact]
    public void A_second_request_during_a_load_changes_nothing()
    {
        using var app = Player.InGame("Farm Twins 1");
        var wanted = Catalogue.Get("Sea Shadows 1").Data;

        GameLoader.LoadGame(wanted);
        // A few steps put the second request in the middle of the first load.
        app.Step(3);
        GameLoader.LoadGame(Catalogue.Get("Food Colours 1").Data);
        app.WaitForSceneChange();
        app.Wait(1);

        Assert.Same(wanted, GameLoader.CurrentGame);
        Assert.Contains("voice/pairs/shadows", app.Heard);
    }

    [Fact]
    public void A_game_reaches_its_scene_with_its_content_asked_for_once()
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        var twins = Catalogue.Get("Farm Twins 1");
        // Takes over the content, name and type of a catalogue game, so it can be played and
        // solved like that game while its requests are counted.
        var game = new Counted(((ContainerGameData)twins.Data).AssetsModel) { Name = twins.Name, GameType = twins.Type };

        GameLoader.LoadGame(game);
        app.WaitForSceneChange();
        app.Solve();

        Assert.Same(game, GameLoader.CurrentGame);
        // The count is read after the game has been solved, so it covers loading, the change of
        // scene and play.
        Assert.Equal(1, game.Asked);
    }

    private Data Game(string name) => new(new(name, _events)) { GameType = GameType.MatchingGame };

    private sealed class Counted(ContainerAssetsModel model) : ContainerGameData(model)
    {
        public int Asked { get; private set; }

        /// <summary>
        /// Counts the request, then leaves the loading to the base class so that the content is
        /// real.
        /// </summary>
        public override Task<BaseGameLoadedModel?> GetGameLoadedModelAssets()
        {
            Asked++;
            return base.GetGameLoadedModelAssets();
        }
    }

    private sealed class Data(Assets assets) : BaseGameData<Assets>(assets);

    private sealed class Assets(string name, List<string> events) : BaseGameAssetsModel
    {
        public override async Task<BaseGameLoadedModel> LoadAsync(List<Task> tasks)
        {
            // Logged before the await, so the entry marks the start of a load. Waiting for a frame
            // keeps the load from finishing within the call.
            events.Add($"load {name}");
            await Wait.NextFrame;
            return new Loaded(name, events);
        }
    }

    private sealed class Loaded(string name, List<string> events) : BaseGameLoadedModel
    {
        public string Name => name;

        public override void ReleaseGameAssets() => events.Add($"release {name}");
    }
}
