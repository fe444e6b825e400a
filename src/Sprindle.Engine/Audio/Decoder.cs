/*
 * Turns a clip's Vorbis bytes into samples that Mixer pulls through ISamples. Open fetches the
 * bytes on the caller's thread and decodes on the thread pool. Clips of up to five seconds share
 * one decoded array while they stay in _kept; a longer one gets its own reader, which decodes as
 * it is read. Open changes _kept without a lock, so its calls must not overlap.
 */
using NVorbis;

namespace Sprindle.Engine.Audio;

/// <summary>A clip's interleaved samples, read from a position onward.</summary>
internal interface ISamples
{
    int Channels { get; }

    int Read(Span<float> into);

    void Rewind();
}

/// <summary>
/// Opens clips off the main thread. Short ones are decoded whole and the latest are kept; long ones are streamed.
/// </summary>
internal sealed class Decoder
{
    private const float LongestWholeSeconds = 5, KeptSeconds = 45;

    private readonly OrderedDictionary<AudioClip, Task<(float[] Samples, int Channels)>> _kept = [];
    private float _keptSeconds;

    public Task<ISamples> Open(AudioClip clip, float from)
    {
        var frame = (int)(from * Mixer.SampleRate);
        if (clip.Length > LongestWholeSeconds)
        {
            var file = Content.Bytes(clip.Id);
            return Task.Run<ISamples>(() => new Streamed(file, frame));
        }

        // Removing the entry and adding it again below moves it to the end, so index 0 is the clip
        // opened longest ago.
        if (!_kept.Remove(clip, out var decoding))
        {
            var file = Content.Bytes(clip.Id);
            decoding = Task.Run(() => DecodeWhole(file));
            _keptSeconds += clip.Length;
        }

        _kept.Add(clip, decoding);
        // Nine clips of 5 s fill the 45; a tenth makes 50, and dropping the oldest brings it back
        // to 45.
        for (; _keptSeconds > KeptSeconds; _kept.RemoveAt(0))
            _keptSeconds -= _kept.GetAt(0).Key.Length;
        return Task.Run<ISamples>(async () =>
        {
            var (samples, channels) = await decoding;
            return new Whole(samples, channels, frame);
        });
    }

    private static (float[], int) DecodeWhole(byte[] file)
    {
        using var reader = new VorbisReader(new MemoryStream(file));
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return (samples, reader.Channels);
    }

    private sealed class Whole(float[] samples, int channels, int firstFrame) : ISamples
    {
        /// <summary>
        /// Counted in samples, not frames, and held to the array's end, so a start past it makes
        /// Read return 0.
        /// </summary>
        private int _next = Math.Min(firstFrame * channels, samples.Length);

        public int Channels => channels;

        public int Read(Span<float> into)
        {
            var count = Math.Min(into.Length, samples.Length - _next);
            samples.AsSpan(_next, count).CopyTo(into);
            _next += count;
            return count;
        }

        public void Rewind() => _next = 0;
    }

    private sealed class Streamed : ISamples
    {
        private readonly VorbisReader _reader;

        public Streamed(byte[] file, int firstFrame)
        {
            _reader = new(new MemoryStream(file));

            // Decoding up to the place is quick, exact, and safe past the end.
            var skipped = new float[1024 * Channels];
            // 1500 stereo frames are 3000 samples: one read of 2048, then one of 952.
            for (var left = firstFrame * Channels; left > 0; left -= skipped.Length)
                _reader.ReadSamples(skipped, 0, Math.Min(left, skipped.Length));
        }

        public int Channels => _reader.Channels;

        public int Read(Span<float> into) => _reader.ReadSamples(into);

        public void Rewind() => _reader.SeekTo(0);
    }
}
