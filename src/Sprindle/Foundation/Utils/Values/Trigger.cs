namespace Sprindle.Foundation.Utils.Values;

/// <summary>A flag that reads true exactly once.</summary>
public sealed class Trigger
{
    private bool _trigger = true;

    public bool Value
    {
        get
        {
            (var value, _trigger) = (_trigger, false);
            return value;
        }
    }
}
