namespace Sprindle.Services.Backend;

public enum UrlType
{
    None, UserAdd, UserUpdate, Token, UserSession, UserProgress, UserBalance, Notification,
    Blogs = 9, Comment, BlogLike, CommentLike, LearningPath,
}

public interface IUrlGetter
{
    string GetUrl(UrlType type);
}

/// <summary>
/// The backend's endpoints. With no base address every URL is empty, and a request to it fails at once, unsent.
/// </summary>
public sealed class UrlConfig(string serverBaseUrl, IReadOnlyDictionary<UrlType, string> urls) : IUrlGetter
{
    public const string AssetName = "URL Config", BaseSetting = "backend-url";

    /// <summary>Without a backend nothing is owed to one, so nothing is kept for resending.</summary>
    public static bool HasBackend => Run.Current.Settings.Has(BaseSetting);

    public string GetUrl(UrlType type) => serverBaseUrl.Length == 0 ? "" : serverBaseUrl + urls[type];
}

public static class UrlGetterFactory
{
    public static IUrlGetter GetInstance() => Config.Load<UrlConfig>(UrlConfig.AssetName);
}

public static class UrlGetterExtension
{
    public static string GetUrl(this UrlType type) => UrlGetterFactory.GetInstance().GetUrl(type);
}
