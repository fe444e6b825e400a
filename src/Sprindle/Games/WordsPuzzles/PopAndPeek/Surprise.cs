using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Games.WordsPuzzles.PopAndPeek;

/// <summary>One part of the surprise, which grows, says its name and shrinks back.</summary>
public sealed class CutoutElement(SoundsContainer soundsContainer, Scaler scaler) : Component
{
    public SoundsContainer SoundsContainer => soundsContainer;

    public Scaler Scaler => scaler;

    public void AnimationElement(Action onComplete) =>
        scaler.ScaleUp(() => PlaySound(soundsContainer.ElementNameSound, () => scaler.ScaleDown(onComplete)));

    public void PlaySound(AudioClip? sound, Action action)
    {
        if (sound is null)
        {
            action();
            return;
        }

        GameSoundsCollectionToPlay.PlaySounds(sound);
        After(sound.Length, action);
    }
}

/// <summary>The surprise picture: its parts, in the order they are shown.</summary>
public sealed class CutoutAutomaticElementsContainer(IReadOnlyList<CutoutElement> soundObjects) : Component
{
    public IReadOnlyList<CutoutElement> SoundObjects => soundObjects;

    public void Animate(Action onComplete) => StartRoutine(SoundRoutine(onComplete));

    /// <summary>Each part in turn: the next grows only once the one before has shrunk back.</summary>
    public IEnumerable<Wait> SoundRoutine(Action onComplete)
    {
        foreach (var element in soundObjects)
        {
            var done = false;
            element.AnimationElement(() => done = true);
            while (!done)
                yield return Wait.EndOfFrame;
        }

        onComplete();
    }
}

/// <summary>Puts the surprise behind the balloons when the game starts, and shows it once they are all popped.</summary>
public sealed class SurpriseObjectInstantiater(PopAndPeekStorage storage, BalloonClickChecker checker, Node parent) : Component
{
    private CutoutAutomaticElementsContainer? _surpriseObject;
    private bool _hasBegun;

    public CutoutAutomaticElementsContainer? Surprise => _surpriseObject;

    public void Init()
    {
        _surpriseObject = storage.SurpriseObject.Instantiate(parent);
        _surpriseObject.Node.LocalPosition = Vector2.Zero;
    }

    /// <summary>
    /// Once, and only after the last group: the signal that brings it also asks a game to say its task again, which must not
    /// start the surprise in the middle of the game, nor a second time.
    /// </summary>
    public void InitalizeObject()
    {
        if (_hasBegun || !checker.IsDone || _surpriseObject is null)
            return;

        _hasBegun = true;
        _surpriseObject.Animate(() => Signals.Get<GameEndingSignal>().Dispatch());
    }

    protected override void Created() => storage.OnAssetsPrepared += Init;

    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(InitalizeObject);

    protected override void Destroyed() => storage.OnAssetsPrepared -= Init;
}
