namespace Sprindle.ParentalZone.Zone.Gate;

/// <summary>
/// Keeps a child who taps at random from trying again and again: after two failed gates in a row the entrance rests a
/// minute, and each further pair doubles the rest, up to half an hour. A passed gate forgets the failures.
/// The count and the rest are kept on the device, so that closing the app and opening it again does not end a rest.
/// A record that cannot be read, or that names a rest longer than the longest, gives no rest.
/// </summary>
public sealed class GateRest
{
    public const string RecordName = "GatePrefs";

    public static readonly TimeSpan FirstRest = TimeSpan.FromMinutes(1), LongestRest = TimeSpan.FromMinutes(30);

    private const string FailuresKey = "FailuresInARow", RestsUntilKey = "RestsUntil";

    private readonly Prefs.Data _record = Prefs.Load(RecordName);
    private int _failuresInARow;
    private DateTime _restsUntil = DateTime.MinValue;

    public GateRest()
    {
        _failuresInARow = Math.Max(0, _record.Get(FailuresKey, 0));
        var until = _record.Get(RestsUntilKey, 0L);
        if (until > DateTime.MinValue.Ticks && until <= DateTime.MaxValue.Ticks
            && new DateTime(until) - Run.Current.Now is var left && left <= LongestRest)
            _restsUntil = new DateTime(until);
    }

    public static GateRest Current => Run.Current.Get<GateRest>();

    public bool IsResting => Remaining > TimeSpan.Zero;

    public TimeSpan Remaining => _restsUntil - Run.Current.Now is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    public void Passed()
    {
        (_failuresInARow, _restsUntil) = (0, DateTime.MinValue);
        Store();
    }

    public void Failed()
    {
        if (++_failuresInARow % 2 == 0)
        {
            var pairs = _failuresInARow / 2;
            var rest = FirstRest * Math.Pow(2, Math.Min(pairs - 1, 5));
            _restsUntil = Run.Current.Now + (rest > LongestRest ? LongestRest : rest);
        }

        Store();
    }

    private void Store()
    {
        _record.Set(FailuresKey, _failuresInARow);
        _record.Set(RestsUntilKey, _restsUntil.Ticks);
        _record.Save();
    }
}
