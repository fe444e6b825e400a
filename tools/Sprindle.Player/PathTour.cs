using Sprindle.Children.Progress;
using Sprindle.Playing.Features;
using Sprindle.Playing.Play;
using Sprindle.Scenes.Children;
using Sprindle.Scenes.LearningPath.Curriculum;

namespace Sprindle.Playing;

public sealed partial class Player
{
    /// <summary>The real app on the learning path, for a new child who has come this far.</summary>
    public static Player OnPath(
        LocationType location = LocationType.Underwater,
        int passed = 0,
        ChildLevelType level = ChildLevelType.PreK2,
        CharacterType character = CharacterType.Fox)
    {
        var app = BeforeAnyScene();
        app.AddChild(level, character);
        app.GoToPath(location, passed);
        return app;
    }

    /// <summary>Moves the current child's progress on to a location, passes so many of its levels, and opens it.</summary>
    public void GoToPath(LocationType location, int passed)
    {
        AdvanceTo(location, passed);
        ResumePath();
    }

    /// <summary>As <see cref="GoToPath"/>, without opening the location.</summary>
    public void AdvanceTo(LocationType location, int passed)
    {
        WaitForSceneChange();
        var progress = LearningPathProgressFactory.GetInstance();
        while (progress.CurrentLocation != location)
            progress.IncrementLocation();
        for (var level = 0; level < passed; level++)
            progress.IncrementLevel();
    }

    /// <summary>Opens the location that the current child has reached.</summary>
    public void ResumePath()
    {
        WaitForSceneChange();
        var location = LearningPathProgressFactory.GetInstance().CurrentLocation;
        LocationTransitionFactory.GetInstance().GoToCurrentLocation();
        WaitForScene(LocationSceneMapperFactory.GetInstance().GetScene(location));
    }

    /// <summary>Plays until the hero has arrived and the card of its game stands open.</summary>
    public void WaitForLevelCard() => WaitUntil(() => Find("Level card/Card").Scale == Vector2.One);
}

internal static class PathTour
{
    [PlayCommand("path")]
    private static void Open(Player app, LocationType location, int passed) => app.GoToPath(location, passed);

    [PlayCommand("curriculum")]
    private static string List(Player app, ChildLevelType level) => string.Join('\n', LocationOrder.All.Zip(
        Curriculum.GamesOf(level).Chunk(Curriculum.GamesPerPlace),
        (location, games) => $"{location}: {string.Join(", ", games.Select(game => game.Name))}"));

    [TourStop("place")]
    private static IEnumerable<Stop> Places() => LocationOrder.All.Select((location, index) => new Stop($"{location}", tour =>
    {
        using var app = Player.OnPath(location, passed: 4 + index % 4, character: Enum.GetValues<CharacterType>()[index % 4]);
        app.WaitForLevelCard();
        tour.Shot(app, "card");
        app.Click(960, 30);
        app.Wait(seconds: 3.5);
        tour.Shot(app);
    }));

    [TourStop("path")]
    private static void Walk(Tour tour)
    {
        using var app = Player.OnPath(LocationType.Beach, passed: 2);
        app.WaitForLevelCard();
        tour.Shot(app, "card");
        app.Click("flamingo");
        app.Wait(seconds: 1);
        tour.Shot(app, "story");
        app.Click("Open map");
        app.Wait(seconds: 2);
        tour.Shot(app, "map");
        app.GoToPath(LocationType.Christmas, passed: 6);
        app.Wait(seconds: 2.6);
        tour.Shot(app, "christmas");
    }
}
