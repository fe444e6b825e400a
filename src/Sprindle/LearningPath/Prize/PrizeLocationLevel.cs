/*
 * Select only announces the level's type by a signal; passing comes later, when
 * ShownPrize.PassIfNext finds this to be the child's next level.
 */
using Sprindle.Children.Progress;
using Sprindle.LearningPath.Levels;

namespace Sprindle.LearningPath.Prize;

/// <summary>A level that gives a sticker instead of a game.</summary>
public sealed class PrizeLocationLevel : ILocationLevel
{
    public event Action? OnLevelPassed;

    public LevelType LevelType => LevelType.Prize;

    public void Select() => Signals.Get<OnLevelSelectedSignal>().Dispatch(LevelType);

    public void PassLevel()
    {
        // Progress moves before the event, so handlers see the new level.
        LearningPathProgressFactory.GetInstance().IncrementLevel();
        OnLevelPassed?.Invoke();
    }

    public void Dispose() { }
}
