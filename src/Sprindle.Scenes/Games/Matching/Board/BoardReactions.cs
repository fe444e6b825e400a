using Sprindle.Games.Matching.Engine;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>Lets a piece of scenery answer a landing or a solved round.</summary>
public sealed class Reacts<TSignal>(Action<Node> reaction) : Component where TSignal : Signal, new()
{
    protected override void Enabled() => Listen<TSignal>(() => reaction(Node));
}

/// <summary>Acts a moment after the last slot of a card has been filled.</summary>
public sealed class WhenFilled(Node card, float delay, Action action) : Component
{
    private int _landed;

    protected override void Enabled() => Listen<ItemDropSignal>(() =>
    {
        if (++_landed == card.FindAllBelow<ItemSlot>().Count())
            After(delay, action);
    });
}
