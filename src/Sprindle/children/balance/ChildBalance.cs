namespace Sprindle.CurrencySystem;

/// <summary>The candies of whichever child is current.</summary>
public sealed class ChildBalance(IChildInfo childInfo, IPersistence<KeyValueData<string, Balance>> persistence)
    : ChildStore<Balance>(childInfo, persistence), IBalance
{
    public long Value => Current.Value;

    public void TopUp(int count)
    {
        Current.TopUp(count);
        SaveFile();
    }

    public void Withdraw(int count)
    {
        Current.Withdraw(count);
        SaveFile();
    }
}

public static class CurrencyBalanceTraderFactory
{
    private static readonly PerRun<IBalance> Instance =
        new(() => new ChildBalance(ChildInfoFactory.GetInstance(), ChildStore.File<Balance>("Balance", "Currency")));

    public static IBalance GetInstance() => Instance.Value;
}

public static class CurrencyBalanceExtension
{
    public static long GetCurrentBalance() => CurrencyBalanceTraderFactory.GetInstance().Value;
}
