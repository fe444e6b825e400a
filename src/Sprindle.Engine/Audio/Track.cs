namespace Sprindle.Engine.Audio;

/// <summary>
/// One sounding of a clip, as the device hears it. It is ordered from the main thread and mixed on the device's.
/// </summary>
internal sealed class Track(Task<ISamples> opening, float gain)
{
    /// <summary>A change of volume is spread over about 15 ms, so that it makes no click.</summary>
    private const float GainStep = 1 / (0.015f * Mixer.SampleRate);

    private volatile float _wantedGain;
    private volatile bool _isPaused, _isLooping, _isStopped;
    private float _gain = gain;

    public Task<ISamples> Opening => opening;

    public void Order(float gain, bool isPaused, bool isLooping, bool isStopped) =>
        (_wantedGain, _isPaused, _isLooping, _isStopped) = (isPaused || isStopped ? 0 : gain, isPaused, isLooping, isStopped);

    /// <summary>Adds the next samples to <paramref name="stereo"/>; false once there will be no more.</summary>
    public bool MixInto(Span<float> stereo, Span<float> scratch)
    {
        if (!opening.IsCompletedSuccessfully)
            return !opening.IsCompleted;

        var samples = opening.Result;
        var (channels, wantedGain) = (samples.Channels, _wantedGain);
        var hasRewound = false;
        while (!stereo.IsEmpty)
        {
            if (_gain == 0 && (_isStopped || _isPaused))
                return !_isStopped;

            var frames = samples.Read(scratch[..Math.Min(scratch.Length, stereo.Length / 2 * channels)]) / channels;
            if (frames == 0 && (!_isLooping || hasRewound))
                return false;

            hasRewound = frames == 0;
            if (hasRewound)
                samples.Rewind();
            for (var frame = 0; frame < frames; frame++)
            {
                _gain += Math.Clamp(wantedGain - _gain, -GainStep, GainStep);
                stereo[frame * 2] += scratch[frame * channels] * _gain;
                stereo[frame * 2 + 1] += scratch[frame * channels + channels - 1] * _gain;
            }

            stereo = stereo[(frames * 2)..];
        }

        return true;
    }
}
