/*
 * Builds the shared balance in layers: LogBalance reports to the backend, ChildBalance saves to
 * file, and the child's own Balance checks and changes the count. Callers should use this
 * instance, or a change would skip the outer layers.
 */
using Sprindle.Services.GameData;

namespace Sprindle.Children.Balance;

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
