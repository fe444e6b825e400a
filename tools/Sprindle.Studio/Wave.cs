using System.Runtime.InteropServices;

namespace Sprindle.Studio;

/// <summary>Interleaved samples, with the few measures and edits that mastering needs.</summary>
public sealed record Wave(float[] Samples, int Channels)
{
    /// <summary>The voice's own rate. Every clip shares it, so the app's mixer never resamples.</summary>
    public const int Rate = 32000;

    /// <summary>Leaves room for the encoder's overshoot and for a voice, a tune and a sound at once.</summary>
    private const float Ceiling = 0.7f;

    public int Frames => Samples.Length / Channels;
    public double Seconds => (double)Frames / Rate;
    public float Peak => Samples.Max(Math.Abs);

    public static Wave FromPcm(byte[] bytes) =>
        new([.. MemoryMarshal.Cast<byte, short>(bytes).ToArray().Select(sample => sample / 32768f)], 1);

    public byte[] ToPcm() =>
        [.. MemoryMarshal.AsBytes(Array.ConvertAll(Samples, sample => (short)MathF.Round(sample * short.MaxValue)).AsSpan())];

    public Wave Mono() => new([.. Samples.Chunk(Channels).Select(frame => frame.Average())], 1);

    /// <summary>Loudness in LUFS as heard on two speakers, over blocks short enough to suit a single word.</summary>
    public double Loudness()
    {
        const int Block = Rate / 10;
        var power = new double[(Frames + Block - 1) / Block];
        for (var channel = 0; channel < Channels; channel++)
        {
            // The K-weighting of ITU-R BS.1770 at our rate: a lift of the highs, then a cut of the rumble.
            var shelf = new Biquad(1.51118, -2.46489, 1.04163, -1.53905, 0.62697);
            var lowCut = new Biquad(1, -2, 1, -1.98509, 0.98515);
            for (var frame = 0; frame < Frames; frame++)
            {
                var sample = lowCut.Next(shelf.Next(Samples[frame * Channels + channel]));
                power[frame / Block] += sample * sample / Block * 2 / Channels;
            }
        }
        var gate = power.Average() / 10;
        return 10 * Math.Log10(power.Where(block => block >= gate).Average()) - 0.691;
    }

    /// <summary>Brings the wave to a loudness, or as near as its peaks allow.</summary>
    public Wave At(double loudness)
    {
        var gain = Math.Min((float)Math.Pow(10, (loudness - Loudness()) / 20), Ceiling / Peak);
        return this with { Samples = Array.ConvertAll(Samples, sample => sample * gain) };
    }

    /// <summary>
    /// Cuts the silence off both ends and fades the cuts. The start is sought far down, so that the faint beginning of a "b"
    /// or an "f" is kept, and is faded in over 20 ms rather than with a click that sounds like a consonant of its own.
    /// </summary>
    public Wave Trimmed(out double cutSeconds)
    {
        const int Lead = Rate / 50, Tail = Rate / 20;
        var first = Math.Max(0, Array.FindIndex(Samples, sample => Math.Abs(sample) >= Peak / 300) / Channels - Lead);
        var end = Math.Min(Frames, Array.FindLastIndex(Samples, sample => Math.Abs(sample) >= Peak / 70) / Channels + Tail);
        var kept = Samples[(first * Channels)..(end * Channels)];
        for (var i = 0; i < kept.Length; i++)
        {
            var frame = i / Channels;
            kept[i] *= Math.Min(1, Math.Min(frame * 1f / Lead, (end - first - 1f - frame) / Tail));
        }
        cutSeconds = (double)first / Rate;
        return this with { Samples = kept };
    }

    /// <summary>Lays what rings on after <paramref name="frames"/> over the beginning, so that the end runs into it.</summary>
    public Wave Looped(int frames)
    {
        var loop = new float[frames * Channels];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];
        return this with { Samples = loop };
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double _z1, _z2;

        public double Next(double input)
        {
            var output = b0 * input + _z1;
            _z1 = b1 * input - a1 * output + _z2;
            _z2 = b2 * input - a2 * output;
            return output;
        }
    }
}
