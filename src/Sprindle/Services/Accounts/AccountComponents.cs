using Sprindle.Children.Levels;

namespace Sprindle.Services.Accounts;

public interface IAccountDisplayer
{
    void Display(Account account);
}

/// <summary>Holds the account of one place on the screen.</summary>
public sealed class AccountBinder : Component
{
    private Account? _account;

    public void Bind(Account account) => _account = account;

    public Account? GetBindedAccount() => _account;
}

/// <summary>Shows each account on a place of its own, again whenever one is edited.</summary>
public sealed class AccountsList(IReadOnlyList<IAccountDisplayer> displayers, IReadOnlyList<AccountBinder> binders,
    IReadOnlyList<Node> places, AccountUpdater updater) : Component
{
    public void Show()
    {
        var accounts = AccountSaver.Current.Accounts;
        for (var i = 0; i < places.Count; i++)
        {
            places[i].IsActive = i < accounts.Count;
            if (i >= accounts.Count)
                continue;

            binders[i].Bind(accounts[i]);
            displayers[i].Display(accounts[i]);
        }
    }

    protected override void Enabled()
    {
        Show();
        Subscribe(() => updater.AccountUpdated += Show, () => updater.AccountUpdated -= Show);
    }
}

/// <summary>An account's place in the list: its name, and a main mark or a switch button.</summary>
public sealed class UserSettingsDisplayer(Label name, Node mainButton, Node switchButton) : Component, IAccountDisplayer
{
    public void Display(Account account)
    {
        name.Text = account.Name;
        var isMain = account.Id == AccountPrefs.GetCurrentAccountId();
        mainButton.IsActive = isMain;
        switchButton.IsActive = !isMain;
    }
}

public sealed class MainAccountSetter(AccountBinder binder) : Component
{
    public void SetMainAccount()
    {
        if (binder.GetBindedAccount() is { } account)
            AccountPrefs.SetCurrentAccountId(account.Id);
    }
}

/// <summary>Copies the edits of a working copy to the account, saves them and tells the screen.</summary>
public sealed class AccountUpdater : Component
{
    public event Action? AccountUpdated;

    public Account? Bound { get; private set; }

    public Account Edited { get; } = new();

    public void Bind(Account account)
    {
        Bound = account;
        (Edited.Id, Edited.Name, Edited.BirthDate, Edited.ChildLevel, Edited.CharacterType) =
            (account.Id, account.Name, account.BirthDate, account.ChildLevel, account.CharacterType);
    }

    public void UpdateAccount()
    {
        if (Bound is not { } account)
            return;

        (account.Name, account.BirthDate, account.ChildLevel) = (Edited.Name, Edited.BirthDate, Edited.ChildLevel);
        AccountSaver.Current.UpdateAccount(account);
        AccountUpdated?.Invoke();
    }
}

/// <summary>An account's profile: name, birth date in the language's own form, and level.</summary>
public sealed class UserProfileDisplayer(AccountUpdater updater, Label name, Label birthDate, Label level,
    ChildLevelNameConfig levelNames) : Component
{
    public void Show()
    {
        if (updater.Bound is not { } account)
            return;

        name.Text = account.Name;
        birthDate.Text = Localization.Date(account.BirthDate.Value);
        level.Text = levelNames.GetName(account.ChildLevel);
    }

    protected override void Enabled()
    {
        Show();
        Subscribe(() => updater.AccountUpdated += Show, () => updater.AccountUpdated -= Show);
    }
}
