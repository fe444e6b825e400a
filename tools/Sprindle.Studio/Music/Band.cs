/*
 * Renders a parsed Score into samples and masters them into a Take. Play fills one interleaved
 * stereo buffer from two sources: Midi writes the ordinary instruments as a MIDI file that
 * fluidsynth renders in a Scratch folder, and Foley then adds its own sounds on top. The result is
 * looped for music, or made mono and trimmed for a sound, and brought to its loudness.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Sprindle.Studio.Music;

/// <summary>Has FluidSynth play a score: music becomes a seamless stereo loop, a sound a trimmed mono clip.</summary>
public static class Band
{
    public const double MusicLoudness = -26, SoundLoudness = -22;
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const double RingSeconds = 4;
    /// <summary>
    /// MIDI channels count from 0 here, so this is the tenth, which General MIDI keeps for
    /// percussion.
    /// </summary>
    private const int DrumChannel = 9;

    internal static string Settings => FormattableString.Invariant($"band {MusicLoudness} {SoundLoudness}");

    public static Take Play(Score score)
    {
        var seconds = score.Bars * score.BarSeconds;
        var samples = new float[(int)((seconds + RingSeconds) * Wave.Rate) * 2];
        var played = score.Parts.Where(part => !Foley.Makes(part.Instrument)).ToList();
        if (played.Count > 0)
        {
            using var scratch = new Scratch();
            File.WriteAllBytes(scratch["score.mid"], Midi(score, played, seconds + RingSeconds));
            scratch.Run("fluidsynth", "-niq", "-C0", "-g0.6", $"-r{Wave.Rate}", "-Traw", "-Ofloat", "-Fscore.raw",
                "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.6", SoundFont, "score.mid");
            var rendered = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(scratch["score.raw"]));
            // The copy overwrites, so it must come before Foley adds; a render shorter than the
            // buffer leaves zeros at its end.
            rendered[..Math.Min(rendered.Length, samples.Length)].CopyTo(samples);
        }
        foreach (var part in score.Parts.Except(played))
            Foley.Add(part, score.BarSeconds, samples);

        var wave = new Wave(samples, 2);
        if (wave.Peak < 0.0001f)
            throw new StudioException($"{score.Id} is silent.");

        return new(score, score.IsMusic
            ? wave.Looped((int)Math.Round(seconds * Wave.Rate)).At(MusicLoudness + score.Gain)
            : wave.Mono().Trimmed(out _).At(SoundLoudness + score.Gain));
    }

    private static byte[] Midi(Score score, List<Part> parts, double seconds)
    {
        List<(double Time, int[] Message)> events = [(seconds, [0xFF, 0x2F, 0])];
        var chance = new Random(1);
        foreach (var (index, part) in parts.Index())
        {
            // Parts 0 to 8 keep their index and later ones skip the drum channel: part 9 plays on
            // 10, part 14 on 15.
            var channel = part.Instrument == Instruments.DrumKit ? DrumChannel : index < DrumChannel ? index : index + 1;
            if (channel > 15)
                throw new StudioException($"{score.Id} has more than 15 parts.");

            events.Add((0, [0xC0 | channel, Instruments.Programs[part.Instrument]]));
            // Percentages become 7-bit values: volume 80 gives 101, pan -100 gives 1 and pan 100
            // gives 127.
            events.Add((0, [0xB0 | channel, 7, Math.Clamp(part.Volume * 127 / 100, 0, 127)]));
            events.Add((0, [0xB0 | channel, 10, Math.Clamp(64 + part.Pan * 63 / 100, 0, 127)]));
            events.Add((0, [0xB0 | channel, 91, Math.Clamp(score.Reverb * 127 / 100, 0, 127)]));
            foreach (var note in part.Notes)
            {
                if (note.EndPitch != note.Pitch)
                    throw new StudioException($"{score.Id}: only blip, puff and wind can slide.");

                // A lean on the first beat and a little unevenness keep it from sounding like a machine.
                var velocity = (note.Start % 1 == 0 ? 84 : 74) + chance.Next(-5, 6);
                events.Add((note.Start * score.BarSeconds, [0x90 | channel, note.Pitch, velocity]));
                // Release comes at 95% of the length, so a pitch repeated on the next step is
                // struck afresh.
                events.Add(((note.Start + note.Length * 0.95) * score.BarSeconds, [0x80 | channel, note.Pitch, 0]));
            }
        }

        List<byte> track = [];
        var now = 0;
        // The sort is stable, so the instrument and controller messages at time 0 stay ahead of
        // the first notes.
        foreach (var (time, message) in events.OrderBy(item => item.Time))
        {
            // The wait is taken from the rounded time already reached, so rounding errors do not
            // add up.
            var wait = (int)Math.Round(time * 1000) - now;
            now += wait;
            // MIDI writes a wait in groups of 7 bits, highest first, the top bit set on all but
            // the last: 500 becomes 0x83 0x74.
            for (var shift = 21; shift > 0; shift -= 7)
            {
                if (wait >> shift > 0)
                    track.Add((byte)(wait >> shift | 0x80));
            }
            track.Add((byte)(wait & 0x7F));
            track.AddRange(message.Select(value => (byte)value));
        }
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, track.Count);

        // One track of 500 ticks to the beat: at MIDI's default tempo a tick is a millisecond.
        return [.. "MThd"u8, 0, 0, 0, 6, 0, 0, 0, 1, 500 >> 8, 500 & 0xFF, .. "MTrk"u8, .. length, .. track];
    }
}
