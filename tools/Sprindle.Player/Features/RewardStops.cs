/*
 * Shows what the learning path gives at a prize stop and at the end of a place. Approaching
 * prepares an app with a child's progress set just short of that moment, using PrizeIndex for the
 * prize, and ResumePath then brings it on.
 */
using Sprindle.Children.Rewards;
using Sprindle.LearningPath.Levels;
using Sprindle.Scenes.Children;

namespace Sprindle.Playing.Features;

public static class RewardStops
{
    /// <summary>
    /// Counts the levels before the first prize. If the prize is the fifth level this is 4, and
    /// with 4 passed the prize comes next. A place without a prize gives its full number of levels.
    /// </summary>
    public static int PrizeIndex(LocationType place) =>
        LocationLevelsGetterFactory.GetInstance().GetLevels(place).GetLevels()
            .TakeWhile(level => level.LevelType != LevelType.Prize).Count();

    /// <summary>The real app, about to show a place whose next stop is its prize, or whose stops are all passed.</summary>
    public static Player Approaching(LocationType place, bool isFinished, Settings? settings = null)
    {
        // The app is handed over open, so the caller must dispose of it.
        var app = Player.BeforeAnyScene(settings: settings);
        app.AddChild();
        app.AdvanceTo(place, isFinished ? LocationExtension.GetAmountOfLevels(place) : PrizeIndex(place));
        return app;
    }

    [TourStop("prize")]
    private static void Prize(Tour tour)
    {
        using var app = Approaching(LocationType.Beach, isFinished: false);
        app.ResumePath();
        var offer = app.WaitForOffer();
        tour.Shot(app, "offer");
        // Takes the second sticker, so the offer must hold at least two.
        app.Click(offer[1]);
        app.Wait(1);
        tour.Shot(app, "chosen");
        app.Click("Submit");
        app.Wait(3);
        tour.Shot(app, "won");
    }

    [TourStop("reward")]
    private static void Reward(Tour tour)
    {
        using (var app = Approaching(LocationType.Savannah, isFinished: true))
        {
            app.ResumePath();
            app.Wait(6);
            tour.Shot(app, "medal");
            app.Click("Collect");
            app.Wait(0.7);
            tour.Shot(app, "collected");
        }

        // The first app is disposed of before this one starts.
        using (var app = Approaching(LocationType.Christmas, isFinished: true))
        {
            app.ResumePath();
            app.Wait(6);
            tour.Shot(app, "certificate");
            // Adds the nine rewards at indexes 28 to 36, before the list is opened to show them.
            foreach (var reward in RewardCatalogue.Storage.RewardDataList.Skip(28).Take(9))
                RewardRepositoryFactory.GetInstance().Add(reward.ID);
            app.CollectReward();
            app.Click("Rewards");
            app.Wait(4);
            tour.Shot(app, "list");
        }
    }
}
