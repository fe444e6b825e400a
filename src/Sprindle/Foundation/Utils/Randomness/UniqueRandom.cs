namespace Sprindle.Foundation.Utils.Randomness;

/// <summary>Draws every integer of a range, both ends included, before any comes again, and never one twice in a row.</summary>
public sealed class UniqueRandom(int min, int max)
{
    private readonly int _min = Math.Min(min, max);
    private readonly List<int> _undrawn = [];
    private int? _last;

    public int Next()
    {
        if (_undrawn.Count == 0)
            Refill();

        int index;
        do
            index = Run.Current.Random.Next(_undrawn.Count);
        while (_undrawn.Count > 1 && _undrawn[index] == _last);

        _last = _undrawn[index];
        _undrawn.RemoveAt(index);
        return _last.Value;
    }

    private void Refill()
    {
        if (_last is not null)
            Logbook.Info("Unique random: List is empty! Reset list!");
        _undrawn.AddRange(System.Linq.Enumerable.Range(_min, max - _min + 1));
    }
}
