/*
 * Passes each change to the current child's Balance and then saves the file. A refused withdrawal
 * throws before the save, so nothing is written for it.
 */
namespace Sprindle.Children.Balance;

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
