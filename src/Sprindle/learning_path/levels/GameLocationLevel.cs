/*
 * Makes a game a level of the path: selecting it announces the level's kind and then the game by
 * signals, passing it advances the progress, and disposing of it unloads the game.
 */
using Sprindle.Games.Configs.Interfaces;
using Sprindle.LearningPath.Location.Level.Data;
using Sprindle.LearningPath.Location.Level.SignalEvents;
using Sprindle.LearningPath.Progress;
using Sprindle.Menu.Map.SubMenuMap.SignalEvents;

namespace Sprindle.LearningPath.Location.Level;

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
        // The progress moves before the event, so that handlers of OnLevelPassed run after the
        // step is counted.
        LearningPathProgressFactory.GetInstance().IncrementLevel();
        OnLevelPassed?.Invoke();
    }

    public void Dispose() => game.Unload();
}
