/*
 * Gives a player children to play as and candies to spend, from tour code and through play
 * commands. AddChild stores the child before SwitchTo makes its ID current, and both enter the
 * app's run before they touch a repository. Commands that share a name differ in their arguments:
 * candies alone reads the balance, and with a number adds to it.
 */
using Sprindle.Children.Balance;
using Sprindle.Playing.Play;

namespace Sprindle.Playing.Features;

public static class Children
{
    /// <summary>Adds a child of the age that goes with the level, and makes it the current one.</summary>
    public static ChildData AddChild(
        this Player app,
        ChildLevelType level = ChildLevelType.PreK2,
        CharacterType character = CharacterType.Fox,
        string name = "Mia")
    {
        app.Run.Enter();
        // The age is the level's enum number plus one: a level numbered 2 gives a birth date three
        // years back.
        var child = new ChildData(ChildID.Create(), name, app.Run.Now.AddYears(-1 - (int)level), level, character);
        ChildrenRepositoryFactory.GetInstance().Add(child);
        app.SwitchTo(child);
        return child;
    }

    public static void SwitchTo(this Player app, ChildData child)
    {
        app.Run.Enter();
        CurrentChildIDFactory.GetInstance().SetAsCurrent(child.ID);
    }

    [PlayCommand("child")]
    private static void Child(Player app, ChildLevelType level) => app.AddChild(level);

    [PlayCommand("child")]
    private static void Child(Player app, ChildLevelType level, CharacterType character) => app.AddChild(level, character);

    [PlayCommand("candies")]
    private static long Candies(Player _) => CurrencyBalanceExtension.GetCurrentBalance();

    [PlayCommand("candies")]
    private static void Candies(Player _, int more) => CurrencyBalanceTraderFactory.GetInstance().TopUp(more);
}
