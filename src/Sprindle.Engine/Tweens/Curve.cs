namespace Sprindle.Engine.Tweens;

/// <summary>A value at a time. Written as <c>(time, value)</c>, or as a bare value to have the keys spread evenly.</summary>
public readonly record struct Keyframe(float? Time, float Value)
{
    public static implicit operator Keyframe(float value) => new(null, value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);
}

public enum CurveShape
{
    /// <summary>Flows through the keys, comes to rest at the turning points and never overshoots.</summary>
    Smooth,
    Straight,
    /// <summary>Holds each value until the next key.</summary>
    Stepped,
}

/// <summary>A function of time through keyframes, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly float[] _times;
    private readonly float[] _values;

    /// <summary>A curve from time 0 to 1, as an ease wants it.</summary>
    public Curve(params Keyframe[] keys) : this(keys, 1)
    {
    }

    public Curve(Keyframe[] keys, float length)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _times = [.. keys.Select((key, i) => key.Time ?? length * i / Math.Max(1, keys.Length - 1))];
        _values = [.. keys.Select(key => key.Value)];
    }

    public CurveShape Shape { get; init; }

    /// <summary>The last key is the first again, so a smooth curve keeps its speed across the seam.</summary>
    public bool Loops { get; init; }

    public float At(float time)
    {
        var next = 0;
        while (next < _times.Length && _times[next] <= time)
            next++;
        if (next == 0)
            return _values[0];

        var last = next - 1;
        if (next == _times.Length || Shape == CurveShape.Stepped)
            return _values[last];

        var span = _times[next] - _times[last];
        var t = (time - _times[last]) / span;
        if (Shape == CurveShape.Straight)
            return float.Lerp(_values[last], _values[next], t);

        return float.Lerp(_values[last], _values[next], t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * Tangent(last) - t * Tangent(next));
    }

    // The harmonic mean of the neighbouring slopes is what keeps a cubic from overshooting its keys.
    private float Tangent(int key)
    {
        var end = _times.Length - 1;
        var atSeam = key == 0 || key == end;
        if (atSeam && !Loops)
            return 0;

        var (before, after) = atSeam ? (Slope(end - 1), Slope(0)) : (Slope(key - 1), Slope(key));
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Slope(int key) =>
        _times[key + 1] - _times[key] is > 0 and var span ? (_values[key + 1] - _values[key]) / span : 0;
}
