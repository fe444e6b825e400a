/*
 * Assembles the nodes that handle deep links, pushes, notifications and backend reporting, and
 * supplies the tables that go with them. The tables form a chain: GameDataUrls leads from a kind
 * of game data to a UrlType, and Urls from there to a path under the backend's address.
 * GameDataStores covers the same kinds with how their unsent data is kept, so a new kind belongs
 * in both.
 */
using Sprindle.Foundation.Scenes.Start;
using Sprindle.ParentalZone.AddChild.Registration;
using Sprindle.Services.Backend;
using Sprindle.Services.DeepLinks;
using Sprindle.Services.GameData;
using Sprindle.Services.Notifications;
using Sprindle.Services.RateUs;
using Sprindle.Services.Uploads;

namespace Sprindle.Scenes.Outside;

/// <summary>What the app has to do with the world outside. docs/backend.md describes the endpoints.</summary>
public static class Services
{
    /// <summary>
    /// None leads to the parents' zone, which would skip its gate, nor to a scene that needs a game or place chosen.
    /// </summary>
    private static readonly Dictionary<string, SceneType> DeepLinks = new()
    {
        ["menu"] = SceneType.MainMenu,
        ["stickers"] = SceneType.Candy,
    };

    /// <summary>
    /// Slashes at the end are cut because each path in Urls begins with one; otherwise the token
    /// path would become //token.
    /// </summary>
    private static string BackendAddress => Run.Current.Settings[UrlConfig.BaseSetting].TrimEnd('/');

    /// <summary>Started with the app, and kept for the run.</summary>
    public static Node Build()
    {
        // One client is shared by the three push nodes below, so they must all be given this same
        // instance.
        var push = new UnavailablePushClient();
        return new("Services")
        {
            new DeepLinkHandler(DeepLinks),
            new DeviceInfoSender(),
            new AddChildSaverChecker(),
            new GameSessionCounter(),
            new PushServiceStarter(push).As(out var starter),
            new PushMessageHandler(starter, push),
            new NotificationChecker(push),
        };
    }

    /// <summary>
    /// The final slashes of some paths stay as written, since only the base address is trimmed.
    /// </summary>
    [Asset(UrlConfig.AssetName)]
    private static UrlConfig Urls() => new(BackendAddress, new Dictionary<UrlType, string>
    {
        [UrlType.Token] = "/token",
        [UrlType.UserAdd] = "/user/add",
        [UrlType.UserUpdate] = "/user/update",
        [UrlType.UserSession] = "/user/session",
        [UrlType.UserProgress] = "/user/progress",
        [UrlType.UserBalance] = "/user/balance",
        [UrlType.LearningPath] = "/user/learning-path",
        [UrlType.Notification] = "/notification",
        [UrlType.Blogs] = "/blogs",
        [UrlType.Comment] = "/blogs/comment/",
        [UrlType.BlogLike] = "/blogs/like/",
        [UrlType.CommentLike] = "/comments/like/",
    });

    /// <summary>
    /// Candies, for example, lead to UserBalance and so to /user/balance.
    /// </summary>
    [Asset(GameDataUrlsConfig.AssetName)]
    private static GameDataUrlsConfig GameDataUrls() => new(new Dictionary<GameDataType, UrlType>
    {
        [GameDataType.Candies] = UrlType.UserBalance,
        [GameDataType.Progress] = UrlType.UserProgress,
        [GameDataType.Session] = UrlType.UserSession,
    });

    /// <summary>
    /// Candies are a balance, where the latest figure replaces an earlier one, while progress and
    /// sessions add up and would lose entries if overwritten. Each kind has its own storage name,
    /// which keeps them apart.
    /// </summary>
    [Asset(GameStorageDataConfig.AssetName)]
    private static GameStorageDataConfig GameDataStores() => new(new Dictionary<GameDataType, GameStorageData>
    {
        [GameDataType.Candies] = new(GameDataStorageType.Overwrite, "Unsent Candies"),
        [GameDataType.Progress] = new(GameDataStorageType.Accumulate, "Unsent Progress"),
        [GameDataType.Session] = new(GameDataStorageType.Accumulate, "Unsent Sessions"),
    });
}
