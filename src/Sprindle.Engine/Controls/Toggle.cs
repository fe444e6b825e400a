namespace Sprindle.Engine.Controls;

/// <summary>A button that a click turns on and off.</summary>
public class Toggle : Button
{
    private readonly ToggleGroup? _group;
    private bool _isOn;

    public Toggle(ToggleGroup? group = null, bool isOn = false)
    {
        (_group, _isOn) = (group, isOn);
        group?.Join(this);
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets it without raising its own <see cref="Changed"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            _group?.TurnOffAllBut(this);
    }

    public override void Click()
    {
        IsOn = !IsOn || _group is { AllowsNone: false };
        base.Click();
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    /// <summary>Whether a click on the one that is on turns it off.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? Chosen => _toggles.Find(toggle => toggle is { IsOn: true, IsDestroyed: false });

    public void TurnOffAllBut(Toggle? kept)
    {
        _toggles.RemoveAll(toggle => toggle.IsDestroyed);
        _toggles.FindAll(toggle => toggle != kept).ForEach(toggle => toggle.IsOn = false);
    }

    internal void Join(Toggle toggle) => _toggles.Add(toggle);
}
