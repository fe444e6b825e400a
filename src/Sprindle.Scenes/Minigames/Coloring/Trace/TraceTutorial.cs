/*
 * Waits anew after each StateSetupSignal, then moves the hand along what is left of the current
 * shape, from where the animal stands.
 */
using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Scenes.Games.Framework;

namespace Sprindle.Scenes.Minigames.Coloring.Trace;

/// <summary>Shows a child who hesitates the way from the animal to the end of the stroke.</summary>
public sealed class TraceTutorial(Node hand, TraceStateSetter symbol) : GuidingHand(hand)
{
    private const float Speed = 5.5f;

    protected override void OnEnabled() => Listen<StateSetupSignal, bool>(_ => WaitTutorial());

    protected override void OnMove()
    {
        // Without a shape or an animal there is no way to show.
        if (symbol.CurrentShape is not { } shape || symbol.Node.FindBelow<DrawerDrag>() is not { } animal)
            return;

        var way = shape.WayFrom(animal.Time).ToList();
        StartPosition = way[0];
        OnMoveStart();
        // Length over Speed keeps the pace even: a way of 11 takes 2 seconds.
        MoveSequence!.Call(() => Hand.IsActive = true)
            .Interval(MoveDelay)
            .Append(Hand.MoveAlong(way, way.Zip(way.Skip(1), Vector2.Distance).Sum() / Speed).Eased(Ease.Linear))
            .Interval(MoveDelay)
            .Call(() => Hand.IsActive = false);
    }
}
