using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Toolkit.Audio;

/// <summary>Asks the voice player to say a clip.</summary>
public sealed class SoundWithHighPrioritySignal : Signal<AudioClip>;

/// <summary>A command to the voice player.</summary>
public sealed class OnPlayingStateSoundWithHighPriorityChangedSignal : Signal<PlayingStateType>;

/// <summary>True when a voice begins and everything else should duck; false when it pauses, stops or ends.</summary>
public sealed class SoundWithHighPriorityPlayingSignal : Signal<bool>;

/// <summary>The voice player's clip ended or was stopped.</summary>
public sealed class OnSoundPlayingCompletedItself : Signal;

/// <summary>The current location's sound was switched on or off.</summary>
public sealed class LocationSoundSwitchingSignal : Signal<bool>;

public sealed class UISoundPlaySignal : Signal<SoundType>;

/// <summary>Asks the scene's loop player to change to a clip.</summary>
public sealed class PlaySoundSignal : Signal<AudioClip>;
