namespace Sprindle.Toolkit.Ambience;

/// <summary>
/// A gentle movement that repeats for ever about the pose a node was authored in. Motions that change different parts of
/// the pose can share a node.
/// </summary>
public abstract class AmbientMotion(float seconds) : Component
{
    private double _cycles;
    private AmbientTurns? _turns;

    /// <summary>Where the node was authored.</summary>
    protected Vector2 Home { get; private set; }

    /// <summary>The scale it was authored with.</summary>
    protected Vector2 HomeScale { get; private set; }

    protected float HomeRotation { get; private set; }

    /// <summary>Swings between -1 and 1 once a cycle.</summary>
    protected static float Wave(float phase) => float.SinPi(2 * phase);

    protected override void Created()
    {
        (Home, HomeScale, HomeRotation) = (Node.AnchoredPosition, Node.Scale, Node.LocalRotation);

        // Its place puts each thing out of step with its neighbours, without drawing on the chance that deals the games.
        _cycles = Mathf.Repeat(Vector2.Dot(Home, new(0.0137f, 0.0071f)), 1);
    }

    protected override void Started() => Pose((float)_cycles);

    protected override void Enabled() => (_turns = Run.Current.Get<AmbientTurns>()).Join(Node);

    protected override void Disabled() => _turns?.Leave(Node);

    protected override void Update()
    {
        if (_turns?.Moves(Node) == false)
            return;

        _cycles = (_cycles + Frame.Delta / seconds) % 1;
        Pose((float)_cycles);
    }

    /// <summary>Shows the moment <paramref name="phase"/> of the cycle, from 0 to 1.</summary>
    protected abstract void Pose(float phase);
}
