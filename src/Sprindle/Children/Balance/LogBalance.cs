/*
 * Wraps another balance, passing each change on first and then sending the value that results. A
 * withdrawal that throws is not reported.
 */
using Sprindle.Services.GameData;

namespace Sprindle.Children.Balance;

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
    /// Not awaited, so a change of balance does not wait for the backend.
    /// </summary>
    private void Report() => sender.TrySendAsync(CandiesDataModel.Of(Value)).Forget();
}
