/*
 * Draws the values of observable properties as text or as the active hero. Init in the base class
 * joins a renderer to a property, and from then on a change calls Render, the one step that the
 * subclasses supply. Calling Init again moves the renderer to another property, and destroying the
 * component ends the link.
 */
using Sprindle.Children.Hero;
using Sprindle.Children.Levels;
using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Properties;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.ParentalZone.Zone.Profile;

/// <summary>Shows a property's value and redraws when it changes; it follows only the property it was given last.</summary>
public abstract class PropertyValueRenderer<T> : Component, IConstructor<IProperty<T>>
{
    private IProperty<T>? _property;

    public virtual void Init(IProperty<T> property)
    {
        // The old property is reachable only through the field, so it is let go before the field
        // is overwritten; on the first call there is none.
        _property?.OnPropertyChanged -= Render;
        _property = property;
        Render(property.Value);
        property.OnPropertyChanged += Render;
    }

    public abstract void Render(T value);

    protected override void Destroyed() => _property?.OnPropertyChanged -= Render;
}

public sealed class NamePropertyRenderer(IText text) : PropertyValueRenderer<string>
{
    public override void Render(string value) => text.Text = value;
}

public sealed class BirthDatePropertyRenderer(IText text) : PropertyValueRenderer<BirthDate>
{
    public override void Render(BirthDate value) => text.Text = Localization.Date(value.Value);
}

public sealed class CharacterPropertyRenderer(ICharacterActivator characterActivator) : PropertyValueRenderer<CharacterType>
{
    public override void Render(CharacterType value) => characterActivator.Activate(value);
}

public sealed class ChildLevelNamePropertyRenderer(IText text, ChildLevelNameConfig childLevelNameConfig)
    : PropertyValueRenderer<ChildLevelType>
{
    public override void Render(ChildLevelType value) => text.Text = childLevelNameConfig.GetName(value);
}
