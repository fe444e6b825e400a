/*
 * Brings the choice of a hero from a carousel or a group of toggles into the entry. Both kinds of
 * input raise OnCharacterSelected, the facade joins several of them into one selector, and
 * CharacterSetter writes what it hears to the current child. NextButtonActivator follows a
 * carousel too, but only to unlock a button.
 */
using Sprindle.Toolkit.Choosers;
using Sprindle.Toolkit.Scroll.Snapping;
using IChildInfo = Sprindle.ParentalZone.AddChild.Entry.IChildInfo;

namespace Sprindle.ParentalZone.AddChild.Input;

public interface ICharacterSelector
{
    event Action<CharacterType>? OnCharacterSelected;
}

/// <summary>Selects the hero that a carousel comes to rest on.</summary>
/// <param name="characters">By the ids of the carousel's items.</param>
public sealed class CharacterIndexSelector(HorizontalScrollLerp scroll, CharacterType[] characters)
    : Component, ICharacterSelector
{
    public event Action<CharacterType>? OnCharacterSelected;

    /// <summary>
    /// The index goes straight into the array, so the array needs a character for every item id of
    /// the carousel, in the same order.
    /// </summary>
    public void Select(int characterIndex) => OnCharacterSelected?.Invoke(characters[characterIndex]);

    /// <summary>
    /// IndexOf gives -1 for a character that is not on the carousel, and Max turns that into 0, the
    /// first item.
    /// </summary>
    public int GetCharacterIndex(CharacterType character) => Math.Max(0, Array.IndexOf(characters, character));

    protected override void Enabled() => Subscribe(() => scroll.OnScrollEnded += Select, () => scroll.OnScrollEnded -= Select);
}

public sealed class CharacterToggle(Toggle toggle, CharacterType character) : ItemToggle<CharacterType>(toggle, character);

public sealed class CharacterToggleGroup(IReadOnlyList<CharacterToggle> toggles)
    : ItemToggleGroup<CharacterType>(toggles), ICharacterSelector
{
    /// <summary>
    /// Forwards to the inherited event, so handlers added under either name share one list.
    /// </summary>
    public event Action<CharacterType>? OnCharacterSelected
    {
        add => OnItemSelected += value;
        remove => OnItemSelected -= value;
    }
}

/// <summary>Passes on what any of several selectors selects.</summary>
public sealed class CharacterSelectorFacade(params ICharacterSelector[] characterSelectors) : Component, ICharacterSelector
{
    public event Action<CharacterType>? OnCharacterSelected;

    public void Select(CharacterType character) => OnCharacterSelected?.Invoke(character);

    protected override void Enabled()
    {
        // Each round has its own selector variable, so a pair of lambdas subscribes to and
        // unsubscribes from the same selector.
        foreach (var selector in characterSelectors)
            Subscribe(() => selector.OnCharacterSelected += Select, () => selector.OnCharacterSelected -= Select);
    }
}

public sealed class CharacterSetter(ICharacterSelector selector, IChildInfo childInfo) : Component
{
    /// <summary>
    /// Child is read at each call, so the choice reaches the entry held at that moment, even after
    /// an earlier one was disposed.
    /// </summary>
    public void SetCharacter(CharacterType character) => childInfo.Child.Character = character;

    protected override void Enabled() =>
        Subscribe(() => selector.OnCharacterSelected += SetCharacter, () => selector.OnCharacterSelected -= SetCharacter);
}

/// <summary>Keeps a button off until a carousel has first come to rest.</summary>
public sealed class NextButtonActivator(HorizontalScrollLerp scroll, Button button) : Component
{
    /// <summary>
    /// Done here and not in Enabled, so that a button once allowed is not switched off when the
    /// window appears again.
    /// </summary>
    protected override void Created() => button.IsInteractable = false;

    protected override void Enabled() => Subscribe(() => scroll.OnScrollEnded += Allow, () => scroll.OnScrollEnded -= Allow);

    private void Allow(int index) => button.IsInteractable = true;
}
