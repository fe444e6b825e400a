using System.Diagnostics;
using Sprindle.Desktop;
using SkiaSharp;

namespace Sprindle.Playing.Bench;

/// <summary>
/// The yardstick beside the app's figures: the same window, OpenGL context and Skia, with no engine, no scene and no content,
/// drawing 80 sprites that bounce about the window, the whole window every frame. It runs in a process of its own, as the app's
/// bench does, so that its memory is its own.
/// </summary>
internal static class BareWindow
{
    private const int SpriteCount = 80, SpriteSize = 96, LeastFrames = 600;

    private static readonly TimeSpan RestLength = TimeSpan.FromSeconds(10), StepLength = TimeSpan.FromSeconds(1.0 / 60);

    public static int Launch()
    {
        using var measuring = SecondProcess.Start(["bare-window", $"{Stopwatch.GetTimestamp()}"]);
        measuring.WaitForExit();
        return measuring.ExitCode;
    }

    public static int Measure(long launched)
    {
        using var window = new Window();
        window.Show();
        Window.StopWaitingForDisplay();
        using var pictures = new Pictures();
        var sprites = Sprites(new Random(1));

        Draw(window, pictures, sprites);
        Print("start_to_first_picture_ms", Stopwatch.GetElapsedTime(launched).TotalMilliseconds);

        // Every frame counts, from the first, as the app's do.
        var frames = new List<double>();
        var work = Environment.CpuUsage.TotalTime;
        while (frames.Count < LeastFrames)
        {
            var began = Stopwatch.GetTimestamp();
            Draw(window, pictures, sprites);
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        var spent = Environment.CpuUsage.TotalTime - work;
        frames.Sort();
        Print("frame_p50_ms", frames[(frames.Count * 50 + 99) / 100 - 1]);
        Print("frame_p99_ms", frames[(frames.Count * 99 + 99) / 100 - 1]);
        Print("cpu_ms_per_frame", spent.TotalMilliseconds / frames.Count);

        // Sixty pictures a second, as a screen whose sprites never stop would show them.
        var clock = Stopwatch.StartNew();
        work = Environment.CpuUsage.TotalTime;
        for (var next = TimeSpan.Zero; clock.Elapsed < RestLength; next += StepLength)
        {
            if (next - clock.Elapsed is { TotalMilliseconds: > 0 } early)
                Thread.Sleep(early);
            Draw(window, pictures, sprites);
        }

        Print("cpu_percent_at_60_pictures_a_second", 100 * (Environment.CpuUsage.TotalTime - work) / clock.Elapsed);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1024.0 / 1024);
        return 0;
    }

    private static void Print(string name, double value) => Console.WriteLine($"bare_window.{name}: {value:0.#}");

    private static void Draw(Window window, Pictures pictures, Sprite[] sprites)
    {
        var canvas = window.BeginFrame(out var size);
        canvas.Clear(new SKColor(0xFF, 0xF4, 0xDC));
        foreach (ref var sprite in sprites.AsSpan())
        {
            sprite.Move(size);
            canvas.DrawImage(pictures.Of(sprite.Picture), sprite.At.X, sprite.At.Y, SKSamplingOptions.Default);
        }

        window.EndFrame();
    }

    private static Sprite[] Sprites(Random random) =>
    [
        .. Enumerable.Range(0, SpriteCount).Select(index => new Sprite(
            index % Pictures.Count,
            new(random.NextSingle() * 1000, random.NextSingle() * 600),
            new(random.NextSingle() * 8 - 4, random.NextSingle() * 8 - 4))),
    ];

    private record struct Sprite(int Picture, Vector2 At, Vector2 Speed)
    {
        public void Move(Vector2 window)
        {
            At += Speed;
            if (At.X < 0 || At.X > window.X - SpriteSize)
                Speed = Speed with { X = -Speed.X };
            if (At.Y < 0 || At.Y > window.Y - SpriteSize)
                Speed = Speed with { Y = -Speed.Y };
        }
    }

    /// <summary>A few round creatures with a shadow, drawn once into pictures of their own, as decoded pictures are.</summary>
    private sealed class Pictures : IDisposable
    {
        public const int Count = 4;

        private static readonly SKColor[] Colours = [new(0xF2, 0x8C, 0x28), new(0x4F, 0xA3, 0xD9), new(0x7B, 0xC1, 0x5A), new(0xE0, 0x5A, 0x8A)];

        private readonly SKImage[] _images = [.. Colours.Select(Paint)];

        public SKImage Of(int index) => _images[index];

        public void Dispose() => Array.ForEach(_images, image => image.Dispose());

        private static SKImage Paint(SKColor colour)
        {
            using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x3A, 0x2E, 0x4A, 0x40) };
            const float half = SpriteSize / 2f;
            surface.Canvas.DrawOval(half, half + 6, half - 8, half - 14, paint);
            paint.Color = colour;
            surface.Canvas.DrawCircle(half, half - 4, half - 12, paint);
            paint.Color = SKColors.White;
            surface.Canvas.DrawCircle(half - 10, half - 10, 7, paint);
            surface.Canvas.DrawCircle(half + 10, half - 10, 7, paint);
            return surface.Snapshot();
        }
    }
}
