/*
 * Keeps a candy count and dispatches a signal with the new value after each accepted top-up or
 * withdrawal. Both check their count and then go through Change, while a bad count goes to Refuse,
 * which logs it and hands back an exception. MendDamage checks the value once it has been read
 * from storage.
 */
using System.Globalization;
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Sprindle.CurrencySystem.SignalEvents;
using Sprindle.Utils.AnalyticsUtils;
using Sprindle.Utils.Exceptions;

namespace Sprindle.CurrencySystem;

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
    /// The attribute lets the JSON reader fill the property despite its private setter.
    /// </summary>
    [JsonProperty]
    public long Value { get; private set; }

    public void TopUp(int count)
    {
        // The returned exception is dropped here, so a negative count is logged but not thrown.
        if (count < 0)
            Refuse(count);
        else
            Change(by: count);
    }

    public void Withdraw(int count)
    {
        // A count equal to the balance passes and leaves 0.
        if (count < 0 || count > Value)
            throw Refuse(count);

        Change(by: -count);
    }

    private static Exception Refuse(int count)
    {
        var refusal = new Exception<NegativeCountOfBonusExceptionArgs>(new(count), "Negative count");
        Run.Current.Get<EventLog>().LogEvent(refusal.Message);
        return refusal;
    }

    [OnDeserialized]
    private void MendDamage(StreamingContext _)
    {
        if (Value is >= 0 and <= int.MaxValue)
            return;

        Logbook.Warning("A stored balance was out of range and has been reset.");
        // Set directly and not through Change, so no signal goes out during loading.
        Value = 0;
    }

    private void Change(int by)
    {
        Value += by;
        Signals.Get<OnGameCurrencyBalanceChangedSignal>().Dispatch(Value);
    }
}
