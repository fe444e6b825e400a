/*
 * Holds a child's candy count and guards its changes. TopUp and Withdraw check the count first,
 * then Change alters the value and dispatches it, so listeners get the new balance. Refusals are
 * logged, and a record read from storage is checked before use.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Utils.Structure;

namespace Sprindle.Children.Balance;

/// <summary>A count of candies.</summary>
public interface IBalance
{
    long Value { get; }

    /// <summary>A negative count changes nothing.</summary>
    void TopUp(int count);

    /// <summary>Throws for a negative count and for one that the balance does not cover.</summary>
    void Withdraw(int count);
}

public sealed class NegativeCountOfBonusExceptionArgs(int count) : ExceptionArgs
{
    public override string Message => string.Create(CultureInfo.InvariantCulture, $"count = {count}");
}

/// <summary>The stored balance of one child.</summary>
public sealed class Balance : IBalance
{
    /// <summary>
    /// The attribute lets Json.NET fill the value through its private setter.
    /// </summary>
    [JsonProperty]
    public long Value { get; private set; }

    public void TopUp(int count)
    {
        // The refusal is logged but not thrown, so the caller carries on with an unchanged
        // balance.
        if (count < 0)
            Refuse(count);
        else
            Change(by: count);
    }

    public void Withdraw(int count)
    {
        // With a Value of 5, a count of 7 throws and leaves 5, while a count of 5 passes and
        // leaves 0.
        if (count < 0 || count > Value)
            throw Refuse(count);

        Change(by: -count);
    }

    /// <summary>
    /// Logs and returns the exception; the caller decides whether to throw it.
    /// </summary>
    private static Exception Refuse(int count)
    {
        var refusal = new Exception<NegativeCountOfBonusExceptionArgs>(new(count), "Negative count");
        Run.Current.Get<EventLog>().LogEvent(refusal.Message);
        return refusal;
    }

    [OnDeserialized]
    private void Check(StreamingContext _)
    {
        // Accepts 0 to 2147483647; anything else makes deserialization fail.
        if (Value is < 0 or > int.MaxValue)
            throw new SenselessRecordException("A stored balance is out of range.");
    }

    private void Change(int by)
    {
        Value += by;
        Signals.Get<OnGameCurrencyBalanceChangedSignal>().Dispatch(Value);
    }
}
