using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Matching.Tap.FamilyTree;

/// <summary>
/// Shows one empty cell's plus at a time: cells emptied earlier open again before new cells of the list. Once every cell
/// holds a member the tree is praised, and then the game ends.
/// </summary>
/// <param name="cellsList">The cells in the order they open; the first is open from the start.</param>
public sealed class EmptyCellOpener(IReadOnlyList<FamilyMemberAdder> cellsList) : Component
{
    private readonly List<FamilyMemberAdder> _deletedItems = [];
    private int _lastID;
    private bool _praised;

    public FamilyMemberAdder? CurrentPlus { get; private set; }

    public bool IsFull => cellsList.All(cell => cell.Full);

    public void ChangeActivationCells(FamilyMemberAdder item, bool active)
    {
        if (!active)
        {
            if (CurrentPlus is { } shown)
            {
                shown.Scaler.Disappear();
                _deletedItems.Add(shown);
            }

            Show(item);
            return;
        }

        if (_deletedItems.Count > 0)
        {
            Show(_deletedItems[0]);
            _deletedItems.RemoveAt(0);
        }
        else if (_lastID + 1 < cellsList.Count)
        {
            Show(cellsList[++_lastID]);
        }
        else
        {
            // The last cell of the list is filled: there is no plus left to show.
            CurrentPlus = null;
        }

        if (IsFull && !_praised)
        {
            _praised = true;
            Signals.Get<LevelCompletedSignal>().Dispatch();
        }
    }

    protected override void Created() => CurrentPlus = cellsList.Count > 0 ? cellsList[0] : null;

    protected override void Enabled() => Listen<LevelEndSignal>(EndAfterPraise);

    private void Show(FamilyMemberAdder cell)
    {
        cell.Scaler.Appear();
        CurrentPlus = cell;
    }

    private void EndAfterPraise()
    {
        if (_praised)
            Signals.Get<GameEndingSignal>().Dispatch();
    }
}
