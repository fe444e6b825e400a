using Sprindle.Games.WordsPuzzles.Dressing;

namespace Sprindle.Playing.Games.Solvers;

public static class DressingSolver
{
    /// <summary>
    /// Puts on, kind by kind, the garment of the game's occasion, then taps the tick; a slip puts on a garment for another
    /// occasion, or takes off one that was right.
    /// </summary>
    [Solver(GameType.GettingDressed)]
    private static void Move(Player app, bool slip)
    {
        if (app.FindAll<CompleteDressing>() is not [var check] || !app.CanReach("Check"))
            return;

        var items = app.FindAll<DressItem>(item => item.Data is not null && app.CanReach(item));
        var wrong = check.Worn.FirstOrDefault(kind => kind.Value != check.TrueDressType);
        if (slip && items.FirstOrDefault(item => item.IsWeared && item.Data!.DressType == check.TrueDressType) is { } right)
            app.Click(right);
        else if (slip && items.FirstOrDefault(item => !item.IsWeared && item.Data!.DressType != check.TrueDressType) is { } other)
            app.Click(other);
        else if (check.Worn.Values.All(type => type == check.TrueDressType))
            app.Click("Check");
        else if (items.FirstOrDefault(item => item.ClothingType == wrong.Key && item.Data!.DressType == check.TrueDressType) is { } next)
            app.Click(next);
    }
}
