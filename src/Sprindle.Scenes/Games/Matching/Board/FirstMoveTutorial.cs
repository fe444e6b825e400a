using Sprindle.Games.Framework.Tutorial;
using Sprindle.Games.Matching.Engine;
using Sprindle.Scenes.Games.Framework;

namespace Sprindle.Scenes.Games.Matching.Board;

/// <summary>
/// Shows a child who hesitates one right move on the board, until the first item has landed. Every board has it in a child's
/// first matching game; those for the youngest add it always.
/// </summary>
public sealed class FirstMoveTutorial(Node hand, Node board) : GuidingHand(hand)
{
    public static bool IsDue => Child is { } child && !TutorialPrefs.IsMatchingPassed(child);

    private static IChildID? Child =>
        ChildrenRepositoryFactory.GetInstance().IsEmpty ? null : ChildInfoFactory.GetInstance().CurrentChildID;

    public static Node On(MatchingBoard board) => Build(hand => new FirstMoveTutorial(hand, board.Root));

    protected override void OnEnabled() => Listen<ItemDropSignal>(Pass);

    protected override void OnMove()
    {
        var moves = from slot in board.FindAllBelow<ItemSlot>()
                    from item in board.FindAllBelow<MatchingItem>()
                    where slot.CanDropItem && item.Equals(slot.Id)
                    select (item, slot);
        if (moves.FirstOrDefault() is ({ } piece, { } place))
            ShowDrag(piece.Node.Position, place.Transform.Position);
    }

    private void Pass()
    {
        if (IsDue)
            TutorialPrefs.SetMatchingPassed(Child!);

        DisableTutorial();
    }
}
