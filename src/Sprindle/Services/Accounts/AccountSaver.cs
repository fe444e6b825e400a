using Newtonsoft.Json;

namespace Sprindle.Services.Accounts;

/// <summary>
/// The list of local accounts, kept in "Accounts.json" and written at once whenever it changes. A file that cannot be
/// read is set aside with a warning, and the list starts empty, rather than stopping the screen.
/// </summary>
public sealed class AccountSaver : Component
{
    public const string FileName = "Accounts.json";

    private List<Account> _accounts = [];
    private Account? _mainAccount;

    public static AccountSaver Current => Run.Current.Get<Holder>().Saver ??= Load();

    public IReadOnlyList<Account> Accounts => _accounts;

    public Account? MainAccount
    {
        get
        {
            var id = AccountPrefs.GetCurrentAccountId();
            if (_mainAccount is null || _mainAccount.Id != id)
                _mainAccount = _accounts.FirstOrDefault(account => account.Id == id);
            return _mainAccount;
        }
    }

    private static string FilePath => Path.Combine(Run.Current.DataFolder, FileName);

    /// <summary>Whether the file holds any account, read without taking the list up.</summary>
    public static bool HasAccounts => Current.Accounts.Count > 0;

    public Account? GetAccountById(string id)
    {
        if (_accounts.Count == 0)
        {
            Logbook.Warning("There is no any account");
            return null;
        }

        return _accounts.FirstOrDefault(account => account.Id == id);
    }

    public void AddAccount(Account account)
    {
        _accounts.Add(account);
        SaveAccounts();
    }

    public void RemoveAccount(Account account)
    {
        if (_accounts.Remove(account))
            SaveAccounts();
    }

    public void UpdateAccount(Account account) => SaveAccounts();

    public void SaveAccounts()
    {
        var unfinished = FilePath + ".part";
        File.WriteAllText(unfinished, JsonConvert.SerializeObject(_accounts));
        File.Move(unfinished, FilePath, overwrite: true);
    }

    private static AccountSaver Load()
    {
        var saver = new AccountSaver();
        if (!File.Exists(FilePath))
            return saver;

        try
        {
            saver._accounts = JsonConvert.DeserializeObject<List<Account>>(File.ReadAllText(FilePath)) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            var aside = FilePath + ".unreadable";
            File.Move(FilePath, aside, overwrite: true);
            Logbook.Warning($"{FileName} cannot be read ({failure.Message}); it is set aside as {Path.GetFileName(aside)}.");
        }

        return saver;
    }

    private sealed class Holder
    {
        public AccountSaver? Saver;
    }
}
