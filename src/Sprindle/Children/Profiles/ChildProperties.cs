/*
 * Exposes a child's name, birth date, character and level as observable properties over one shared
 * ChildData record. ChildDataProperty builds the four wrappers with the same record and
 * repository. BaseChildProperty reads the starting value from the record once, then serves reads
 * from its own Property; a set goes through the record and the repository before it reaches that
 * Property. The subclasses supply only the mapping to and from their field, so a change made
 * directly on the record does not show in a wrapper that already exists.
 */
using Sprindle.Foundation.Utils.Dates;
using Sprindle.Foundation.Utils.Properties;

namespace Sprindle.Children.Profiles;

/// <summary>The editable fields of one child, each observable and saving itself.</summary>
public sealed class ChildDataProperty(ChildData child, IChildrenRepository children)
{
    public IProperty<string> Name { get; } = new ChildNameProperty(child, children);

    public IProperty<BirthDate> BirthDate { get; } = new ChildBirthDateProperty(child, children);

    public IProperty<CharacterType> Character { get; } = new ChildCharacterProperty(child, children);

    public IProperty<ChildLevelType> ChildLevel { get; } = new ChildLevelProperty(child, children);
}

/// <summary>An observable field of a child's record; a change is saved before the listeners hear of it.</summary>
public abstract class BaseChildProperty<T> : IProperty<T>
{
    private readonly Property<T> _property;
    private readonly ChildData _child;
    private readonly IChildrenRepository _children;

    /// <summary>
    /// The right-hand tuple is evaluated first, so GetInitialValue runs while _child and _children
    /// are still null and before any subclass constructor body. An override must therefore work
    /// from its argument alone.
    /// </summary>
    protected BaseChildProperty(ChildData child, IChildrenRepository children) =>
        (_child, _children, _property) = (child, children, new Property<T>(GetInitialValue(child)));

    public event Action<T>? OnPropertyChanged
    {
        add => _property.OnPropertyChanged += value;
        remove => _property.OnPropertyChanged -= value;
    }

    public T Value
    {
        get => _property.Value;
        set
        {
            // Setting an equal value, such as "Ann" over "Ann", neither writes the file nor
            // notifies anyone.
            if (EqualityComparer<T>.Default.Equals(Value, value))
                return;

            // The record must change before Update, because Update saves the list that holds it.
            // The observable value comes last: if Update throws for an unknown id, Value stays as
            // it was and no listener is called.
            UpdateValue(value, _child);
            _children.Update(_child);
            _property.Value = value;
        }
    }

    protected abstract T GetInitialValue(ChildData child);

    protected abstract void UpdateValue(T value, ChildData child);
}

public sealed class ChildNameProperty(ChildData record, IChildrenRepository children)
    : BaseChildProperty<string>(record, children)
{
    protected override string GetInitialValue(ChildData child) => child.Name;

    protected override void UpdateValue(string value, ChildData child) => child.Name = value;
}

public sealed class ChildBirthDateProperty(ChildData record, IChildrenRepository children)
    : BaseChildProperty<BirthDate>(record, children)
{
    // The stored date lies in the future when the device's clock has been set back.
    protected override BirthDate GetInitialValue(ChildData child) =>
        BirthDate.GetDateOfBirth(child.BirthDate) is { HasValue: true } date ? date.Value : BirthDate.Default;

    /// <summary>
    /// The record stores the plain date, so the wrapper is taken off here. The BirthDate.Default
    /// shown for an unusable stored date is not written back by reading it.
    /// </summary>
    protected override void UpdateValue(BirthDate value, ChildData child) => child.BirthDate = value.Value;
}

public sealed class ChildCharacterProperty(ChildData record, IChildrenRepository children)
    : BaseChildProperty<CharacterType>(record, children)
{
    protected override CharacterType GetInitialValue(ChildData child) => child.Character;

    protected override void UpdateValue(CharacterType value, ChildData child) => child.Character = value;
}

public sealed class ChildLevelProperty(ChildData record, IChildrenRepository children)
    : BaseChildProperty<ChildLevelType>(record, children)
{
    protected override ChildLevelType GetInitialValue(ChildData child) => child.ChildLevel;

    protected override void UpdateValue(ChildLevelType value, ChildData child) => child.ChildLevel = value;
}
