using Sprindle.Games.MatchingMechanic;
using Sprindle.Games.MatchingMechanic.SignalEvents;
using Sprindle.Games.MechanicLoading.Interfaces;
using Sprindle.Games.SignalEvents;
using Sprindle.Games.Sounds;

namespace Sprindle.Scenes;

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

/// <summary>A round's spoken question: said after the task, and again whenever the task is asked for.</summary>
public sealed class AsksAloud(Func<AudioClip[]> question) : Component
{
    public AsksAloud(params AudioClip[] question) : this(() => question) { }

    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(Ask);

    protected override void Started() => Ask();

    private void Ask() => GameSoundsCollectionToPlay.PlaySounds(question());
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
