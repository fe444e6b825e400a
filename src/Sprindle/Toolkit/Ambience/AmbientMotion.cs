namespace Sprindle.Toolkit.Ambience;

/// <summary>
/// A gentle movement that repeats for ever about the pose a node was authored in. Motions that change different parts of
/// the pose can share a node.
/// </summary>
public abstract class AmbientMotion(float seconds) : Component
{
    /// <summary>At rest, a motion that <see cref="Pauses"/> moves once in so long, for <see cref="AmbientTurns.TurnLength"/>.</summary>
    public const float PauseRound = 4 * AmbientTurns.TurnLength;

    private double _cycles;
    private AmbientTurns? _turns;
    private float _rested;
    private bool _isHeld;

    /// <summary>
    /// At rest, rather than taking turns with the rest, it moves by itself, easing in and out, for a turn's length in each
    /// <see cref="PauseRound"/>, and holds still between. For what lies under most of the screen: every picture in which it
    /// moves is drawn whole, so it is shown moving in a quarter of the time, not in all of it, nor as seldom or as often as
    /// its share of the turns would have it. What else moves on such a screen may pause too: all that pauses moves at once,
    /// in those pictures, and between them a screen at rest draws nothing.
    /// </summary>
    public bool Pauses { get; init; }

    /// <summary>
    /// How far, in its parent's units, what it moves must have gone before it is moved on: at a pixel of the canvas, a crowd of
    /// things that move slowly move a few at a time, so that each picture draws again only those, not every one in every
    /// picture. A turn or a change of size counts by how far it carries the farthest corner of the node's rectangle.
    /// </summary>
    public float Step { get; init; }

    /// <summary>Whether it is left alone between its moves: only one that <see cref="Pauses"/> ever is.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>Where in its cycle it starts; by default its place puts each thing out of step with its neighbours.</summary>
    protected virtual float FirstPhase => Mathf.Repeat(Vector2.Dot(Home, new(0.0137f, 0.0071f)), 1);

    /// <summary>Where the node was authored.</summary>
    protected Vector2 Home { get; private set; }

    /// <summary>The scale it was authored with.</summary>
    protected Vector2 HomeScale { get; private set; }

    protected float HomeRotation { get; private set; }

    /// <summary>Whether a move of <paramref name="distance"/>, in its parent's units, is far enough to be shown.</summary>
    protected bool Shows(float distance) => distance >= Step || _isHeld;

    /// <summary>
    /// How far the farthest corner of the node's rectangle lies from its pivot, in its parent's units, scaled by
    /// <paramref name="scale"/>: by a change of scale, how far that change carries it.
    /// </summary>
    protected float Reach(Vector2 scale)
    {
        // One without a size is moved on at every change, as without a step.
        var rect = Node.Rect;
        if (rect.Size == default)
            return float.PositiveInfinity;

        var (near, far) = (rect.Min * scale, rect.Max * scale);
        return MathF.Sqrt(MathF.Max(near.X * near.X, far.X * far.X) + MathF.Max(near.Y * near.Y, far.Y * far.Y));
    }

    /// <summary>Swings between -1 and 1 once a cycle.</summary>
    protected static float Wave(float phase) => float.SinPi(2 * phase);

    protected override void Created()
    {
        (Home, HomeScale, HomeRotation) = (Node.AnchoredPosition, Node.Scale, Node.LocalRotation);

        // Without drawing on the chance that deals the games.
        _cycles = FirstPhase;
    }

    protected override void Started() => Pose((float)_cycles);

    protected override void Enabled()
    {
        if (!Pauses)
            (_turns = Run.Current.Get<AmbientTurns>()).Join(Node);
    }

    protected override void Disabled() => _turns?.Leave(Node);

    protected override void Update()
    {
        var speed = Pauses ? PausingSpeed() : _turns?.Moves(Node) == false ? 0 : 1;
        IsHolding = Pauses && speed <= 0;
        if (speed <= 0)
        {
            // Held, it stands where its motion has it, not up to a step short of that.
            if (!_isHeld)
                Settle();
            return;
        }

        _isHeld = false;
        _cycles = (_cycles + speed * Frame.Delta / seconds) % 1;
        Pose((float)_cycles);
    }

    /// <summary>
    /// Full speed until the screen rests; then it slows to a stop over half a turn, and in each round after that it eases
    /// from still to full speed and back over a turn's length.
    /// </summary>
    private float PausingSpeed()
    {
        if (!Run.Current.IsAtRest)
        {
            _rested = 0;
            return 1;
        }

        _rested += Frame.Delta;
        var into = (_rested + AmbientTurns.TurnLength / 2) % PauseRound;
        return into < AmbientTurns.TurnLength ? float.Pow(float.SinPi(into / AmbientTurns.TurnLength), 2) : 0;
    }

    private void Settle()
    {
        _isHeld = true;
        Pose((float)_cycles);
    }

    /// <summary>Shows the moment <paramref name="phase"/> of the cycle, from 0 to 1.</summary>
    protected abstract void Pose(float phase);
}
