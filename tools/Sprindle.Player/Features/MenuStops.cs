/*
 * Finds its way about the main menu for the player, and photographs the menu, each level's offers
 * and a category's screen. ShowSection taps a tab, and OpenCategory builds on it to reach a tile
 * and wait for the map to load. Both expect the main menu to be open already, which is why the
 * stops open that scene before they call them.
 */
using Sprindle.Games.Framework.Favorites;
using Sprindle.Playing.Play;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Scenes.LearningPath.Curriculum;

namespace Sprindle.Playing.Features;

public static class MenuStops
{
    /// <summary>
    /// The category with the most games; on a tie, the one met first in the catalogue.
    /// </summary>
    internal static Category Largest => Catalogue.All.CountBy(game => game.Category).MaxBy(category => category.Value).Key;

    /// <summary>Taps a tab of the menu: home, letters, numbers, play, continue or favourites.</summary>
    public static void ShowSection(this Player app, string section)
    {
        app.Wait(0.3);
        app.Click($"{section} tab");
        app.Wait(0.6);
    }

    /// <summary>From the menu, by its tab, arrows and tile.</summary>
    public static void OpenCategory(this Player app, Category category)
    {
        var section = $"{category.Tab}".ToLowerInvariant();
        app.ShowSection(section);
        // Turns the pages until the tile can be reached, ten at most, so a missing category can't
        // keep it turning forever. The click below is tried even when the turns run out.
        for (var turns = 0; turns < 10 && !app.CanReach($"Categories/{category.Name}"); turns++)
        {
            app.Click($"{section} section/Right");
            app.Wait(0.3);
        }

        app.Click($"Categories/{category.Name}");
        app.WaitForScene(SceneType.GameCategoryMap);
    }

    [PlayCommand("open category")]
    private static void Open(Player app, string name) => app.OpenCategory(
        Categories.All.FirstOrDefault(category => category.Name == name) ?? throw new PlayException("No such category."));

    [TourStop("menu")]
    private static void Menu(Tour tour)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild(character: CharacterType.Rabbit);
        app.Open(SceneType.MainMenu);
        app.Wait(1);
        tour.Shot(app, "home");
        app.ShowSection("favourites");
        tour.Shot(app, "no favourites");

        app.AddChild(character: CharacterType.Tiger);
        Stock();
        app.Open(SceneType.MainMenu);
        foreach (var section in new[] { "letters", "numbers", "play", "continue", "favourites" })
        {
            app.ShowSection(section);
            tour.Shot(app, section);
        }

        app.ShowSection("home");
        app.Click("menu/surprise");
        app.Wait(1);
        tour.Shot(app, "surprise");
    }

    /// <summary>What each level is offered first, and what its first stop's card tells a parent.</summary>
    [TourStop("level")]
    private static IEnumerable<Stop> Levels() => Curriculum.Skills.Keys.Select(level => new Stop($"{level}", tour =>
    {
        using var app = Player.OnPath(level: level);
        app.WaitForLevelCard();
        tour.Shot(app, "path");
        app.Open(SceneType.MainMenu);
        app.Click("menu/surprise");
        app.Wait(1);
        tour.Shot(app, "surprise");
        // Counts the level's games by category and sorts the largest first, so the loop
        // photographs the two categories with most games. The menu is opened anew for each, since
        // OpenCategory leaves it.
        var taught = Curriculum.GamesOf(level).CountBy(game => game.Category).OrderByDescending(category => category.Value);
        foreach (var (category, _) in taught.Take(2))
        {
            app.Open(SceneType.MainMenu);
            app.OpenCategory(category);
            app.Wait(0.5);
            tour.Shot(app, category.Name);
        }
    }));

    [TourStop("category")]
    private static void CategoryScreen(Tour tour)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        app.Open(SceneType.MainMenu);
        app.OpenCategory(Largest);
        app.Wait(0.5);
        tour.Shot(app);
        app.Wheel("Scroll", -3);
        app.Wait(1.5);
        tour.Shot(app, "scrolled");
    }

    /// <summary>
    /// Puts games in both lists, with some in common: of the twelve picked, 0 to 4 go to the last
    /// played and 3 to 11 to the favourites, so games 3 and 4 are in both. The ranges need at least
    /// five games in the catalogue.
    /// </summary>
    internal static void Stock()
    {
        var games = Run.Current.Random.Shuffled(Catalogue.All).Take(12).Select(game => game.Game).ToList();
        games[..5].ForEach(LastPlayingGamesStorageFactory.GetInstance().AddForce);
        games[3..].ForEach(FavoriteGamesStorageFactory.GetInstance().AddForce);
    }
}
