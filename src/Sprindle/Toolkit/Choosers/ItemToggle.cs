/*
 * Lets toggles stand for values. An ItemToggle reports its value when it goes on, and an
 * ItemToggleGroup forwards the reports of its toggles as one event while it is enabled. If the
 * toggles get their values from the group's list Init, that must come before the Init that chooses
 * one, because the choice is looked up by value.
 */
namespace Sprindle.Toolkit.Choosers;

/// <summary>A toggle that stands for a value, and reports it when turned on.</summary>
public class ItemToggle<T>(Toggle toggle, T item = default!) : Component
{
    public event Action<T>? OnItemSelected;

    public T Item { get; private set; } = item;

    /// <summary>
    /// The value is stored before OnInit runs, so a subclass can already read Item there. Nothing
    /// is reported.
    /// </summary>
    public void Init(T value) => OnInit(Item = value);

    public void Select(bool isSelected)
    {
        // Turning off is not reported, so moving from one toggle to another gives one event, with
        // the new value.
        if (isSelected)
            OnItemSelected?.Invoke(Item);
    }

    public void SetAsSelectedWithoutNotify() => toggle.SetSilently(true);

    protected virtual void OnInit(T value) { }

    protected override void Enabled() => Subscribe(() => toggle.Changed += Select, () => toggle.Changed -= Select);

    /// <summary>
    /// A toggle that is on from the start may never raise Changed, so its value is reported here.
    /// </summary>
    protected override void Started() => Select(toggle.IsOn);
}

/// <summary>Reports the value of whichever of its toggles is turned on.</summary>
public class ItemToggleGroup<T>(IReadOnlyList<ItemToggle<T>> toggles) : Component, IConstructor<T>, IConstructor<List<T>>
{
    public event Action<T>? OnItemSelected;

    /// <summary>Chooses a value silently.</summary>
    public void Init(T itemValue)
    {
        if (itemValue is null)
            throw new ArgumentException("Initial value for Toggle Group is null");

        // The values must be distinct: with 1, 2, 3 a choice of 5 finds none and ends in the
        // ArgumentException, but with 1, 2, 2 a choice of 2 makes SingleOrDefault itself throw.
        var chosen = toggles.SingleOrDefault(toggle => itemValue.Equals(toggle.Item))
            ?? throw new ArgumentException($"Toggle Items is not appropriate for Initial value {itemValue}");
        chosen.SetAsSelectedWithoutNotify();
    }

    /// <summary>Gives each toggle its value.</summary>
    public void Init(List<T>? values)
    {
        if (values is null)
            throw new ArgumentException("Initial values for Toggle Group is null");
        // Zip stops at the shorter list, so without this check two values for three toggles would
        // leave the third with its old value.
        if (values.Count != toggles.Count)
            throw new ArgumentException($"Initial values' Count {values.Count} Not equals with {toggles.Count} Toggles ");

        foreach (var (toggle, value) in toggles.Zip(values))
            toggle.Init(value);
    }

    public void Select(T value) => OnItemSelected?.Invoke(value);

    protected override void Enabled()
    {
        // Each pass has a toggle variable of its own, so both lambdas hold the same toggle and the
        // removal matches the subscription.
        foreach (var toggle in toggles)
            Subscribe(() => toggle.OnItemSelected += Select, () => toggle.OnItemSelected -= Select);
    }
}
