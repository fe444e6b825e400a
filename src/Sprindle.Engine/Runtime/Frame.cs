namespace Sprindle.Engine.Runtime;

/// <summary>The frame clock. It ticks 60 times a second whatever the monitor does, and stands still while paused.</summary>
public static class Frame
{
    public const int PerSecond = 60;

    /// <summary>The length of every frame, in seconds.</summary>
    public const float Delta = 1f / PerSecond;

    public static long Count => Run.Current.FrameCount;

    /// <summary>Seconds since the run began.</summary>
    public static float Time => (float)((double)Count / PerSecond);

    /// <summary>How many frames cover a time; never fewer than one.</summary>
    public static int In(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds * PerSecond - 0.001f));
}
