using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.LearningPath.Mascot;

/// <summary>Tumlo beside the path, on a node with a button and an audio source. He grows while he speaks.</summary>
/// <param name="soundsTerm">What he says at each tap, in turn. The third also points the child to the next stop.</param>
public sealed class TumloSoundInLearningPath(IReadOnlyList<string> soundsTerm, WelcomeSoundPlayer welcome, Animator speaker)
    : Component
{
    private const float SpeakingScale = 1.5f, ScaleSeconds = 0.1f;
    private const int NextActivityLine = 2;

    private int _playedSoundCount;
    private Tween? _scale, _endOfLine;

    public required string ManualClipTerm { get; init; }

    public required string NextClipTerm { get; init; }

    public required string BackClipTerm { get; init; }

    private Button Button => Node.Get<Button>();

    private AudioSource Source => Node.Get<AudioSource>();

    private bool IsReady { get => Button.IsInteractable; set => Button.IsInteractable = value; }

    public void TumloPlayManualSound() => Say(ManualClipTerm);

    public void ShowAndSayNextButton() => Say(NextClipTerm);

    public void ShowAndSayBackButton() => Say(BackClipTerm);

    /// <summary>Says what the game on the card asks for.</summary>
    public void SayTask(string term) => Say(term);

    public void TapTheNextActivityToGoFurther()
    {
        if (!IsReady)
            return;

        IsReady = false;
        Say(soundsTerm[NextActivityLine]);
    }

    /// <summary>Breaks off, for another voice.</summary>
    public void Hush()
    {
        _endOfLine?.Kill();
        Source.Stop();
        Rest();
    }

    protected override void Enabled()
    {
        Listen(Button, TumloPlayVoice);
        Subscribe(() => welcome.OnWelcomePlaying += FollowWelcome, () => welcome.OnWelcomePlaying -= FollowWelcome);
    }

    private void TumloPlayVoice()
    {
        IsReady = false;
        Say(soundsTerm[_playedSoundCount++ % soundsTerm.Count]);
    }

    private void FollowWelcome(bool isPlaying)
    {
        IsReady = !isPlaying;
        if (isPlaying)
            Rise();
        else
            Rest();
    }

    private void Say(string term)
    {
        var clip = Localization.Clip(term);
        Source.Play(clip);
        Rise();
        Node.Timer(clip.Length, Rest).Replacing(ref _endOfLine);
    }

    private void Rise() =>
        Node.ScaleTo(SpeakingScale, ScaleSeconds).OnComplete(() => speaker.SetBool("CanSpeak", true)).Replacing(ref _scale);

    private void Rest()
    {
        speaker.SetBool("CanSpeak", false);
        Node.ScaleTo(1, ScaleSeconds).Replacing(ref _scale);
        IsReady = true;
    }
}
