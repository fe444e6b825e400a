/*
 * Walks through the main menu, the category screen and the rows of recent and favourite games as a
 * child would, by clicks and drags. The constructor creates an app with one child but opens no
 * scene, so a test can first store games, replace configuration or set the language. It then opens
 * the menu and compares tiles, the lit tab and spoken lines. Restarting the app partway through
 * proves that a list comes from storage and not from the window. Dispose closes the app after each
 * test.
 */
using Sprindle.Children.Hero;
using Sprindle.Games.Framework.Categories;
using Sprindle.Games.Framework.Favorites;
using Sprindle.Games.Framework.Info;
using Sprindle.Games.Framework.Selection;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Games.Framework.Menu;
using Randomizer = Sprindle.Games.Framework.Selection.GameRandomizer;

namespace Sprindle.Tests.Games.Framework;

public sealed class MenuTests : IDisposable
{
    private const string Added = "voice/feedback/favorite-added", Removed = "voice/feedback/favorite-removed";

    private readonly Player _app = Player.BeforeAnyScene();
    private readonly ChildData _child;

    public MenuTests() => _child = _app.AddChild();

    private static GameEntry[] Some => [.. Catalogue.In(Categories.Matching).Take(3)];

    /// <summary>
    /// The highlight sits below the button of the lit tab, so the nearest button above it names
    /// that tab.
    /// </summary>
    private string LitTab => _app.Find("Tabs/Highlight").FindAbove<Button>()!.Node.Name;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_child_goes_from_the_menu_through_a_category_into_a_game_and_back_and_finds_it_again_after_a_restart()
    {
        _app.Open(SceneType.MainMenu);
        _app.OpenCategory(Categories.Matching);
        Assert.Equal(["voice/menu/home", "voice/menu/play", "voice/categories/matching"], _app.Spoken);
        var tiles = _app.FindAll<BaseGameViewItem>().Select(tile => Catalogue.Get(tile.Game!.Name)).ToList();
        Assert.Equal(Catalogue.In(Categories.Matching).Count(), tiles.Count);
        // False sorts before true, so games that suit the child come first. OrderBy is stable, so
        // sorting changes nothing exactly when the two groups are already separate: suited,
        // suited, unsuited passes, while suited, unsuited, suited fails.
        Assert.Equal(tiles.OrderBy(game => !game.IsFor(_child.ChildLevel)), tiles);

        var (game, areIconsReleased) = (tiles[1].Name, false);
        // Set when the category's lifetime ends, which must happen on leaving the category for the
        // menu but not on entering a game from it.
        GameCategoryLifetime.Lifetime.Add(() => areIconsReleased = true);
        Leave(game);
        Assert.Equal(game, GameLoader.CurrentGame!.Name);
        Leave("Back");
        Assert.Equal((SceneType.GameCategoryMap, false), (_app.CurrentScene, areIconsReleased));
        Assert.True(_app.CanReach(game));
        Leave("Back");
        Assert.Equal((SceneType.MainMenu, true), (_app.CurrentScene, areIconsReleased));
        _app.Wait(0.5);
        // Coming back from a category must land on the play tab, not on the home page where the
        // menu first opened.
        Assert.Equal(("play tab", true), (LitTab, _app.CanReach($"Categories/{Categories.Matching.Name}")));

        _app.ShowSection("continue");
        _app.Click($"continue section/{game}/Heart");
        // The heart was pressed just before, so both the recent game and the new favourite must
        // survive the restart.
        RestartInMenu();
        Assert.Equal([game], TilesOf("continue"));
        _app.ShowSection("favourites");
        Leave($"favourites section/{game}");
        Assert.Equal(game, GameLoader.CurrentGame!.Name);
    }

    [Fact]
    public void The_hearts_of_both_rows_agree_say_what_they_did_and_a_removal_outlives_the_window()
    {
        var (first, second) = (Some[0], Some[1]);
        // Added from oldest to newest, while the row shows the newest first. The withdrawn game is
        // not in the catalogue and must be skipped without disturbing its neighbours.
        foreach (var played in new[] { first.Game, new Game("Withdrawn game"), second.Game })
            LastPlayingGamesStorageFactory.GetInstance().AddForce(played);
        _app.Open(SceneType.MainMenu);
        Assert.Equal([second.Name, first.Name], TilesOf("continue"));

        (string Section, GameEntry Game, GameEntry[] Favorites)[] presses =
        [
            ("continue", first, [first]), ("continue", first, []), ("continue", first, [first]), ("favourites", first, []),
            ("continue", first, [first]), ("continue", second, [first, second]), ("favourites", first, [second]),
        ];
        // Each entry gives the section whose heart is pressed, the game, and the favourites
        // expected afterwards. The entries build on each other: the last one presses the first
        // game's heart among the favourites, which leaves just the second.
        foreach (var (section, game, favorites) in presses)
        {
            _app.ShowSection(section);
            // Cleared for each press, so that exactly one spoken line can be demanded of it.
            _app.Heard.Clear();
            _app.Click($"{section} section/{game.Name}/Heart");
            Assert.Equal(favorites.Select(favorite => favorite.Name), TilesOf("favourites"));
            Assert.Equal(favorites.Contains(game) ? Added : Removed, Assert.Single(_app.Spoken));
            Assert.Equal(favorites.Length == 0, _app.Has("No favourites"));
            // Read from the continue row even when the press was in the favourites, which proves
            // that the two hearts agree.
            var heart = _app.Find($"continue section/{game.Name}/Heart").FindBelow<Image>()!.Sprite!.Name;
            Assert.Equal(favorites.Contains(game) ? "heart_filled" : "heart_empty", heart);
        }

        RestartInMenu();
        Assert.Equal([second.Name], TilesOf("favourites"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_favorites_tab_says_its_name_and_on_an_empty_page_what_to_do(bool hasFavorite)
    {
        if (hasFavorite)
            FavoriteGamesStorageFactory.GetInstance().TryAdd(Some[0].Game);
        _app.Open(SceneType.MainMenu);

        // Clicked straight after opening: the filter below would also let through
        // "voice/menu/home", which the expected lines do not include.
        _app.Click("favourites tab");
        _app.Wait(5);

        string[] said = hasFavorite ? ["voice/menu/favourites"] : ["voice/menu/favourites", "voice/menu/no-favourites"];
        Assert.Equal(said, _app.Heard.Where(clip => clip.StartsWith("voice/menu/")));
    }

    [Fact]
    public void The_menu_says_where_the_child_is_as_it_opens_on_its_home_page()
    {
        _app.Open(SceneType.MainMenu);
        _app.Wait(3);

        Assert.Equal(["voice/menu/home"], _app.Spoken);
    }

    [Theory]
    [InlineData(false, new[] { "letters", "numbers", "play", "favourites", "favourites" })]
    [InlineData(true, new[] { "letters", "numbers", "play", "continue", "favourites" })]
    public void Dragging_goes_through_the_sections_and_past_an_empty_continue_row(bool hasPlayed, string[] sections)
    {
        if (hasPlayed)
            LastPlayingGamesStorageFactory.GetInstance().AddForce(Some[0].Game);
        _app.Open(SceneType.MainMenu);
        _app.Wait(0.5);
        Assert.Equal(("home tab", hasPlayed), (LitTab, _app.Has("continue tab")));

        // Five drags, one expected tab for each. Without a played game the row goes from play
        // straight to favourites, and the fifth drag has nowhere further to go, so favourites is
        // expected twice.
        foreach (var section in sections)
        {
            _app.Drag((1000, 800), onto: (1000, 500));
            _app.Wait(0.6);
            Assert.Equal($"{section} tab", LitTab);
            // The tab could light up while the page is still moving, so the section itself must
            // have come to rest in place.
            Assert.Equal(0, _app.Find($"{section} section").Y, 0.01);
        }

        // The drags pass over tiles and doors, and none of them may count as a click that opens
        // something.
        Assert.Equal(SceneType.MainMenu, _app.CurrentScene);
    }

    [Fact]
    public void The_arrows_bring_every_category_of_a_long_tab_within_reach()
    {
        _app.Show(Rig.Screen("Pages", CategoryPages.Build(Categories.All)));
        // A page holds six categories. The comparison is exact, so a category of a neighbouring
        // page that can still be reached fails it too.
        foreach (var page in Categories.All.Chunk(6))
        {
            _app.Wait(0.4);
            Assert.Equal(page, Categories.All.Where(category => _app.CanReach($"Categories/{category.Name}")));
            _app.Click("Right");
        }
    }

    [Fact]
    public void The_arrow_of_a_category_leads_to_its_last_game()
    {
        _app.Open(SceneType.MainMenu);
        _app.OpenCategory(Categories.Matching);
        var last = _app.FindAll<BaseGameViewItem>()[^1];
        Assert.False(_app.Has("Up"));
        // The limit of 30 presses ends the loop even if the arrow never disappears.
        for (var presses = 0; presses < 30 && _app.Has("Down"); presses++)
        {
            _app.Click("Down");
            _app.Wait(0.5);
        }

        Assert.True(_app.CanReach("Up") && Camera.Main.View.Contains(last.Node.WorldRect.Min));
    }

    [Theory]
    [InlineData("menu/stickers", SceneType.Candy)]
    [InlineData("Path", SceneType.Underwater)]
    public void A_door_opens_once_the_hero_has_cheered(string door, SceneType scene)
    {
        _app.Open(SceneType.MainMenu);
        _app.Click(door);
        // Halfway to the opening time the menu must still be showing, which proves that the door
        // waits for the hero.
        _app.Wait(HeroAnimations.OpensAtSeconds / 2);
        Assert.Equal(SceneType.MainMenu, _app.CurrentScene);
        _app.WaitForScene(scene);
    }

    [Fact]
    public void The_category_screen_with_no_category_leads_to_the_menu()
    {
        // The scene is opened directly, so no category has been chosen beforehand.
        SceneOpener.Open(SceneType.GameCategoryMap);
        _app.WaitForScene(SceneType.MainMenu);
    }

    [Fact]
    public void The_surprise_tile_recovers_from_a_failed_draw_and_offers_a_game_at_each_tap()
    {
        const string labels = LabelGamesCollectionInitialization.AssetName;
        // The working collection is kept so that it can be put back after the failed draw. Its
        // replacement names a list that does not exist.
        var sound = Config.Load<LabelGamesCollectionInitialization>(labels);
        Config.Provide(labels, new LabelGamesCollectionInitialization([new("Lost", "No such list")]));
        _app.ExpectError("No such list");
        _app.Open(SceneType.MainMenu);
        Draw();
        // After the failure the tile must be free of its waiting veil and no game card may be
        // offered, or the next tap could not be made.
        Assert.False(_app.FindAll("Waiting").Any(veil => veil.Parent!.Name == "menu/surprise") || _app.CanReach("Game card/Play"));

        Config.Provide(labels, sound);
        Draw();
        _app.Click("Game card/Close");
        _app.Wait(0.5);
        Draw();
        // Read before leaving, because the card belongs to the menu, and compared with the game
        // that actually opens.
        var offered = _app.Find("NameOfGame").Get<Label>().Text;
        Leave("Game card/Play");
        Assert.Equal(offered, GameLoader.CurrentGame!.GameName);

        void Draw()
        {
            _app.Click("menu/surprise");
            _app.Wait(0.6);
        }
    }

    [Fact]
    public void Half_the_draws_are_favorites_and_the_rest_suit_the_child()
    {
        // Chosen among games that do not suit the child. The other draws offer suitable games, so
        // each appearance of these two counts as a draw from the favourites.
        var favorites = Catalogue.All.Where(game => !game.IsFor(_child.ChildLevel)).Take(2).ToList();
        Assert.All(Draws(40), game => Assert.True(game.IsFor(_child.ChildLevel)));

        favorites.ForEach(game => FavoriteGamesStorageFactory.GetInstance().TryAdd(game.Game));
        var draws = Draws(200);
        // Half of 200 draws shared by two favourites makes about 50 each. The range from 30 to 70
        // leaves room for chance, a little over three standard deviations either way.
        Assert.All(favorites, game => Assert.InRange(draws.Count(drawn => drawn.Name == game.Name), 30, 70));

        List<GameEntry> Draws(int count) =>
            [.. Enumerable.Range(0, count).Select(_ => Catalogue.Get(_app.Await(Randomizer.GetRandomGameAsync()).Name))];
    }

    [Fact]
    public void Every_kind_of_game_and_every_category_is_described_in_both_languages()
    {
        // The first column holds the terms, so this is the set of terms that have a Spanish row.
        var spanish = Content.Table("text/es").Select(row => row[0]).ToHashSet();
        Assert.All(GameScenes.Kinds.Keys, type =>
        {
            var info = GameInfoCollection.GetGameInfo(type)!;
            Assert.NotEmpty(info.StatisticSkills);
            var terms = info.Skills.Select(skill => GameSkillInfoCollection.GetSkillInfo(skill)!.SkillTerm)
                .Append(info.HeaderTerm);
            Assert.All(terms, term => Assert.True(Localization.HasText(term) && spanish.Contains(term), term));
        });
        // Categories are announced aloud, so they need a clip where the skills and headers above
        // need text.
        Assert.All(Categories.All, category =>
            Assert.True(Localization.HasClip(category.Term) && spanish.Contains(category.Term), category.Term));
    }

    [Fact]
    public void A_tile_shows_a_game_by_its_Spanish_name_while_the_lists_keep_the_name_they_store()
    {
        const string game = "Count the Bees";
        Localization.TrySetLanguage(Localization.Spanish);
        LastPlayingGamesStorageFactory.GetInstance().AddForce(new Game(game));
        _app.Open(SceneType.MainMenu);
        _app.ShowSection("continue");
        // The tile is found by its stored English name while its label shows the Spanish one.
        Assert.Equal("Cuenta las abejas", _app.Find($"continue section/{game}").FindBelow<Label>()!.Text);

        _app.Click($"continue section/{game}/Heart");
        RestartInMenu();
        Assert.Equal([game], TilesOf("favourites"));
    }

    /// <summary>
    /// Reads the stored IDs in the order of the tiles, so comparisons check order as well as
    /// content.
    /// </summary>
    private IEnumerable<string> TilesOf(string section) =>
        _app.Find($"{section} section").FindAllBelow<GameComponent>().Select(tile => tile.Game!.ID!);

    private void Leave(string button)
    {
        _app.Click(button);
        // Waits for the transition to begin before waiting for the new scene, so the caller's next
        // check cannot run against the scene being left.
        _app.WaitUntil(() => _app.CurrentScene == SceneType.Transition);
        _app.WaitForSceneChange();
    }

    private void RestartInMenu()
    {
        _app.StartApp();
        _app.WaitForScene(SceneType.MainMenu);
    }
}
