/*
 * Keeps the progress of a memory game: it counts matched pairs against the number the current
 * layout holds, and steps through the linked list of layouts. Completing a level updates this
 * state and then dispatches `LevelCompletedSignal`; at `LevelEndSignal` the game ends if that
 * level was the last.
 */
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Tutorial;

namespace Sprindle.Games.Matching.Memory;

/// <summary>Completes a level once all its pairs are found, and ends the game after the last.</summary>
public sealed class GameState : Component
{
    private LinkedListNode<TilesShape> _currentTileShapeNode = null!;
    private int _correctAnswers;

    public MemoryGymData MemoryData { get; private set; } = null!;

    /// <summary>The level just completed was the last.</summary>
    public bool LastLevel { get; private set; }

    public TilesShape CurrentTileShape => _currentTileShapeNode.Value;

    protected override void Created()
    {
        MemoryData = GameLoader.GetLastSavedGame<MemoryGymData>()!;
        _currentTileShapeNode = MemoryData.TileShapes.First!;
    }

    protected override void Enabled()
    {
        Listen<PairMatchedSignal, Card, Card, bool>((_, _, matched) =>
        {
            if (matched && ++_correctAnswers >= MemoryData.PairsIn(CurrentTileShape))
                CompleteLevel();
        });
        Listen<LevelEndSignal>(() =>
        {
            if (LastLevel)
                Signals.Get<GameEndingSignal>().Dispatch();
        });
    }

    private void CompleteLevel()
    {
        _correctAnswers = 0;
        // Must be read before the node moves on: with three layouts it turns true only when the
        // third is completed.
        LastLevel = _currentTileShapeNode.Next is null;
        _currentTileShapeNode = _currentTileShapeNode.Next ?? MemoryData.TileShapes.First!;
        if (!TutorialPrefs.IsMemoryTutorialPassed())
            TutorialPrefs.SetMemoryTutorialPassStatus(true);

        // Dispatched last, so listeners already see the next layout and `LastLevel`.
        Signals.Get<LevelCompletedSignal>().Dispatch();
    }
}
