using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Services.RateUs;

/// <summary>Whether a parent is asked for a rating. Their answers are stored; the occasions last for the run.</summary>
public static class RateUsPrefs
{
    private const string Session = "Session number";
    private const string RateYes = "Rate-Yes-clicked", ReviewYes = "Review-Yes-clicked", RateNo = "Rate-No-clicked";

    private static readonly PerRun<Prefs.Data> Stored = new(() => Prefs.Load("RateUsPrefs"));
    private static readonly PerRun<HashSet<string>> Conditions = new(() => []);
    private static readonly PerRun<int> PlayedGames = new();
    private static readonly PerRun<bool> HasAchievement = new();

    /// <summary>The games played on from since one was last left by its back button.</summary>
    public static int PlayedGameCount => PlayedGames.Value;

    /// <summary>Nobody is asked while there is no store to rate in.</summary>
    public static bool CanShowRateUs() => Constants.applicationLink.Length > 0 && !GetRateYesStatus() && !GetReviewYesStatus();

    public static bool CanShowOnStart() => CanShowRateUs() && HasAchievement.Value;

    public static bool CanShowBubbleRateButton() => CanShowRateUs() && Conditions.Value.Count > 0;

    public static void AddCondition(string condition) => Conditions.Value.Add(condition);

    public static void IncrementGamePlay() => PlayedGames.Value++;

    public static void MakeZeroGames() => PlayedGames.Value = 0;

    public static void AchievementAchieved(bool isAchieved) => HasAchievement.Value = isAchieved;

    public static int GetSession() => Stored.Value.Get(Session, 0);

    public static void SetSession(int session) => Store(Session, session);

    public static void IncrementSession() => SetSession(GetSession() + 1);

    public static bool GetRateYesStatus() => Stored.Value.Get(RateYes, false);

    public static void SetRateYesStatus() => Store(RateYes, true);

    public static bool GetReviewYesStatus() => Stored.Value.Get(ReviewYes, false);

    public static void SetReviewYesStatus() => Store(ReviewYes, true);

    public static void SetRateNoStatus() => Store(RateNo, true);

    private static void Store(string key, object value)
    {
        Stored.Value.Set(key, value);
        Stored.Value.Save();
    }
}
