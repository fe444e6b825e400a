namespace Sprindle.Games.Matching.Tap;

/// <summary>Shakes a wrong answer.</summary>
public sealed class Shaker : Component
{
    private Tween? _shakeTweener;
    private Vector2 _restPosition;

    public float Duration { get; init; } = 1;

    /// <summary>In the parent's units: on a canvas, pixels.</summary>
    public float Strength { get; init; } = 1;

    public int Vibrato { get; init; } = 10;
    public float Randomness { get; init; } = 90;

    /// <summary>A shake that is cut short by the next never completes.</summary>
    public void Shake(Action? onComplete = null)
    {
        // Quick taps would otherwise walk the node away, each shake starting where the last was stopped.
        if (_shakeTweener is { IsAlive: true })
            Node.LocalPosition = _restPosition;

        _restPosition = Node.LocalPosition;
        Node.Shake(Strength, Duration, Vibrato, Randomness).OnComplete(onComplete).Replacing(ref _shakeTweener);
    }
}
