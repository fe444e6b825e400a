/*
 * Builds the audio nodes that scenes put in their trees: the shared players for interface, voice
 * and object sounds, and a music node for either a named tune or a location. Each music node pairs
 * its player with a DuckUnderVoices that is handed that player. Clips are looked up by path, and
 * the interface sounds reach their player through a config asset.
 */
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Music;
using Sprindle.Toolkit.Audio.OneShots;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Scenes.Toolkit.Audio;

/// <summary>The players that every scene has, and the one line that gives a scene its music.</summary>
public static class SceneAudio
{
    public const string MenuTune = "music/menu", GameTune = "music/games", ColoringTune = "music/colouring";

    public static Node Players() => new("Audio")
    {
        new Node("Interface sounds")
        {
            // Must stay ahead of the UISoundPlayer, which is given the source captured here.
            new AudioSource { RingsOut = true }.As(out var source),
            new UISoundPlayer(Config.Load<UISoundConfig>(UISoundConfig.AssetName), source),
        },
        new Node("Voice") { new AudioSource(), new PrioritySoundPlayer() },
        new Node("Object sounds") { new AudioPooling() },
    };

    /// <summary>A tune that obeys the parent's music switch and ducks under every voice.</summary>
    public static Node Music(string tune) => new("Music")
    {
        new AudioSource(),
        new BackgroundSoundPlayer(Clips.Get(tune)),
        new BaseAudioWithLowPriority().As(out var music),
        new DuckUnderVoices(music),
    };

    /// <summary>A location's tune, which obeys that location's sound switch and ducks under every voice.</summary>
    public static Node Music(LocationType location) => new("Music")
    {
        new AudioSource(),
        new MusicPlayer(Clips.Get(TuneOf(location)), location).As(out var music),
        new DuckUnderVoices(music),
    };

    /// <summary>
    /// The path comes from the enum member's name, so Underwater gives music/places/underwater;
    /// renaming a member means renaming its tune too. The invariant lower-casing keeps the path the
    /// same whatever the device's language.
    /// </summary>
    public static string TuneOf(LocationType location) => $"music/places/{location.ToString().ToLowerInvariant()}";

    /// <summary>
    /// The table holds bare file names, and the closing ToDictionary turns each into a clip, so Tap
    /// becomes the clip at sounds/ui/tap. All are looked up when this method runs, not when first
    /// played. A SoundType left out has no entry in the config.
    /// </summary>
    [Asset(UISoundConfig.AssetName)]
    public static UISoundConfig InterfaceSounds() => new(new Dictionary<SoundType, string>
    {
        [SoundType.Tap] = "tap",
        [SoundType.Cancel] = "cancel",
        [SoundType.ScrollUp] = "scroll",
        [SoundType.PopupOpen] = "popup",
        [SoundType.DragDown] = "pick-up",
        [SoundType.DragUp] = "put-down",
        [SoundType.FishDragDown] = "fish-pick-up",
        [SoundType.FishDragUp] = "fish-put-down",
        [SoundType.Wear] = "wear",
        [SoundType.Unwear] = "unwear",
        [SoundType.SwitchOn] = "switch-on",
        [SoundType.SwitchOff] = "switch-off",
        [SoundType.PoppingBubble] = "bubble",
        [SoundType.PoppingBallon] = "balloon",
        [SoundType.Buying] = "buy",
        [SoundType.Prize] = "prize",
    }.ToDictionary(sound => sound.Key, sound => Clips.Get($"sounds/ui/{sound.Value}")));
}
