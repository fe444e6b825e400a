/*
 * A tap on the node's button raises one event shared by the keys, carrying this key's number, and
 * ParentalGateCreator checks it against the next number expected. A tap with no subscriber does
 * nothing.
 */
namespace Sprindle.ParentalZone.Zone.Gate;

/// <summary>One key of the gate's pad. Every open gate hears every key.</summary>
public sealed class NumberChooser(int number) : Component
{
    private static readonly PerRun<Holder> Listeners = new(() => new());

    public static event Action<int>? OnNumberClicked
    {
        add => Listeners.Value.Clicked += value;
        remove => Listeners.Value.Clicked -= value;
    }

    public int Number => number;

    public void SendClickedNumber() => Listeners.Value.Clicked?.Invoke(number);

    protected override void Enabled() => Listen(Node.Get<Button>(), SendClickedNumber);

    private sealed class Holder
    {
        public Action<int>? Clicked;
    }
}
