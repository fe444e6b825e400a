/*
 * Opens and closes the language list and keeps its button's text in step with the chosen language.
 * Opening and closing animate the same node and keep their tween in one field, so that a later one
 * replaces the earlier.
 */
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Choosers;

namespace Sprindle.ParentalZone.Zone.Shell;

/// <summary>The list of languages, which grows out of its button and shrinks back.</summary>
public sealed class LanguagePopupOpener(Node popup, Button button, Button closeButton, Node languages) : Component
{
    private Tween? _scale;

    public event Action? OnClosedPopup;

    public float Duration { get; init; } = 0.2f;

    public void OpenPopup()
    {
        // Activated before the tween starts, so that the growth can be seen.
        popup.IsActive = true;
        languages.ScaleTo(1, Duration).Replacing(ref _scale);
    }

    /// <summary>
    /// The popup stays active until the shrinking ends, and OnClosedPopup is raised just before it
    /// is switched off.
    /// </summary>
    public void ClosePopup() => languages.ScaleTo(0, Duration).OnComplete(() =>
    {
        OnClosedPopup?.Invoke();
        popup.IsActive = false;
    }).Replacing(ref _scale);

    protected override void Enabled()
    {
        Listen(button, OpenPopup);
        Listen(closeButton, ClosePopup);
        Listen<ClosePopupSignal>(ClosePopup);
    }
}

/// <summary>Shows the chosen language's name on the button that opens the list.</summary>
public sealed class LanguageTextChanger(IItemSwitchedNotifier<string> languageItemsSwitcher, IText languageText,
    IReadOnlyDictionary<string, string> languages) : Component
{
    /// <summary>
    /// The dictionary must have an entry for each language that the switcher reports, as the
    /// indexer throws on a missing key.
    /// </summary>
    public void ChangeText(string language) => languageText.Text = languages[language];

    protected override void Enabled() => Subscribe(
        () => languageItemsSwitcher.OnItemSwitched += ChangeText, () => languageItemsSwitcher.OnItemSwitched -= ChangeText);
}
