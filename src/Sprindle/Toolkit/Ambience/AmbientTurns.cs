namespace Sprindle.Toolkit.Ambience;

/// <summary>
/// While a screen is left alone (<see cref="Run.IsAtRest"/>), the things that move by themselves take turns: one at a time
/// moves for a few seconds, and the rest hold still where they are, so that a picture at rest redraws one small part of the
/// screen rather than every corner where something sways. A touch sets them all moving again, each from where it stopped.
/// </summary>
public sealed class AmbientTurns : IFrameSystem
{
    /// <summary>How long each thing moves in its turn.</summary>
    public const float TurnLength = 2.5f;

    // Each node once, however many motions it has: they move together.
    private readonly List<Node> _movers = [];
    private readonly Dictionary<Node, int> _motions = [];
    private int _turn;
    private float _left = TurnLength;

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    /// <summary>Whether motions on <paramref name="node"/> move in this frame.</summary>
    public bool Moves(Node node) => !Run.Current.IsAtRest || _movers.Count == 0 || _movers[_turn] == node;

    void IFrameSystem.Tick()
    {
        if (!Run.Current.IsAtRest || _movers.Count == 0)
            return;

        _left -= Frame.Delta;
        if (_left > 0)
            return;

        _left = TurnLength;
        _turn = (_turn + 1) % _movers.Count;
    }

    internal void Join(Node node)
    {
        if (_motions.TryGetValue(node, out var count))
        {
            _motions[node] = count + 1;
            return;
        }

        _motions.Add(node, 1);
        _movers.Add(node);
    }

    internal void Leave(Node node)
    {
        if (!_motions.TryGetValue(node, out var count))
            return;
        if (count > 1)
        {
            _motions[node] = count - 1;
            return;
        }

        _motions.Remove(node);
        var index = _movers.IndexOf(node);
        _movers.RemoveAt(index);
        if (index < _turn)
            _turn--;
        if (_turn >= _movers.Count)
            _turn = 0;
    }
}
