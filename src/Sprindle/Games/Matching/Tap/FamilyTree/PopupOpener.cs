namespace Sprindle.Games.Matching.Tap.FamilyTree;

/// <summary>
/// The popup of choices. It opens beside the cell that asked, kept within its area, with the group of that cell's type
/// alone; a choice closes it and puts that member in the cell.
/// </summary>
/// <param name="popup">The card that grows and shrinks.</param>
/// <param name="familyMemberTemplates">The members, by the id their choice buttons give.</param>
/// <param name="area">What the popup may cover, in the space of the opener's parent.</param>
public sealed class PopupOpener(
    Node popup,
    IReadOnlyList<FamilyMemberTypeContainer> familyMemberList,
    IReadOnlyList<Template<FamilyMemberDataContainer>> familyMemberTemplates,
    Rect area) : Component
{
    private Tween? _scaleTweener;
    private FamilyMemberAdder? _currentEmptyCell;
    private int _currentMemberID;

    public float Duration { get; init; } = 0.2f;

    /// <summary>Whether the popup stands open, or is opening; it is said on each change.</summary>
    public bool IsOpen
    {
        get;
        private set
        {
            if (field != value)
                Changed?.Invoke(field = value);
        }
    }

    public event Action<bool>? Changed;

    public IReadOnlyList<Template<FamilyMemberDataContainer>> Members => familyMemberTemplates;

    public void OpenPopup(FamilyMemberType type, FamilyMemberAdder emptyCell)
    {
        Node.Position = emptyCell.Node.Position;
        Node.LocalPosition = Beside(Node.LocalPosition, emptyCell.Node.Size / 2);

        // Only the tapped cell's group: a group left open by the close control would be offered too.
        foreach (var group in familyMemberList)
            group.Node.IsActive = group.FamilyType == type;

        IsOpen = true;
        popup.ScaleTo(1, Duration).Replacing(ref _scaleTweener);
        _currentEmptyCell = emptyCell;
        Signals.Get<GameCompleteSignal>().Dispatch();
    }

    /// <summary>Where the popup leaves the cell in sight: above, below or to the side, or within the area if none has room.</summary>
    private Vector2 Beside(Vector2 cell, Vector2 cellHalf)
    {
        var half = popup.Size / 2;
        var (room, gap) = (new Rect(area.Min + half, Vector2.Max(Vector2.Zero, area.Size - popup.Size)), half + cellHalf + new Vector2(24));
        Vector2[] sides = [new(0, gap.Y), new(0, -gap.Y), new(-MathF.Sign(cell.X) * gap.X, 0)];
        return sides.Select(side => cell + side).FirstOrDefault(room.Contains, room.Clamp(cell));
    }

    public void ChooseFamilyMember(int id)
    {
        if (!IsOpen)
            return;

        _currentMemberID = id;
        ClosePopup();
    }

    public void ClosePopup()
    {
        IsOpen = false;
        popup.ScaleTo(0, Duration).OnComplete(() =>
        {
            foreach (var group in familyMemberList)
                group.Node.IsActive = false;

            _currentEmptyCell?.InstantiateMember(familyMemberTemplates[_currentMemberID]);
            _currentEmptyCell = null;
        }).Replacing(ref _scaleTweener);
    }

    public void ClosePopupEmpty()
    {
        IsOpen = false;
        _currentEmptyCell = null;
        popup.ScaleTo(0, Duration).Replacing(ref _scaleTweener);
    }
}
