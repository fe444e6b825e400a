/*
 * Walks one app through a fixed series of screens in a given language, from the home menu to the
 * rewards. Visit is lazy: it reaches a screen, lets it rest and hands its name to the caller, who
 * looks at the screen before asking for the next. The Spanish stop of the tour uses it to take one
 * picture per screen.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Playing.Features;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Scenes.LearningPath.Curriculum;

namespace Sprindle.Playing.Tours;

/// <summary>The screens whose texts change with the language, each a few steps on from the one before.</summary>
public static class WordyScreens
{
    /// <summary>Gives the name of each screen as it comes to rest.</summary>
    public static IEnumerable<string> Visit(Player app, string language)
    {
        app.AddChild();
        Localization.TrySetLanguage(language);
        foreach (var (name, reach) in Steps(app))
        {
            // Runs only when the caller asks for the next name, so the app stands still on the
            // last screen until then.
            reach();
            app.Wait(1.5);
            yield return name;
        }
    }

    [TourStop("spanish")]
    private static void InSpanish(Tour tour)
    {
        using var app = Player.BeforeAnyScene();
        foreach (var screen in Visit(app, Localization.Spanish))
            tour.Shot(app, screen);
    }

    /// <summary>
    /// The order matters, as many steps start from where the last one ended: "numbers" needs the
    /// menu that "letters" opened, "map" the path, "sticker" the offer of "prize", and "ending" the
    /// running game.
    /// </summary>
    private static (string Name, Action Reach)[] Steps(Player app) =>
    [
        ("home", () => app.Open(SceneType.MainMenu)),
        ("surprise", () => app.Click("menu/surprise")),
        ("letters", () =>
        {
            // Goes back to the menu first, since "surprise" has clicked away from it.
            app.Open(SceneType.MainMenu);
            app.ShowSection("letters");
        }),
        ("numbers", () => app.ShowSection("numbers")),
        ("play", () => app.ShowSection("play")),
        ("favourites", () => app.ShowSection("favourites")),
        ("category", () => app.OpenCategory(Catalogue.All.MaxBy(game => game.Category.Name.Length)!.Category)),
        ("album", () => app.OpenAlbum()),
        ("album help", () => app.Click("Question")),
        ("path", () =>
        {
            // One short of the prize's index, so that a level card comes up; "prize" below passes
            // the index itself and gets the offer.
            app.GoToPath(LocationType.Beach, passed: RewardStops.PrizeIndex(LocationType.Beach) - 1);
            app.WaitForLevelCard();
        }),
        ("map", () => app.Click("Open map")),
        ("prize", () =>
        {
            app.GoToPath(LocationType.Jungle, RewardStops.PrizeIndex(LocationType.Jungle));
            app.WaitForOffer();
        }),
        ("sticker", () => app.PickSticker()),
        ("game", () => app.OpenGame(Catalogue.In(Categories.Matching).First().Name)),
        ("ending", () =>
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            // Adds to the 1.5 seconds that Visit waits after every step, 4.5 in all.
            app.Wait(3);
        }),
        ("medal", () =>
        {
            app.GoToPath(LocationType.Savannah, Curriculum.GamesPerPlace + 1);
            app.Wait(5);
        }),
        ("certificate", () =>
        {
            app.GoToPath(LocationType.Christmas, Curriculum.GamesPerPlace + 1);
            app.Wait(5);
        }),
        ("rewards", () =>
        {
            app.CollectReward();
            app.Click("Rewards");
            app.Wait(3);
        }),
    ];
}
