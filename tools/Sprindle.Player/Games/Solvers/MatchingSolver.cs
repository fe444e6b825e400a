using Sprindle.Games.Matching.Engine;
using Sprindle.Games.Matching.Tap.Mechanic;
using Sprindle.Games.Matching.Variants.Alligator;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Playing.Games.Solvers;

public static class MatchingSolver
{
    /// <summary>Drags a free item to its slot. A slip drops one on another slot, or on nothing.</summary>
    [Solver(SceneType.MatchingMechanic)]
    public static void Move(Player app, bool slip)
    {
        if (app.Has<TapAnswer>())
        {
            Tap(app, slip);
            return;
        }

        if (app.Has<SignChecker>())
        {
            Compare(app, slip);
            return;
        }

        var slots = app.FindAll<ItemSlot>(slot => slot.CanDropItem && app.CanReach(slot));
        var items = app.FindAll<MatchingItem>(item => !item.Node.Get<IDroppable>().IsDropped && app.CanReach(item));
        var pairs = from item in items from slot in slots where item.Equals(slot.Id) != slip select (item, slot);
        if (slip && items.Count > 0 && (!pairs.Any() || app.Run.FrameCount % 4 == 0))
            app.Drag(items[0], onto: (960, 20));
        else if (pairs.FirstOrDefault() is ({ } item, { } slot))
            app.Drag(item, onto: slot);
    }

    /// <summary>Taps the answer to the round, or on a slip another.</summary>
    private static void Tap(Player app, bool slip)
    {
        var right = app.Find<BaseTapAsset>().RightAnswer;
        if (app.FindAll<TapAnswer>(answer => answer.CanClick && app.CanReach(answer) && (answer.Answer == right) != slip)
            is [var answer, ..])
            app.Click(answer);
    }

    /// <summary>Drags the sign that opens to the larger number between the two, or on a slip the other.</summary>
    private static void Compare(Player app, bool slip)
    {
        if (app.FindAll<SignChecker>(sign => sign.IsTrueSign() != slip && sign.Node.Get<Group>().CatchesPointer && app.CanReach(sign))
            is [var sign, ..])
        {
            app.Drag(sign, onto: sign.Center);
            app.Wait(0.5);
        }
    }
}
