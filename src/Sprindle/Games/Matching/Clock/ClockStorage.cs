using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Audio.Voice;

namespace Sprindle.Games.Matching.Clock;

/// <summary>Hands the scene its tasks, and says what the game is about before the first of them.</summary>
public sealed class ClockStorage(ClockArrowsShaker shaker) : Storage<ClockQuestionContainer>, ITaskVoicePlayer
{
    public event Action? OnTaskPlayed;

    public ClockQuestionContainer Questions => Container;

    /// <summary>Plays the lines one after another; once they are over, the hands wiggle to show what is to be turned.</summary>
    public void TaskSoundPlay(IEnumerable<string> terms)
    {
        // A term without a clip is logged, and is a silence of no length: the tasks are built all the same.
        var clips = terms.Select(Localization.Clip).ToList();
        GameSoundsCollectionToPlay.PlaySoundList(clips);
        After(clips.Sum(clip => clip.Length), () =>
        {
            OnTaskPlayed?.Invoke();
            shaker.ShakeArrows();
        });
    }

    // The first to hear of the content, so that the introduction is said before the first task.
    protected override void Created() => OnAssetsPrepared += () => TaskSoundPlay(Questions.QuestionTerms);
}
