namespace Sprindle.Studio.Music;

/// <summary>
/// What no instrument plays: <c>blip</c> is a drop of pure tone, <c>puff</c> a burst of noise, <c>wind</c> a swell.
/// </summary>
internal static class Foley
{
    public static bool Makes(string instrument) => instrument is "blip" or "puff" or "wind";

    public static void Add(Part part, double barSeconds, float[] stereo)
    {
        var chance = new Random(1);
        var gain = Math.Pow(part.Volume / 100.0, 2) * 0.2;
        foreach (var note in part.Notes)
        {
            var (first, frames) = ((int)(note.Start * barSeconds * Wave.Rate), (int)(note.Length * barSeconds * Wave.Rate));
            double phase = 0, low = 0, band = 0;
            for (var frame = 0; frame < frames; frame++)
            {
                var progress = (double)frame / frames;
                var pitch = double.Lerp(note.Pitch, note.EndPitch, progress);
                var turn = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12) / Wave.Rate;
                phase += turn;

                // Noise passes a band filter centred on the note; the filter is stable only below about 5 kHz.
                var cutoff = Math.Min(turn, 1);
                low += cutoff * band;
                band += cutoff * (chance.NextDouble() * 2 - 1 - low - 0.6 * band);

                var tone = part.Instrument == "blip" ? Math.Sin(phase) : band / Math.Sqrt(cutoff) * 0.7;
                var envelope = part.Instrument == "wind"
                    ? Math.Pow(Math.Sin(Math.PI * progress), 2)
                    : Math.Min(1, frame / (0.004 * Wave.Rate)) * Math.Pow(1 - progress, 2);
                var sample = (float)(tone * envelope * gain);
                stereo[(first + frame) * 2] += sample * Math.Min(1, 1 - part.Pan / 100f);
                stereo[(first + frame) * 2 + 1] += sample * Math.Min(1, 1 + part.Pan / 100f);
            }
        }
    }
}
