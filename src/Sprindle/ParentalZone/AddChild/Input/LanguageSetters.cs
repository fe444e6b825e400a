/*
 * Follows a language picker while enabled and passes each switch to SetLanguage, which a subclass
 * applies either to the child being entered or to the app.
 */
using Sprindle.Toolkit.Choosers;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Input;

public abstract class BaseLanguageSetter(IItemSwitchedNotifier<string> languages) : Component
{
    public abstract void SetLanguage(string language);

    protected override void Enabled() =>
        Subscribe(() => languages.OnItemSwitched += SetLanguage, () => languages.OnItemSwitched -= SetLanguage);
}

public sealed class ChildLanguageSetter(IItemSwitchedNotifier<string> languages, IChildInfo childInfo)
    : BaseLanguageSetter(languages)
{
    /// <summary>
    /// Only noted on the entry; the app's own language stays as it is.
    /// </summary>
    public override void SetLanguage(string language) => childInfo.Child.Language = language;
}

/// <summary>Changes the language of the whole app.</summary>
public sealed class LanguageSetter(IItemSwitchedNotifier<string> languages) : BaseLanguageSetter(languages)
{
    public override void SetLanguage(string language)
    {
        // A language that cannot be set is logged, and the picker is not told.
        if (!Localization.TrySetLanguage(language))
            Logbook.Info($"The language {language} is missing from the localisation tables.");
    }
}
