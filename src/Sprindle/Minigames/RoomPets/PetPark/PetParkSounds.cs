/*
 * Plays the pet park's sounds: the background's music with the pet's steps, the sound of a care
 * tool, and the voice that tells about the pet. The three components do not call one another; each
 * reacts to signals, events or button presses. The background player loads its clips at the start,
 * follows the chosen index as the chooser scrolls, and swaps the music later, when a scaling event
 * arrives with false. The info button sends its clip and its pause and resume requests as signals,
 * and a completion signal returns it to its first state.
 */
using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Minigames.RoomPets.Common;
using Sprindle.Minigames.RoomPets.MyRoom;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Minigames.RoomPets.PetPark;

/// <summary>
/// The chosen background's tune and the sound of the pet's steps on it. The tune changes when the chooser grows back;
/// a background whose clip did not load plays none.
/// </summary>
public sealed class PetParkBackgroundAudioPlayer(AudioSource backgroundSource, AudioSource animalWalking, ShopConfig shopData)
    : BaseAudioWithLowPriority(backgroundSource)
{
    private AudioSource Music => Source!;

    private readonly List<ContentHandle> _clipLoadOperations = [];
    /// <summary>
    /// Each stays empty until its whole list has loaded; At answers null meanwhile, so an early
    /// lookup gives no clip instead of an index error.
    /// </summary>
    private AudioClip?[] _backgroundClips = [], _audioClips = [];
    private int _scrolledID;
    private bool _soundStatus;
    private Tween? _fadeTweener;

    public float Duration { get; init; } = 0.25f;

    public int ScrolledID => _scrolledID;

    /// <summary>
    /// The stored id may not fit the shop's list: with 4 backgrounds, 3 stays 3, while 4 or -1
    /// becomes 0. With none the answer is still 0, which At turns into null.
    /// </summary>
    public static int GetBackgroundID(int count) =>
        PetParkRepositoryFactory.GetInstance().BackgroundID is var id && id >= 0 && id < count ? id : 0;

    /// <summary>
    /// Keeps the sound setting in _soundStatus, which SmoothlyChangeBackgroundSound obeys; a later
    /// change of the setting counts only after another call.
    /// </summary>
    public void SoundPlayCheck()
    {
        _soundStatus = SoundSessionState.IsBackgroundSoundsOn;
        if (_soundStatus)
        {
            Music.Loop = true;
            Music.Play();
        }

        Music.IsEnabled = _soundStatus;
    }

    public void PlayTheSound(bool play)
    {
        if (play)
            animalWalking.Play();
        else
            animalWalking.Stop();
    }

    public void SetAudioClip(RoomType type)
    {
        // Type value 1 is index 0: with 3 backgrounds, 3 gives 2, 5 is held at 2 and 0 at 0. With
        // no backgrounds the inner Max keeps the upper bound from being -1, for which Clamp would
        // throw.
        _scrolledID = Math.Clamp((int)type - 1, 0, Math.Max(0, shopData.Backgrounds.Count - 1));
        animalWalking.Clip = At(_audioClips, _scrolledID);
    }

    public void SmoothlyChangeBackgroundSound(bool play)
    {
        if (!_soundStatus || play)
            return;

        _fadeTweener?.Kill();
        _fadeTweener = Music.ChangeVolume(0, 0.25f);
        if (_fadeTweener is null)
            Change();
        else
            _fadeTweener.OnComplete(Change);

        // Reads the index only now, so a background picked during the fade is the one that plays.
        void Change()
        {
            Music.Stop();
            Music.Clip = At(_backgroundClips, _scrolledID);
            if (Music.Clip is not null)
                Music.Play();
            Music.ChangeVolume(MaxVolume, Duration);
        }
    }

    protected override void Started() => GetWalkingSounds();

    protected override void OnEnabled()
    {
        Listen<WalkingSoundSignal, bool>(PlayTheSound);
        Subscribe(() => MyRoomVerticalScroll.OnPropertyChanged += SetAudioClip, () => MyRoomVerticalScroll.OnPropertyChanged -= SetAudioClip);
        Subscribe(
            () => RoomBackgroundScaler.OnBackgroundScaled += SmoothlyChangeBackgroundSound,
            () => RoomBackgroundScaler.OnBackgroundScaled -= SmoothlyChangeBackgroundSound);
    }

    protected override void Destroyed()
    {
        foreach (var handle in _clipLoadOperations)
            handle.Dispose();
        _clipLoadOperations.Clear();
        (_backgroundClips, _audioClips) = ([], []);
    }

    private static AudioClip? At(AudioClip?[] clips, int index) => index >= 0 && index < clips.Length ? clips[index] : null;

    private void GetWalkingSounds()
    {
        var id = GetBackgroundID(shopData.Backgrounds.Count);
        _scrolledID = id;
        LoadAudioList([.. shopData.Backgrounds.Select(background => background.BackgroundClip)], clips =>
        {
            _backgroundClips = clips;
            Music.Clip = At(clips, id);
            SoundPlayCheck();
        }).Forget();
        LoadAudioList([.. shopData.Backgrounds.Select(background => background.WalkingSound)], clips =>
        {
            _audioClips = clips;
            // The index is read afresh, since SetAudioClip may have moved it while the array was
            // still empty.
            animalWalking.Clip = At(clips, _scrolledID);
        }).Forget();
    }

    /// <summary>One after the other, each clip at its background's index; one that fails leaves its place empty.</summary>
    private async Task LoadAudioList(IReadOnlyList<AssetReference> references, Action<AudioClip?[]> completion)
    {
        var clips = new AudioClip?[references.Count];
        for (var i = 0; i < references.Count; i++)
        {
            var handle = Content.Load<AudioClip>(references[i]);
            // Kept before the await, so that Destroyed can also dispose of a load still under way.
            _clipLoadOperations.Add(handle);
            try
            {
                clips[i] = await handle.Task;
            }
            catch (ContentException failure)
            {
                Logbook.Warning($"The sound of background {i} did not load: {failure.Message}");
            }

            // Destroyed has already emptied the list of handles: going on would add some that
            // nobody disposes of, and refill the cleared arrays.
            if (IsDestroyed)
                return;
        }

        completion(clips);
    }
}

/// <summary>Loops the sound that a care tool sends as its drag begins; a send without a clip stops it.</summary>
public sealed class EnvironmentLoopSoundsPlayer(AudioSource audioSource) : Component
{
    public AudioSource Source => audioSource;

    public void PlayLoopAudio(AudioClip? clip)
    {
        audioSource.Stop();
        if (clip is null)
            return;

        audioSource.Clip = clip;
        audioSource.Play();
    }

    protected override void Enabled() => Listen<PlaySoundSignal, AudioClip>(PlayLoopAudio);
}

/// <summary>The info button: it tells who the pet is, and pauses and goes on at the next presses.</summary>
public sealed class AnimalsInfoPlayer(Button button, Image iconImage, Sprite playIcon, Sprite pauseIcon) : Component
{
    private bool _played;
    private bool _firstPlay = true;

    /// <summary>
    /// Read only at a first press: a clip set while the voice is under way or paused waits until
    /// ChangeStateToPlay has reset the button.
    /// </summary>
    public AudioClip? AnimalClip { get; set; }

    public bool IsPlaying => _played;

    /// <summary>
    /// The first press sends the clip, the second pauses, the third resumes, and so on by turns, as
    /// _played flips each time.
    /// </summary>
    public void TumloPlayVoice()
    {
        if (_firstPlay)
        {
            Signals.Get<SoundWithHighPriorityPlayingSignal>().Dispatch(true);
            Signals.Get<SoundWithHighPrioritySignal>().Dispatch(AnimalClip!);
            _firstPlay = false;
        }
        else if (_played)
        {
            Signals.Get<SoundWithHighPriorityPlayingSignal>().Dispatch(false);
            ChangePlayingState(PlayingStateType.Pause);
        }
        else
        {
            ChangePlayingState(PlayingStateType.ResumeOrPlayAgain);
        }

        _played = !_played;
    }

    public void ChangeIconState() => iconImage.Sprite = _played ? pauseIcon : playIcon;

    public static void ChangePlayingState(PlayingStateType state) =>
        Signals.Get<OnPlayingStateSoundWithHighPriorityChangedSignal>().Dispatch(state);

    public void ChangeStateToPlay()
    {
        iconImage.Sprite = playIcon;
        _played = false;
        _firstPlay = true;
    }

    public void ChangeStateToPause(AudioClip clip) => iconImage.Sprite = pauseIcon;

    public void Stop() { }

    protected override void Enabled()
    {
        Listen(button, Pressed);
        Listen<SoundWithHighPrioritySignal, AudioClip>(ChangeStateToPause);
        Listen<OnSoundPlayingCompletedItself>(ChangeStateToPlay);
    }

    private void Pressed()
    {
        // The state must flip first, because the icon is chosen from the new _played.
        TumloPlayVoice();
        ChangeIconState();
    }
}
