/*
 * Builds the balance that callers share during a run, in layers that each implement IBalance.
 * LogBalance passes a change to ChildBalance, which applies it to the current child's Balance and
 * saves it; only then does LogBalance report to the backend.
 */
using Sprindle.Log;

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
        // A refused withdrawal throws here, so it is neither saved nor reported.
        Current.Withdraw(count);
        SaveFile();
    }
}

/// <summary>Reports every change of a balance to the backend.</summary>
public sealed class LogBalance(IBalance balance, IGameDataSender sender) : IBalance
{
    public long Value => balance.Value;

    public void TopUp(int count)
    {
        balance.TopUp(count);
        Report();
    }

    public void Withdraw(int count)
    {
        balance.Withdraw(count);
        Report();
    }

    /// <summary>
    /// Value is read after the change, so the backend gets the new total and not the amount; the
    /// caller does not wait for the sending.
    /// </summary>
    private void Report() => sender.TrySendAsync(CandiesDataModel.Of(Value)).Forget();
}

public static class CurrencyBalanceTraderFactory
{
    private static readonly PerRun<IBalance> Instance = new(() => new LogBalance(
        new ChildBalance(ChildInfoFactory.GetInstance(), ChildStore.File<Balance>("Balance", "Currency")),
        GameDataSenderFactory.GetInstance(GameDataType.Candies)));

    public static IBalance GetInstance() => Instance.Value;
}

public static class CurrencyBalanceExtension
{
    public static long GetCurrentBalance() => CurrencyBalanceTraderFactory.GetInstance().Value;
}
