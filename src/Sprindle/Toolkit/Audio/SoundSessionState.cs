using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Toolkit.Audio;

/// <summary>The sound switches. None is stored: every run starts with everything on.</summary>
public static class SoundSessionState
{
    private const string LocationAudioPrefixKey = "audioLocation_";

    private static readonly PerRun<bool> BackgroundSounds = new(() => true), UISounds = new(() => true);
    private static readonly PerRun<HashSet<LocationType>> Welcomed = new(() => []);

    public static bool IsBackgroundSoundsOn { get => BackgroundSounds.Value; set => BackgroundSounds.Value = value; }

    public static bool IsUISoundsOn { get => UISounds.Value; set => UISounds.Value = value; }

    public static bool GetLocationAudioState(LocationType location) => SessionState.Get(LocationAudioPrefixKey + location, true);

    public static void SetLocationAudioData(LocationType location, bool switchedOn) =>
        SessionState.Set(LocationAudioPrefixKey + location, switchedOn);

    /// <summary>True only the first time it is asked about a location: that is when the welcome plays.</summary>
    public static bool IsWelcomeSoundApliedToTheLocationPlayed(LocationType location) => Welcomed.Value.Add(location);
}
