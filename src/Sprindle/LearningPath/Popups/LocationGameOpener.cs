using Sprindle.Children.Progress;
using Sprindle.Games.Framework.Selection;
using Sprindle.LearningPath.Levels;

namespace Sprindle.LearningPath.Popups;

/// <summary>Starts the selected level's game. Finishing it passes the level only when that is the child's next one.</summary>
public sealed class LocationGameOpener(GameSelector gameSelector, LevelPassedChecker levelPassedChecker, Button playButton)
    : OpenGame(gameSelector)
{
    public override void OnSelected(BaseGameData? game)
    {
        base.OnSelected(game);
        playButton.IsInteractable = game is not null;
    }

    public override void Open()
    {
        if (Game is not { } game)
            return;

        Logbook.Info($"LocationGameOpener isLevelPassed: {levelPassedChecker.IsSelectedLevelPassed()}");
        game.ClearRegisteredActions();
        if (LevelPassedChecker.IsNext(levelPassedChecker.SelectedLevelIndex))
            game.RegisterCompletionAction(PassingFrom(Standing()));
        GameLoader.LoadGame(game);
    }

    // A level is announced before its game is loaded, so a load that fails leaves nothing to play.
    protected override void Created() => Listen<OnLevelSelectedSignal, LevelType>(_ => OnSelected(null));

    /// <summary>
    /// The game may be abandoned and finished much later from a menu, even by another child: that passes nothing.
    /// </summary>
    private static Action PassingFrom(object standing) => () =>
    {
        if (standing.Equals(Standing()))
            LearningPathProgressFactory.GetInstance().IncrementLevel();
    };

    private static object Standing()
    {
        var (child, progress) = (ChildInfoFactory.GetInstance(), LearningPathProgressFactory.GetInstance());
        return (child.CurrentChildID, child.CurrentChildLevel, progress.CurrentLocation, progress.CurrentLevelIndex);
    }
}
