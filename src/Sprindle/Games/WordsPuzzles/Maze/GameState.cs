using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Tutorial;

namespace Sprindle.Games.WordsPuzzles.Maze;

/// <summary>Counts the maps won. The tutorial's map, played once an installation, counts for none.</summary>
public sealed class GameState : Component
{
    private MazeData? _mazeData;

    /// <summary>Which entry of <see cref="MazeData.ObjectsCount"/> the map in play takes.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>The last map has been won.</summary>
    public bool LastLevel { get; private set; }

    public void OnWin()
    {
        if (_mazeData is null)
            return;

        var passed = TutorialPrefs.IsMazeTutorialPassed();
        CurrentLevel += passed ? 1 : 0;
        LastLevel = CurrentLevel >= _mazeData.LevelsCount;
        if (!passed)
            TutorialPrefs.SetMazeTutorialPassStatus(true);
        Signals.Get<LevelCompletedSignal>().Dispatch();
    }

    public void OnLevelEnd()
    {
        if (LastLevel)
            Signals.Get<GameEndingSignal>().Dispatch();
    }

    /// <summary>How many pieces of food the map in play takes.</summary>
    public int FoodCount(MazeData data) =>
        TutorialPrefs.IsMazeTutorialPassed() ? data.ObjectsCount[CurrentLevel] : data.TutorialObjectsCount;

    protected override void Created() => _mazeData = GameLoader.GetLastSavedGame<MazeData>();

    protected override void Enabled()
    {
        Listen<HeroWinSignal>(OnWin);
        Listen<LevelEndSignal>(OnLevelEnd);
    }
}
