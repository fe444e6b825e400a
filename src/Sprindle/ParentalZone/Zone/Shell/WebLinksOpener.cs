using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.ParentalZone.Zone.Shell;

/// <summary>The zone's links to web pages and to mail. Each address is a setting; one that is not set opens nothing.</summary>
public sealed class WebLinksOpener : Component
{
    /// <summary>Each link by its analytics word, with its address and the operation that opens it.</summary>
    public static readonly (string Word, Func<string> Address, Action<WebLinksOpener> Open)[] Links =
    [
        (Constants.readOurBlogLog, () => Constants.readOnlyBlogs, links => links.OpenReadOurBlog()),
        (Constants.faqLog, () => Constants.FAQ, links => links.OpenFAQ()),
        (Constants.privacyAndPolicyLog, () => Constants.privacyAndPolicy, links => links.OpenPrivacyPolicy()),
        (Constants.contactUsLog, () => Constants.contactUsMail, links => links.OpenMailContact()),
        (Constants.youtubeLog, () => Constants.youtubeLink, links => links.OpenYoutube()),
        (Constants.instagramLog, () => Constants.instagramLink, links => links.OpenInstagram()),
        (Constants.facebookLog, () => Constants.facebookLink, links => links.OpenFacebook()),
        (Constants.termsAndConditionLog, () => Constants.termsAndCondition, links => links.OpenTermsAndCondition()),
    ];

    public void OpenReadOurBlog() => Open(Constants.readOurBlogLog, Constants.readOnlyBlogs);

    public void OpenFAQ() => Open(Constants.faqLog, Constants.FAQ);

    public void OpenPrivacyPolicy() => Open(Constants.privacyAndPolicyLog, Constants.privacyAndPolicy);

    public void OpenMailContact() => Open(Constants.contactUsLog, MailLink(Constants.contactUsMail));

    public void OpenYoutube() => Open(Constants.youtubeLog, Constants.youtubeLink);

    public void OpenInstagram() => Open(Constants.instagramLog, Constants.instagramLink);

    public void OpenFacebook() => Open(Constants.facebookLog, Constants.facebookLink);

    public void OpenTermsAndCondition() => Open(Constants.termsAndConditionLog, Constants.termsAndCondition);

    /// <summary>The blank after the colon is kept as the link has always been written.</summary>
    public static string MailLink(string address) => address.Length == 0 ? "" : "mailto: " + address;

    public void LogSend(string parent, string eventName) =>
        Run.Current.Get<EventLog>().LogEvent(parent + Constants.point + eventName);

    private void Open(string word, string link)
    {
        LogSend(Constants.parentalZone, word);
        if (link.Length > 0)
            Run.Current.Host.OpenLink(link);
    }
}
