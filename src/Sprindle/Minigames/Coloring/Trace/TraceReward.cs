namespace Sprindle.Minigames.Coloring.Trace;

/// <summary>What one tracing of a symbol earns: a card that turns over to a word or a count, and its spoken line.</summary>
public sealed class TraceReward(Node back, Node face, AudioClip line) : Component
{
    public event Action? OnRevealed;

    public float TurnDuration { get; init; } = 0.15f;

    /// <summary>The card's size while its line is spoken.</summary>
    public float ShowScale { get; init; } = 1.1f;

    public AudioClip Line => line;

    public void Reveal() => Node.Sequence()
        .Append(Node.ScaleTo(new Vector2(0, ShowScale), TurnDuration).Eased(Ease.InQuad))
        .Call(() => (back.IsActive, face.IsActive) = (false, true))
        .Append(Node.ScaleTo(ShowScale, TurnDuration))
        .Call(OnRevealed)
        .Interval(line.Length)
        .Append(Node.ScaleTo(1, 2 * TurnDuration));
}
