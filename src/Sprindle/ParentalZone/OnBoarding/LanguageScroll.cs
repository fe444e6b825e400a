using Sprindle.Toolkit.Scroll.Picker;

namespace Sprindle.ParentalZone.OnBoarding;

public sealed class LanguageScroll(Node content) : UIScroll<string>(content);

/// <summary>A language on the wheel, which starts on the one that the app is in.</summary>
public sealed class LanguageScrollItem(string language, LanguageScroll scroll) : Component, IScrollItem<string>
{
    public string Value => language;

    public void Snap() => scroll.SnapTo(this);

    // The other languages stay as clear as the chosen one: whoever looks for theirs must see it at once.
    public void UpdateState(float percentageToCentralPoint) { }

    protected override void Created()
    {
        if (language == Localization.Language)
            scroll.InitCentralItem(language);
    }
}
