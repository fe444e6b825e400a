using Sprindle.Foundation.Analytics;

namespace Sprindle.Services.RateUs;

/// <summary>Counts the starts of the app.</summary>
public sealed class GameSessionCounter : Component
{
    protected override void Started()
    {
        RateUsPrefs.IncrementSession();
        Run.Current.Get<EventLog>().LogEvent("Splash.true");
    }
}

public static class RateUsAchievementStatusSetter
{
    /// <summary>Makes the next place that opens an occasion to ask.</summary>
    public static void SetAchievementStatus() => RateUsPrefs.AchievementAchieved(true);
}
