using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.MusicBeatBox;

/// <summary>
/// One instrument of the band. Its loop runs from the stage's start, silent; a tap fades it in, the next fades it out, so
/// whatever a child layers stays on the beat. While it sounds, notes rise from it and its picture bounces on the beat.
/// </summary>
public sealed class MusicInstrumentData(
    AudioSource audioSource, MusicInstrumentType musicInstrumentType, ParticleEmitter note, Button collider, Node picture)
    : Component
{
    /// <summary>How long a fade in or out takes, in seconds.</summary>
    public const float FadeSeconds = 0.35f;

    private Tween? _fade;

    public AudioSource AudioSource => audioSource;

    public MusicInstrumentType InstrumentType => musicInstrumentType;

    /// <summary>The volume of a sounding loop: the loops are quiet enough that all six together do not clip.</summary>
    public float Loudness { get; init; } = 0.9f;

    /// <summary>The loop's beat, to bounce on.</summary>
    public float BeatSeconds { get; init; } = 0.6f;

    /// <summary>Whether the child has it on: it is sounding, or fading in.</summary>
    public bool IsOn { get; private set; }

    public bool TakesTaps => collider.IsInteractable;

    public void StartSilent()
    {
        audioSource.Loop = true;
        audioSource.Volume = 0;
        audioSource.Play();
    }

    public void PlayOrStopAudio()
    {
        Signals.Get<GameCompleteSignal>().Dispatch();
        PlayMusic(!IsOn);
    }

    public void PlayMusic(bool play)
    {
        IsOn = play;
        _fade?.Kill();
        _fade = Tween.To(Node, () => audioSource.Volume, volume => audioSource.Volume = volume, play ? Loudness : 0, FadeSeconds);
        if (play)
            note.Play();
        else
            note.Stop();
        picture.PunchScale(0.15f, 0.3f);
    }

    public void StopMusic()
    {
        collider.IsInteractable = false;
        PlayMusic(false);
    }

    protected override void Enabled()
    {
        Listen(collider, PlayOrStopAudio);
        Listen<GameEndingSignal>(StopMusic);
    }

    protected override void Update()
    {
        if (!IsOn || audioSource.Volume <= 0)
            return;

        var phase = audioSource.Time % BeatSeconds / BeatSeconds;
        picture.Scale = new(1 + (0.08f * (1 - phase) * audioSource.Volume / Loudness));
    }
}
