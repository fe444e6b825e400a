using Sprindle.Games.Matching.Engine;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>Puts the next of its cues on its node with each round, in place of the one before.</summary>
public sealed class RoundCues(IMechanicAsset rounds, IEnumerable<Node> cues) : Component
{
    private readonly Queue<Node> _cues = new(cues);
    private Node? _shown;

    protected override void Enabled() => Subscribe(() => rounds.Instantiated += ShowNext, () => rounds.Instantiated -= ShowNext);

    private void ShowNext()
    {
        _shown?.Destroy();
        Node.Add(_shown = _cues.Dequeue());
    }
}
