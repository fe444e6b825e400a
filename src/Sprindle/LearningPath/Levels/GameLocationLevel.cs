/*
 * Wraps a game as a level of a location: selecting it announces the level's kind and then the
 * game, and disposing of it unloads the game.
 */
using Sprindle.Children.Progress;
using Sprindle.Games.Framework.Selection;

namespace Sprindle.LearningPath.Levels;

public sealed class GameLocationLevel(IGame game) : ILocationLevel
{
    public event Action? OnLevelPassed;

    public IGame Game => game;

    public LevelType LevelType => LevelType.Game;

    public void Select()
    {
        Signals.Get<OnLevelSelectedSignal>().Dispatch(LevelType);
        Signals.Get<OnGameSelectedSignal>().Dispatch(game);
    }

    public void PassLevel()
    {
        // The progress moves first, so that handlers of the event already read the new one.
        LearningPathProgressFactory.GetInstance().IncrementLevel();
        OnLevelPassed?.Invoke();
    }

    public void Dispose() => game.Unload();
}
