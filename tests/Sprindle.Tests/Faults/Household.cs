using Sprindle.LearningPath.Overlay;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.LearningPath.Curriculum;

namespace Sprindle.Tests.Faults;

/// <summary>A family's use of the whole app, by the pointer wherever there is a screen for it.</summary>
internal static class Household
{
    private const string Page = "Green Frog";

    /// <summary>From the first start: two children, each with progress, a sticker, a reward, favourites and a painting.</summary>
    /// <param name="seen">Called on each screen along the way.</param>
    public static void MoveIn(this Player app, Action? seen = null)
    {
        app.AnswerUntil("Birth date");
        seen?.Invoke();
        app.Onboard();
        WinEverything();
        app.AddChild(ChildLevelType.PreK2, CharacterType.Tiger, "Ilgın");
        WinEverything();

        void WinEverything()
        {
            app.GoToPath(LocationType.Underwater, passed: Curriculum.PrizeIndex);
            app.PickSticker();
            app.GoToPath(LocationType.Underwater, passed: 7 - Curriculum.PrizeIndex);
            app.CollectReward();
            app.LookAround(seen);
        }
    }

    /// <summary>Through the menu's lists, the path, a game to its end, the album and a painting.</summary>
    public static void LookAround(this Player app, Action? seen = null)
    {
        app.Open(SceneType.MainMenu);
        foreach (var section in ((string[])["favourites", "continue", "home"]).Where(section => app.Has($"{section} tab")))
        {
            app.ShowSection(section);
            seen?.Invoke();
        }

        app.Click(app.Find<CurrentLocationSceneOpener>());
        app.WaitUntil(() => app.Has("Stop 1"));
        app.WaitForSceneChange();
        app.WaitUntil(() => app.Has("Collect") || app.Find("Level card/Card").Scale == Vector2.One);
        if (app.Has("Collect"))
            app.CollectReward();
        app.Click("Stop 1");
        app.WaitForLevelCard();
        seen?.Invoke();

        app.Click("Play");
        app.WaitForSceneChange();
        app.Wait(0.6);
        seen?.Invoke();
        app.Solve();
        app.WaitUntil(() => app.Has("Favourite") && app.CanReach("Favourite"));
        app.Wait(1.5);
        app.Click("Favourite");
        seen?.Invoke();

        app.Click("To the album");
        app.WaitForScene(SceneType.Candy);
        app.Wait(1);
        seen?.Invoke();

        app.Open(SceneType.MainMenu);
        app.OpenCategory(Catalogue.Get(Page).Category);
        seen?.Invoke();
        app.OpenGame(Page);
        app.Paint(new(-200, 0), new(200, 100));
        seen?.Invoke();
        app.Open(SceneType.MainMenu);
    }

    /// <summary>Every file by its path within the folder.</summary>
    public static SortedDictionary<string, byte[]> FilesIn(string folder) => new(
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(folder, path).Replace('\\', '/'), File.ReadAllBytes),
        StringComparer.Ordinal);
}
