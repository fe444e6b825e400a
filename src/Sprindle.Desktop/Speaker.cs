/*
 * Feeds a mixer's samples to the default playback device through SDL. The constructor opens a
 * stream that calls Feed when it wants more sound, and passes the mixer as a GCHandle, since
 * native code cannot hold a managed reference. Dispose ends both.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sprindle.Desktop;

/// <summary>Plays a mixer on the default sound device. With no device it does nothing, and the app runs silently.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    public Speaker(Mixer mixer)
    {
        _mixer = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        QuietSoundLibrary.Hush();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));

        if (_stream is null)
        {
            Logbook.Warning($"There is no sound device, so nothing will be heard: {SDL_GetError()}");
            return;
        }

        // The stream opens paused, so the mixer is connected before Feed is asked for the first
        // samples.
        mixer.Connect();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed reaches the mixer through the handle freed next.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Works in whole stereo frames and reuses one buffer: 10,000 bytes are 2,500 samples, read
        // as 1,024, 1,024 and 452. Less than a frame ends the loop.
        for (var left = bytesWanted / sizeof(float); left >= Channels; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce) / Channels * Channels;
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
