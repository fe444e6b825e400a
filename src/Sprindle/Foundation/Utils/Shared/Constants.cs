/*
 * Gathers the literal texts that features must agree on: preference keys, tags and analytics
 * words, with the external links read from the run's settings at the end. It is the text that gets
 * stored, matched or sent, not the C# name, and the two often differ: currentCandies is "Candies"
 * and mainMenu is "Menu". Changing a text therefore cuts the link to what was saved or tagged
 * under the old one.
 */
namespace Sprindle.Foundation.Utils.Shared;

/// <summary>The keys, tags and analytics words that several features share.</summary>
public static class Constants
{
    // Preference keys.
    public const string clientUserInfoAlreadySentKey = "userInfoAlreadySentToServer";
    /// <summary>
    /// BaseGameData ends its own key for each game with the same word but writes it out there, so a
    /// change here does not reach those keys.
    /// </summary>
    public const string statisticPlayerPrefs = "statistics";
    public const string heroInTheRoom = "HeroInTheRoom";
    public const string myRoomBackgroundSaving = "MyRoomBackground";
    public const string aquariumBackgroundSaving = "AquariumBackground";
    public const string session = "Session number";
    public const string rateYes = "Rate-Yes-clicked";
    public const string rateNo = "Rate-No-clicked";
    public const string reviewYes = "Review-Yes-clicked";
    /// <summary>
    /// Begins with the whole text of rateYes but is a key of its own, so writing one leaves the
    /// other as it was.
    /// </summary>
    public const string rateYesSession = "Rate-Yes-clicked-session";
    public const string notifPrefs = "NotificationStatus";

    // Tags, rich text and animation.
    public const string colorCloseTag = "</color>";
    public const string AnimalBodyTag = "AnimalBody";
    public const string landTag = "Land";
    public const string dishTag = "DishArea";
    /// <summary>
    /// Has to match the parameter's name in the animator letter for letter, as the compiler can't
    /// check it.
    /// </summary>
    public const string textAnimatorBoolParameter = "ScaleNow";
    public const int countOfMatrixWaterColoring = 14;

    // Analytics: event words.
    public const string parentalZone = "Parental-Zone";
    public const string currentCandies = "Candies";
    public const string parentalGate = "Parental-Gate";
    public const string gameCompleted = "Game-Completed";
    public const string mainMenu = "Menu";
    public const string settings = "Settings";
    public const string splash = "Splash";
    public const string progress = "Progress";
    public const string playClicked = "Play";
    public const string aboutUs = "About-Us";
    public const string aquarium = "Aquarium";
    public const string characterPage = "Character-Page";
    public const string myRoom = "My-Room";
    public const string uiSound = "UI-sound";
    public const string location = "Location";
    public const string backgroundSound = "Background-Sound";
    public const string sidebar = "UI-Sidebar";
    public const string tumloClick = "Tumlo-Click";
    public const string action = "Action";
    public const string download = "Download";
    public const string continueGame = "Continue-game";
    /// <summary>
    /// Names that end in Log hold the analytics word for a link, not the link itself. The address
    /// is in a property at the end of the class: readOnlyBlogs for this one, contactUsMail for
    /// contactUsLog.
    /// </summary>
    public const string readOurBlogLog = "Read-Our-Blog";
    public const string backPrevious = "UI-Back";
    public const string faqLog = "FAQ";
    public const string playAgain = "Play-again";
    public const string contactUsLog = "mail";
    public const string ShopButton = "Shop";
    public const string privacyAndPolicyLog = "PP";
    public const string MapButton = "Map";
    public const string termsAndConditionLog = "TOC";
    public const string LearningPathButton = "Learning-Path";
    public const string youtubeLog = "YouTube";
    public const string popping = "Popping";
    public const string facebookLog = "Facebook";
    public const string rateUs = "Rate-Us";
    public const string instagramLog = "Instagram";
    public const string bubbleButton = "Bubble-Button";
    public const string signWithGoogle = "Continue-with-Google";
    public const string preview = "Preview";
    public const string signWithApple = "Continue-with-Apple";

    // Analytics: state words, and what joins them to an event word.
    public const string clicked = "clicked";
    public const string listened = "listened";
    /// <summary>
    /// Capitalised, unlike clicked and listened. Analytics texts that differ only in case may not
    /// compare as equal, so use these constants and don't retype the words.
    /// </summary>
    public const string close = "Close";
    public const string yesButton = "Yes";
    public const string laterButton = "Later";
    public const string open = "Open";
    public const string success = "Success";
    public const string fail = "Fail";
    /// <summary>
    /// None of the event words contains a full stop, though many contain hyphens, so a joined text
    /// such as "Parental-Gate.Success" can still be split in two here.
    /// </summary>
    public const string point = ".";

    // External links are settings, and empty unless set.
    public static string readOnlyBlogs => Run.Current.Settings["blog-url"];
    /// <summary>
    /// Looked up in the current run at each access, so these need a run to exist and can't stand
    /// where the compiler wants a constant, such as a case label or an attribute.
    /// </summary>
    public static string FAQ => Run.Current.Settings["faq-url"];
    public static string contactUsMail => Run.Current.Settings["contact-mail"];
    public static string privacyAndPolicy => Run.Current.Settings["privacy-url"];
    public static string termsAndCondition => Run.Current.Settings["terms-url"];
    public static string youtubeLink => Run.Current.Settings["youtube-url"];
    public static string facebookLink => Run.Current.Settings["facebook-url"];
    public static string instagramLink => Run.Current.Settings["instagram-url"];
    public static string applicationLink => Run.Current.Settings["store-url"];
}
