using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Properties;
using Sprindle.ParentalZone.AddChild.Birthday;
using Sprindle.ParentalZone.AddChild.Input;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.ParentalZone.Zone.Profile;

/// <summary>Joins one editor and one renderer on the same property.</summary>
public class PropertyEditorRenderFacade<T>(PopupPropertyEditor<T> propertyEditor, PropertyValueRenderer<T> propertyRenderer)
    : Component
{
    public void Init(IProperty<T> property)
    {
        propertyEditor.Init(property);
        propertyRenderer.Init(property);
    }
}

public class PropertyEditor<T>(PropertyValueInitializer<T> propertyValueInitializer) : Component
{
    private IProperty<T>? _property;

    public void Init(IProperty<T> property) => _property = property;

    /// <summary>Starts an edit: fills the input with the value as it is now.</summary>
    public void Execute()
    {
        if (_property is null)
            return;

        propertyValueInitializer.Init(_property);
        OnExecuted();
    }

    protected virtual void OnExecuted() { }
}

public class PopupPropertyEditor<T>(PropertyValueInitializer<T> propertyValueInitializer, IPopupOpener popup)
    : PropertyEditor<T>(propertyValueInitializer)
{
    protected override void OnExecuted()
    {
        popup.Open();
        base.OnExecuted();
    }
}

/// <summary>
/// Fills an editor's input and applies the approved value. The value to approve starts at each opening as the property's
/// own, so approving an untouched input writes nothing, rather than an empty value or the one of the child edited before.
/// </summary>
public abstract class PropertyValueInitializer<T> : Component
{
    private IProperty<T>? _property;

    protected T NewValue { get; private set; } = default!;

    public void Init(IProperty<T> property)
    {
        _property = property;
        NewValue = property.Value;
        OnInit(property.Value);
    }

    public void OnPropertyChanged(T newValue) => NewValue = newValue;

    public void Approve() => _property?.Value = NewValue;

    protected abstract void OnInit(T value);
}

public sealed class NamePropertyValueInitializer(INameChecker nameChecker, IText nameText) : PropertyValueInitializer<string>
{
    protected override void OnInit(string value) => nameText.Text = value;

    protected override void Enabled() =>
        Subscribe(() => nameChecker.OnNameChanged += OnPropertyChanged, () => nameChecker.OnNameChanged -= OnPropertyChanged);
}

public sealed class BirthDatePropertyValueInitializer(IBirthDateChecker birthDateChecker, IBirthDateInitializer birthDateInitializer)
    : PropertyValueInitializer<BirthDate>
{
    protected override void OnInit(BirthDate value) => birthDateInitializer.Init(new Maybe<BirthDate>(value));

    protected override void Enabled() => Subscribe(
        () => birthDateChecker.OnBirthDateChanged += OnPropertyChanged,
        () => birthDateChecker.OnBirthDateChanged -= OnPropertyChanged);
}
