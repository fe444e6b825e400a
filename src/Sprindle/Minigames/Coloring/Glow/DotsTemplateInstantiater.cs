/*
 * Plays the shapes as a queue. The storage's OnAssetsPrepared fills it and brings on the first
 * shape, and each LevelEndSignal brings on the next; with the queue empty, that signal leads to
 * the game's ending instead. SayTask speaks each task, holding the brush's sound state off until
 * the voice is over, then raises OnTaskPlayed.
 */
using Sprindle.Games.Framework.Sounds;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Minigames.Coloring.Glow;

/// <summary>Brings on the shapes one by one, each with a clean page, its brush and its name, then ends the game.</summary>
/// <param name="dotDefaultPosition">Where the sensor waits, off the page.</param>
public sealed class DotsTemplateInstantiater(
    GlowColoringStorage storage, CanvasController canvas, BrushColorChanger brushColorChanger, Collider dotsRemover,
    Node dotDefaultPosition, ParticleBrushToolContainer soundStateSetter) : Component, ITaskVoicePlayer
{
    private readonly Trigger _isUnfinished = new();
    private Queue<GlowTemplate> _queue = [];
    private Node? _lastTemplate;
    private AudioClip? _wordName;
    /// <summary>
    /// Set while a task is being spoken and null otherwise, so a request to hear it again is
    /// ignored until the voice has finished.
    /// </summary>
    private Routine? _speaking;

    public event Action? OnTaskPlayed;

    protected override void Created() =>
        Subscribe(() => storage.OnAssetsPrepared += GetDotsTemplatesList, () => storage.OnAssetsPrepared -= GetDotsTemplatesList);

    protected override void Enabled()
    {
        Listen<LevelEndSignal>(CreateDotsAnimator);
        Listen<GameInfoSoundInvokerSignal>(() =>
        {
            if (_speaking is null && _wordName is not null)
                SayTask(_wordName);
        });
    }

    private void GetDotsTemplatesList()
    {
        _queue = new(storage.DotsTemplates);
        CreateDotsAnimator();
    }

    private void CreateDotsAnimator()
    {
        if (!_queue.TryDequeue(out var shape))
        {
            if (_isUnfinished.Value)
                Signals.Get<GameAutomaticEndingSignal>().Dispatch();
            return;
        }

        // Off first, or the clearing would bring the old shape's dots back.
        _lastTemplate?.Set(node => node.IsActive = false).Destroy();
        // The sensor then returns to its waiting place and is enabled again, because DotsRemover
        // disables its collider at a shape's last dot.
        soundStateSetter.SetSounPlayState(false);
        (dotsRemover.Node.Position, dotsRemover.IsEnabled) = (dotDefaultPosition.Position, true);
        canvas.ClearCanvas();
        _lastTemplate = shape.DotsAnimator.InstantiateNode(canvas.Node);
        brushColorChanger.ChangeBrushColor(shape.Color);
        // The name is kept so that GameInfoSoundInvokerSignal can have the same task repeated.
        SayTask(_wordName = shape.WordName);
    }

    private void SayTask(AudioClip wordName)
    {
        var question = Localization.Clip(storage.QuestionAudioTerm);
        soundStateSetter.SetSounPlayState(false);
        GameSoundsCollectionToPlay.PlaySounds(question, wordName);
        // A wait left from an earlier task would otherwise turn the sound state on in the middle
        // of this one.
        _speaking?.Stop();
        // Waits for both clips together: a question of 2 seconds and a name of 1 give 3.
        _speaking = After(question.Length + wordName.Length, () =>
        {
            _speaking = null;
            OnTaskPlayed?.Invoke();
            soundStateSetter.SetSounPlayState(true);
        });
    }
}
