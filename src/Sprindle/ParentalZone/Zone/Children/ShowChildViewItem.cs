/*
 * Rows of the children list and the two small components that carry their taps. Init binds a row
 * to one child and subscribes it to the switcher; a tap goes through ChildSwitcherComponent to
 * that same switcher, and the row changes its look only when OnSwitched comes back. Every
 * subscribed row hears the same event and compares the id with its own, so the old and the new
 * current child update together.
 */
using Sprindle.Children.Hero;
using Sprindle.ParentalZone.Zone.Profile;
using Sprindle.ParentalZone.Zone.Shell;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.ParentalZone.Zone.Children;

/// <summary>A row of the children list: the hero, the name and, for every child but the one who plays, a switch.</summary>
public class BaseShowChildViewItem(
    ICharacterActivator characterActivator,
    IText childNameText,
    ChildSwitcherComponent childSwitcherComponent,
    IObjectActivator childSwitchButtonActivator,
    ImageColorSetter colorChanger) : Component
{
    private IChildSwitchNotifier? _childSwitcherNotifier;
    private IChildID? _childID;

    public void Init(ShowChildViewData row, IChildSwitcher switcher)
    {
        _childID = row.ID;
        childSwitcherComponent.Init(row.ID, switcher);
        characterActivator.Activate(row.Character);
        childNameText.Text = row.Name;
        SetSwitchStatus(row.IsStatusButtonActive);
        // Drops the earlier subscription first, so that a second Init, even with the same
        // switcher, does not leave the row handling each switch twice.
        _childSwitcherNotifier?.OnSwitched -= OnSwitched;
        (_childSwitcherNotifier = switcher).OnSwitched += OnSwitched;
    }

    /// <summary>
    /// True hides the switch button and sets the enabled colour: the child who already plays has
    /// nothing to switch to.
    /// </summary>
    public virtual void SetSwitchStatus(bool childIsCurrent)
    {
        if (childIsCurrent)
        {
            childSwitchButtonActivator.Deactivate();
            colorChanger.SetEnableColor();
        }
        else
        {
            childSwitchButtonActivator.Activate();
            colorChanger.SetDisableColor();
        }
    }

    /// <summary>
    /// When B is chosen while A plays, A's row gets false and shows its button again, while B's row
    /// gets true and hides its own.
    /// </summary>
    public void OnSwitched(IChildID id) => SetSwitchStatus(id.Equals(_childID));

    protected override void Disabled() => _childSwitcherNotifier?.OnSwitched -= OnSwitched;
}

/// <summary>The full row, which also opens the child's profile and says whether the child plays now.</summary>
public sealed class ShowChildViewItem(
    ICharacterActivator characterActivator,
    IText childNameText,
    ChildSwitcherComponent childSwitcherComponent,
    IObjectActivator childSwitchButtonActivator,
    ImageColorSetter colorChanger,
    ChildProfileOpener childProfileOpener,
    IText statusChildText)
    : BaseShowChildViewItem(characterActivator, childNameText, childSwitcherComponent, childSwitchButtonActivator, colorChanger)
{
    private ChildStatusText? _childStatusText;

    public void Init(ShowChildViewData row, IChildSwitcher switcher, ProfileActivator profileActivator, ChildStatusText statusText)
    {
        // Must be set before the base Init, which calls the overridden SetSwitchStatus; otherwise
        // the first status text would be skipped.
        _childStatusText = statusText;
        childProfileOpener.Init(profileActivator, row.ID);
        Init(row, switcher);
    }

    public override void SetSwitchStatus(bool childIsCurrent)
    {
        base.SetSwitchStatus(childIsCurrent);
        if (_childStatusText is not null)
            statusChildText.Text = childIsCurrent ? _childStatusText.CurrentText : _childStatusText.SwitchToText;
    }
}

public sealed class ChildSwitcherComponent : Component
{
    private IChildSwitcher? _childSwitcher;
    private IChildID? _childID;

    public void Init(IChildID id, IChildSwitcher switcher) => (_childID, _childSwitcher) = (id, switcher);

    public void Switch()
    {
        // A tap before Init does nothing, since there is no child to switch to yet.
        if (_childID is not null)
            _childSwitcher?.Switch(_childID);
    }
}

public sealed class ChildProfileOpener : Component
{
    private ProfileActivator? _profileActivator;
    private IChildID? _childID;

    public void Init(ProfileActivator profileActivator, IChildID id) => (_profileActivator, _childID) = (profileActivator, id);

    public void OpenProfile()
    {
        if (_childID is not null)
            _profileActivator?.Activate(_childID);
    }
}
