namespace Sprindle.Tests.Engine.Audio;

/// <summary>Stands in for a sound device: plays frames and takes the mixer's output for each.</summary>
public static class Speakers
{
    public static float[] Record(this Player app, double seconds)
    {
        var mixer = app.Run.Get<Mixer>();
        mixer.Connect();
        var frames = Frame.In((float)seconds);
        var output = new float[Offset(frames)];
        for (var frame = 0; frame < frames; frame++)
        {
            app.Step();
            mixer.Read(output.AsSpan(Offset(frame)..Offset(frame + 1)));
        }

        return output;

        static int Offset(int frame) => frame * Mixer.SampleRate / Frame.PerSecond * 2;
    }

    public static double Level(this IEnumerable<float> samples) => Math.Sqrt(samples.Average(sample => sample * sample));
}
