using Sprindle.Games.MechanicLoading.Interfaces;
using Sprindle.Games.SignalEvents;
using Sprindle.Games.Sounds;
using Sprindle.Utils.Drag;

namespace Sprindle.Scenes;

/// <summary>A part of a number board that can be said aloud.</summary>
public sealed class SpokenPart(string[] terms, bool isAsked) : Component
{
    private Sequence? _nod;

    public IReadOnlyList<string> Terms => terms;

    /// <summary>Whether it belongs to the round's question. Otherwise it speaks only when tapped.</summary>
    public bool IsAsked => isAsked;

    public void Nod()
    {
        _nod?.Kill();
        _nod = Node.Sequence().Append(Node.ScaleTo(1.14f, 0.15f)).Append(Node.ScaleTo(1, 0.3f));
    }
}

/// <summary>
/// Reads each round's question off the card from left to right, once the task is over. A lifted tile silences it.
/// </summary>
public sealed class NumberNarrator(IMechanicAsset game, Node card, AudioSource voice) : Component
{
    private const float GrowingTime = 0.5f;

    private Routine? _speech;

    private TaskVoicePlayer? Task => Stage.Current.Scene.FindBelow<TaskVoicePlayer>();

    public void Say(SpokenPart part)
    {
        Hush();
        Task?.GiveWay();
        _speech = StartRoutine(Read([part]));
    }

    protected override void Enabled()
    {
        Subscribe(() => game.Instantiated += Ask, () => game.Instantiated -= Ask);
        Listen<GameInfoSoundInvokerSignal>(Ask);
        Listen<DragStartSignal>(Hush);
        Listen<LevelCompletedSignal>(Hush);
    }

    private void Ask()
    {
        Hush();
        _speech = StartRoutine(ReadQuestion());
    }

    private void Hush()
    {
        _speech?.Stop();
        voice.Stop();
    }

    private IEnumerable<Wait> ReadQuestion()
    {
        var task = Task;
        yield return Wait.Seconds(GrowingTime);
        yield return Wait.Until(() => task is not { IsSpeaking: true });
        foreach (var wait in Read([.. card.FindAllBelow<SpokenPart>().Where(part => part.IsAsked).OrderBy(part => part.Node.X)]))
            yield return wait;
    }

    private IEnumerable<Wait> Read(SpokenPart[] parts)
    {
        foreach (var part in parts.Where(part => !part.IsDestroyed))
        {
            part.Nod();
            foreach (var term in part.Terms)
            {
                voice.Play(Localization.Clip(term));
                yield return Wait.Until(() => !voice.IsPlaying);
            }

            yield return Wait.Seconds(0.15f);
        }
    }
}
