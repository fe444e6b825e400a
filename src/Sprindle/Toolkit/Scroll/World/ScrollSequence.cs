namespace Sprindle.Toolkit.Scroll.World;

/// <summary>Runs its behaviours one after another.</summary>
public class BaseScrollSequence(IReadOnlyList<ISequenceScrollBehaviour> sequenceBehaviours) : Component
{
    private Routine? _sequence;

    public void StartExecution()
    {
        StopExecution();
        _sequence = StartRoutine(Sequence());
    }

    public void StopExecution()
    {
        _sequence?.Stop();
        _sequence = null;
        foreach (var behaviour in sequenceBehaviours)
            behaviour.Stop();
    }

    /// <summary>Stops a running sequence, but not a move that one of its behaviours was asked for directly.</summary>
    public void Interrupt()
    {
        if (_sequence is not null)
            StopExecution();
    }

    protected override void Disabled() => StopExecution();

    private IEnumerable<Wait> Sequence()
    {
        foreach (var behaviour in sequenceBehaviours)
        {
            behaviour.Execute();
            while (!behaviour.IsCompleted)
                yield return Wait.EndOfFrame;
        }
    }
}

/// <summary>What follows a drag, typically inertia and then a snap. A new drag cancels it.</summary>
public sealed class ScrollEndSequence(params IReadOnlyList<ISequenceScrollBehaviour> sequenceBehaviours)
    : BaseScrollSequence(sequenceBehaviours), IScrollBegin, IScrollEnd
{
    public void ScrollBegin(Vector2 position) => StopExecution();

    public void ScrollEnd(Vector2 position) => StartExecution();
}
