namespace Sprindle.Games.WordsPuzzles.Puzzle.Engine;

/// <summary>When a slot shows its outline: with its piece, except for <see cref="DisplayWholeGroupInTheBeginning"/>.</summary>
public enum PuzzleItemDisplayerType { DisplayWholeGroupLater, DisplayWholeGroupInTheBeginning, DisplayItemsGradually }

/// <summary>Fills the groups, then brings their pieces one by one: the next whenever one has landed.</summary>
public abstract class BasePuzzleEngine(IReadOnlyList<PuzzleItemGroup> puzzleItemGroups) : Component
{
    private readonly Queue<PuzzleItemGroup> _groupsToPlay = new(puzzleItemGroups);

    protected IReadOnlyList<PuzzleItemGroup> PuzzleItemGroups => puzzleItemGroups;

    protected abstract int CountOfGroupsToPlayGame { get; }

    protected abstract Task PrepareContent();

    protected override void Created() => TryPrepareContent().Forget();

    protected override void Enabled() => Listen<TargetIsAchivedByDragSignal>(ProcessNextItem);

    // Empty groups run out at once, so a puzzle that could not be filled must never begin: it would count as won.
    private async Task TryPrepareContent()
    {
        IsEnabled = false;
        if (puzzleItemGroups.Count != CountOfGroupsToPlayGame)
        {
            Logbook.Warning($"For Puzzle game we need {CountOfGroupsToPlayGame} items group");
            return;
        }

        await PrepareContent();
        IsEnabled = true;
        ProcessNextItem();
    }

    private void ProcessNextItem()
    {
        while (_groupsToPlay.TryPeek(out var activeItemGroup))
        {
            if (activeItemGroup.ShowNextItem())
                return;

            _groupsToPlay.Dequeue();
        }

        Signals.Get<OnPopupStartedToHideSignal>().Dispatch();
        Signals.Get<LastElementForPlasterSignal>().Dispatch();
    }
}
