namespace Sprindle.Toolkit.Audio.OneShots;

/// <summary>One reusable player of <see cref="AudioPooling"/>.</summary>
public sealed class AudioItemTemplate : BaseAudioWithLowPriority
{
    public bool IsPlaying => Source is { IsPlaying: true };

    public void Init(AudioClip clip, bool switchedOn)
    {
        Node.Name = clip.Name;
        if (switchedOn != IsSwitchedOn)
            SwitchAtOnce(switchedOn);
        Source?.SetPropertiesForObjects();
        Source?.PlayOneShot(clip);
    }

    // Under a hidden parent it hears no signals, and would come back still ducked.
    protected override void OnDisabled() => SwitchAtOnce(IsSwitchedOn);
}
