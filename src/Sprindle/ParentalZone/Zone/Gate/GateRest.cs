namespace Sprindle.ParentalZone.Zone.Gate;

/// <summary>
/// Keeps a child who taps at random from trying again and again: after two failed gates in a row the entrance rests a
/// minute, and each further pair doubles the rest, up to half an hour. A passed gate forgets the failures.
/// </summary>
public sealed class GateRest
{
    public static readonly TimeSpan FirstRest = TimeSpan.FromMinutes(1), LongestRest = TimeSpan.FromMinutes(30);

    private int _failuresInARow;
    private DateTime _restsUntil = DateTime.MinValue;

    public static GateRest Current => Run.Current.Get<GateRest>();

    public bool IsResting => Remaining > TimeSpan.Zero;

    public TimeSpan Remaining => _restsUntil - Run.Current.Now is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    public void Passed() => (_failuresInARow, _restsUntil) = (0, DateTime.MinValue);

    public void Failed()
    {
        if (++_failuresInARow % 2 != 0)
            return;

        var pairs = _failuresInARow / 2;
        var rest = FirstRest * Math.Pow(2, Math.Min(pairs - 1, 5));
        _restsUntil = Run.Current.Now + (rest > LongestRest ? LongestRest : rest);
    }
}
