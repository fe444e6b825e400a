namespace Sprindle.Playing.Bench;

/// <summary>The timed frames of a screen: each one's length, and the work and memory they took together.</summary>
internal sealed class FrameSample
{
    private readonly List<double> _lengths = [];

    public int Count => _lengths.Count;

    /// <summary>Of all threads together. Unlike a frame's length, it changes little when the machine is busy.</summary>
    public TimeSpan Work { get; private set; }

    public long Bytes { get; private set; }

    public double WorkPerFrame => Work.TotalMilliseconds / Count;

    public long BytesPerFrame => Bytes / Count;

    public double Longest => _lengths.Max();

    public double Percentile(int percent) => _lengths.Order().ElementAt((Count * percent + 99) / 100 - 1);

    public void Add(double length, TimeSpan work, long bytes)
    {
        _lengths.Add(length);
        (Work, Bytes) = (Work + work, Bytes + bytes);
    }

    public void Add(FrameSample other)
    {
        _lengths.AddRange(other._lengths);
        (Work, Bytes) = (Work + other.Work, Bytes + other.Bytes);
    }
}
