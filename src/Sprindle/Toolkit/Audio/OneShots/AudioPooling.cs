using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Session;
using Sprindle.Foundation.Utils.Instances;

namespace Sprindle.Toolkit.Audio.OneShots;

/// <summary>Plays the short sounds of a scene's objects, on items that it takes back when they fall silent.</summary>
public sealed class AudioPooling : Singleton<AudioPooling>
{
    private bool _isSwitchedOn = true;

    public Template<AudioItemTemplate> Template { get; init; } =
        new(() => new("") { new AudioSource(), new AudioItemTemplate(), new OutOfLayout() });

    public int Capacity { get; init; } = 1;

    private ObjectPool<AudioItemTemplate> Pool => field ??= new(() => Template.Instantiate(Node), Capacity);

    /// <summary>The sound belongs to <paramref name="parent"/>, and ends if that is hidden or destroyed.</summary>
    public void PlaySoundOneShot(Node parent, AudioClip? clip)
    {
        if (clip is null)
            return;

        // An idle item stays under its last parent, and may have been destroyed with it.
        var item = Pool.GetItem();
        while (item.IsDestroyed)
            item = Pool.GetItem();

        item.Node.SetParent(parent, keepWorld: false);
        item.Init(clip, _isSwitchedOn);
        StartRoutine(Release(item));
    }

    public void ChangeSwitchOn(bool isOn) => _isSwitchedOn = isOn;

    protected override void Created()
    {
        var scene = SceneSessionState.GetCurrentSceneType();
        if (LocationSceneMapperFactory.GetInstance().TryGetLocationByScene(scene, out var location))
            _isSwitchedOn = SoundSessionState.GetLocationAudioState(location);
    }

    protected override void Enabled() => Listen<LocationSoundSwitchingSignal, bool>(ChangeSwitchOn);

    private IEnumerable<Wait> Release(AudioItemTemplate item)
    {
        while (item.IsPlaying)
            yield return Wait.NextFrame;
        item.Node.Name = "";
        Pool.ReleaseItem(item);
    }
}
