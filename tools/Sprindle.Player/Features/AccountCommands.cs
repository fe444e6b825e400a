using Sprindle.Foundation.Utils.Dates;
using Sprindle.Playing.Play;
using Sprindle.Services.Accounts;

namespace Sprindle.Playing.Features;

/// <summary>Nothing in the app makes local accounts, so the player does, for the accounts page to show.</summary>
public static class AccountCommands
{
    public static Account AddAccount(this Player app, string name, ChildLevelType level = ChildLevelType.PreK1)
    {
        app.Run.Enter();
        var account = new Account
        {
            Id = $"{Guid.NewGuid():N}",
            Name = name,
            BirthDate = BirthDate.GetDateOfBirth(app.Run.Now.AddYears(-3)).Value,
            ChildLevel = level,
            CharacterType = CharacterType.Rabbit,
        };
        AccountSaver.Current.AddAccount(account);
        return account;
    }

    [PlayCommand("account")]
    private static string Account(Player app, string name) => app.AddAccount(name).Id;
}
