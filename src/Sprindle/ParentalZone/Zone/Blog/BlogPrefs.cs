namespace Sprindle.ParentalZone.Zone.Blog;

/// <summary>How many posts there were when the badge last looked. A file that cannot be read gives the defaults.</summary>
public static class BlogPrefs
{
    private const string Checked = "Checked", LastBlogId = "LastBlogId";

    private static readonly PerRun<Prefs.Data> Stored = new(() => Prefs.Load("BlogPrefs"));

    public static bool HasCheckedCount() => Stored.Value.Get(Checked, false);

    public static void SetCheckedStatus(bool value) => Write(Checked, value);

    public static int GetLastBlogId() => Stored.Value.Get(LastBlogId, 0);

    public static void SetLastBlogId(int lastBlogId) => Write(LastBlogId, lastBlogId);

    private static void Write(string key, object value)
    {
        Stored.Value.Set(key, value);
        Stored.Value.Save();
    }
}
