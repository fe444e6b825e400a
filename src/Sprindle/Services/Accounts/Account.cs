using Sprindle.Foundation.Utils.Dates;

namespace Sprindle.Services.Accounts;

/// <summary>A local account. Two are the same account when their ids are.</summary>
public sealed class Account
{
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public BirthDate BirthDate { get; set; } = BirthDate.Default;

    public ChildLevelType ChildLevel { get; set; }

    public CharacterType CharacterType { get; set; }

    public override bool Equals(object? obj) => obj is Account other && other.GetType() == GetType() && other.Id == Id;

    public override int GetHashCode() => Id?.GetHashCode(StringComparison.Ordinal) ?? 0;
}

/// <summary>Which account is the main one, in the key/value file "AccountPrefs".</summary>
public static class AccountPrefs
{
    private const string Key = "AccountID";

    private static readonly PerRun<Prefs.Data> Stored = new(() => Prefs.Load("AccountPrefs"));

    public static string GetCurrentAccountId() => Stored.Value.Get(Key, "");

    public static void SetCurrentAccountId(string id)
    {
        Stored.Value.Set(Key, id);
        Stored.Value.Save();
    }
}
