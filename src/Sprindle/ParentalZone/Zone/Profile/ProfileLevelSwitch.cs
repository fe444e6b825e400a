using Sprindle.Foundation.Utils.Properties;
using Sprindle.ParentalZone.Windows;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.ParentalZone.Zone.Profile;

/// <summary>The level of the page that the profile's carousel rests on.</summary>
public sealed class ChildLevelProperty : Component, IProperty<ChildLevelType>
{
    private readonly Property<ChildLevelType> _property = new(ChildLevelType.None);

    public event Action<ChildLevelType>? OnPropertyChanged
    {
        add => _property.OnPropertyChanged += value;
        remove => _property.OnPropertyChanged -= value;
    }

    public ChildLevelType Value { get => _property.Value; set => _property.Value = value; }
}

/// <summary>One page of the profile's carousel, for one level.</summary>
public sealed class ChildLevelDescription(ChildLevelType childLevel, IPropertyValue<ChildLevelType> childLevelProperty) : Component
{
    public ChildLevelType ChildLevel => childLevel;

    public void Activate() => childLevelProperty.Value = childLevel;
}

/// <summary>
/// Offers to move the open child to the level of the page shown. It checks at each opening, since a page may be shown
/// before any change is heard, and it never stores a level that is no level.
/// </summary>
public sealed class ProfileLevelSwitcher(IWindow profileWindow, ChildLevelProperty childLevelPropertyNotifier,
    ProfileInfo profileInfo, IObjectActivator switchActivator) : Component, IConstructor<ChildLevelType>
{
    private ChildLevelType _currentProfileChildLevel = ChildLevelType.None;

    public void Init(ChildLevelType startProfileChildLevel) => _currentProfileChildLevel = startProfileChildLevel;

    public void SetProfileChildLevel(ChildLevelType childLevel)
    {
        _currentProfileChildLevel = childLevel;
        CheckOnSwitchAbility();
    }

    public void CheckOnSwitchAbility()
    {
        if (_currentProfileChildLevel == ChildLevelType.None
            || profileInfo.CurrentChildLevel is not { } level || level.Value == _currentProfileChildLevel)
            switchActivator.Deactivate();
        else
            switchActivator.Activate();
    }

    public void Switch()
    {
        if (_currentProfileChildLevel == ChildLevelType.None || profileInfo.CurrentChildLevel is not { } level)
            return;

        level.Value = _currentProfileChildLevel;
        profileWindow.Close();
    }

    protected override void Enabled()
    {
        Subscribe(() => childLevelPropertyNotifier.OnPropertyChanged += SetProfileChildLevel,
            () => childLevelPropertyNotifier.OnPropertyChanged -= SetProfileChildLevel);
        _currentProfileChildLevel = childLevelPropertyNotifier.Value;
        CheckOnSwitchAbility();
    }
}
