using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.ParentalZone.OnBoarding;

public enum LinksList { None, TermsAndConditions, PrivacyPolicy }

/// <summary>Makes its node's button open a legal page, and hides it while that page has no address.</summary>
public sealed class WebSiteOpener(LinksList webSite) : Component
{
    private string Address => webSite switch
    {
        LinksList.TermsAndConditions => Constants.termsAndCondition,
        LinksList.PrivacyPolicy => Constants.privacyAndPolicy,
        _ => "",
    };

    public void OpenTheWebSite() => Run.Current.Host.OpenLink(Address);

    protected override void Created()
    {
        Node.Get<Button>().Clicked += OpenTheWebSite;
        Node.IsActive = Address.Length > 0;
    }
}
