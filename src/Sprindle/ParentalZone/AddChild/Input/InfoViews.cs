/*
 * Fills the controls of the add-child windows from the current entry. The base class calls
 * ShowChildInfo each time it is enabled, and each subclass serves one control: a text, a button,
 * the date pickers or the carousel.
 */
using System.Globalization;
using Sprindle.ParentalZone.AddChild.Birthday;
using Sprindle.ParentalZone.AddChild.Entry;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Scroll.Snapping;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Input;

/// <summary>Shows what the entry already holds, whenever its window appears.</summary>
public abstract class InfoView(IChildInfo childInfo) : Component
{
    /// <summary>
    /// Not cached, because a disposed entry is replaced by a new one at the next read.
    /// </summary>
    protected AddChildData Data => childInfo.Child;

    public abstract void ShowChildInfo();

    protected override void Enabled() => ShowChildInfo();
}

/// <param name="templateTerm">A sentence with "{0}" for the name; without one the bare name is shown.</param>
public sealed class NameInfoView(IChildInfo childInfo, IText nameText, string? templateTerm = null) : InfoView(childInfo)
{
    public override void ShowChildInfo()
    {
        // Without a name the text stays as it was. Past this check Name is known not to be null.
        if (!Data.IsValid)
            return;

        // Only the sentence gets the trimmed name: "Hi, {0}!" with " Mia " gives "Hi, Mia!".
        nameText.Text = templateTerm is null
            ? Data.Name
            : string.Format(CultureInfo.InvariantCulture, Localization.Text(templateTerm), Data.Name.Trim());
    }
}

public sealed class NameInfoViewButton(IChildInfo childInfo, Button continueButton) : InfoView(childInfo)
{
    /// <summary>
    /// Sets the button before anything is typed; from then on NameCheckerView decides.
    /// </summary>
    public override void ShowChildInfo() => continueButton.IsInteractable = Data.IsValid;
}

public sealed class AgeInfoView(IChildInfo childInfo, IBirthDateInitializer birthDateInitializer) : InfoView(childInfo)
{
    public override void ShowChildInfo() => birthDateInitializer.Init(Data.BirthDate);
}

public sealed class CharacterInfoView(IChildInfo childInfo, HorizontalScrollLerp characterScroll, CharacterIndexSelector selector)
    : InfoView(childInfo)
{
    /// <summary>
    /// The assignment runs first, so the start index and the scroll target are the same item.
    /// </summary>
    public override void ShowChildInfo() =>
        characterScroll.LerpByContentID(characterScroll.StartIndex = selector.GetCharacterIndex(Data.Character));
}
