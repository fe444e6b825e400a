using System.Diagnostics;
using SkiaSharp;

namespace Sprindle.Engine.Assets;

/// <summary>A run's sprites, and which of them have their pixels in memory: those used longest ago are freed first.</summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>Beyond this, pictures out of sight are freed even within a scene, as when a long list scrolls.</summary>
    public const long Ceiling = 20 << 20;

    /// <summary>What a scene change keeps besides the new scene's pictures, so that going back is quick.</summary>
    public const long Spare = 4 << 20;

    /// <summary>
    /// What a frame may spend on decoding and uploading pictures that can as well appear a frame or two later: a screen
    /// full of new pictures would otherwise stall the frame that first shows them.
    /// </summary>
    private static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    private readonly Run _run = Run.Current;
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly HashSet<Sprite> _decoded = [];
    private readonly HashSet<Sprite> _lost = [];
    private readonly Dictionary<Sprite, Task> _decoding = [];
    private readonly SharedModels _models = new();
    private (long Frame, TimeSpan Spent) _work;
    private long _lastStandBy = -1;

    public SpriteCache() => _run.Stage.SceneLoaded += _ => TrimForScene();

    public long Bytes { get; private set; }

    /// <summary>The window's pixels to one of the canvas. Large pictures are reduced to it as they are decoded.</summary>
    public float Density { get; set; } = 1;

    private long Room => Ceiling - Bytes - _decoding.Keys.Sum(ExpectedBytes);

    /// <summary>
    /// A picture of more pixels than this takes longer to decode than a frame's budget for pictures (a backdrop, 8 MiB, takes
    /// some 20 ms), so it is decoded on another thread even when the frame has time, rather than stall it.
    /// </summary>
    private const long QuickToDecode = 1 << 20;

    /// <summary>Whether this frame has time left for more pictures.</summary>
    public bool HasTime => _work.Frame != _run.FrameCount || _work.Spent < FrameBudget;

    /// <summary>Whether a sprite's pixels would take longer to make than a frame has for them.</summary>
    public static bool IsSlowToMake(Sprite sprite) => sprite.Decoded is null && sprite.Bytes > QuickToDecode;

    /// <summary>Counts the time that <paramref name="work"/> takes against the frame's budget.</summary>
    public T Spend<T>(Func<T> work)
    {
        var began = Stopwatch.GetTimestamp();
        try
        {
            return work();
        }
        finally
        {
            var spent = _work.Frame == _run.FrameCount ? _work.Spent : TimeSpan.Zero;
            _work = (_run.FrameCount, spent + Stopwatch.GetElapsedTime(began));
        }
    }

    public Sprite Get(string id)
    {
        if (_sprites.TryGetValue(id, out var known))
            return known;

        var entry = Content.Entry(id);
        return _sprites[id] = entry.IsPicture
            ? new(entry, OffsetOf(entry), this)
            : throw new ContentException($"'{id}' is no picture.");
    }

    /// <summary>Has its pixels in memory: at once, or if it <paramref name="canWait"/>, soon.</summary>
    public void Use(Sprite sprite, float density = 1, bool canWait = false)
    {
        sprite.LastUsed = _run.FrameCount;

        // What is still being downloaded appears when it has arrived.
        if (sprite.Decoded is not null || _lost.Contains(sprite) || !IsOnDevice(sprite))
            return;

        if (canWait)
        {
            if (!_decoding.ContainsKey(sprite))
                DecodeInBackground(sprite).Forget();
            return;
        }

        try
        {
            Keep(sprite, Spend(Making(sprite, density)));
            FreeDownTo(Ceiling, spared: IsInSight);
        }
        catch (Exception failure) when (failure is ContentException or IOException)
        {
            _lost.Add(sprite);
            Logbook.Error(failure);
        }
    }

    public async Task Prepare(IEnumerable<Sprite> sprites)
    {
        var wanted = sprites.Distinct().Where(sprite => _sprites.GetValueOrDefault(sprite.Id) == sprite).ToList();
        wanted.ForEach(sprite => sprite.LastUsed = _run.FrameCount);
        await Content.FetchAbsent(wanted.Select(sprite => Content.Entry(sprite.Id)));
        _lost.ExceptWith(wanted);

        var room = Ceiling;
        var due = wanted.TakeWhile(sprite => (room -= ExpectedBytes(sprite)) >= 0)
            .Where(sprite => sprite.Decoded is null).ToList();
        FreeDownTo(Bytes + Room - due.Sum(ExpectedBytes), spared: IsInSight);
        await due.Select(DecodeIfRoom).ToList().WaitAll();
    }

    /// <summary>
    /// Gives a sprite its whole pixels in memory, as <see cref="Sprite.Pixels"/> does, but decodes them on another thread.
    /// </summary>
    public async Task PrepareWhole(Sprite sprite)
    {
        if (_decoding.TryGetValue(sprite, out var underWay))
            await underWay;
        if (_run.IsSimulated || _lost.Contains(sprite) || !IsOnDevice(sprite)
            || sprite.Decoded is { IsTextureBacked: false } && !sprite.IsReduced)
            return;

        if (sprite.Decoded is not null)
            Free(sprite);
        sprite.StaysInMemory = true;
        try
        {
            await DecodeInBackground(sprite, density: 1);
        }
        catch (ContentException failure)
        {
            Logbook.Error(failure);
        }
        catch (IOException)
        {
            // Read again, and told of, when the pixels are asked for.
        }
    }

    /// <summary>
    /// Keeps a sprite that may soon be seen, or starts to decode it. True when its turn has come to be uploaded.
    /// </summary>
    public bool StandBy(Sprite sprite)
    {
        sprite.LastUsed = _run.FrameCount;
        if (sprite.Decoded is { IsTextureBacked: true } || _lastStandBy == _run.FrameCount || _decoding.ContainsKey(sprite)
            || sprite.StaysInMemory || _lost.Contains(sprite) || (sprite.Decoded is null && Room < ExpectedBytes(sprite)))
            return false;

        _lastStandBy = _run.FrameCount;
        if (sprite.Decoded is not null || sprite.Sketch?.InBackground == false)
            return true;

        if (IsOnDevice(sprite))
            DecodeIfRoom(sprite).Forget();
        return false;
    }

    public void Replace(Sprite sprite, SKImage pixels)
    {
        Bytes -= sprite.Bytes;
        sprite.Decoded!.Dispose();
        sprite.Decoded = pixels;
        Bytes += sprite.Bytes;
    }

    public void Free(Sprite sprite)
    {
        _decoded.Remove(sprite);
        Bytes -= sprite.Bytes;
        sprite.Release();
    }

    public void Unload(Sprite sprite)
    {
        if (_decoded.Contains(sprite) && ContentHandle.CountOf(sprite.Id) == 0)
            Free(sprite);
    }

    public void Dispose() => _decoded.ToList().ForEach(Free);

    private static Vector2 OffsetOf(ContentEntry entry)
    {
        if (entry.Id.LastIndexOf('/') is not (> 0 and var slash) || !Sprites.Has(entry.Id[..slash]))
            return default;

        var drawing = Content.Entry(entry.Id[..slash]);
        return new(entry.Left + (entry.Width - drawing.Width) / 2f, (drawing.Height - entry.Height) / 2f - entry.Top);
    }

    /// <summary>The id of the file that a sprite is made from, if any.</summary>
    private static string? SourceOf(Sprite sprite) => sprite.Sketch is { } sketch ? sketch.Model?.Id : sprite.Id;

    private static bool IsOnDevice(Sprite sprite) => SourceOf(sprite) is not { } id || Content.IsOnDevice(Content.Entry(id));

    /// <summary>
    /// The work that gives a sprite its pixels. It asks nothing more of the cache than its models, which any thread may share,
    /// so another thread can do it.
    /// </summary>
    private Func<(SKImage, AlphaMap?)> Making(Sprite sprite, float density)
    {
        var file = SourceOf(sprite) is { } id ? Content.FileOf(id) : null;
        var models = _models;
        return () => sprite.Sketch is { } sketch ? Paint(sketch, sprite.Size, file, density, models) : Decode(file!, density);
    }

    private static SKImage Read(string file) =>
        Pictures.Decode(SKData.Create(file)) ?? throw new ContentException($"The picture {file} is damaged.");

    private static (SKImage, AlphaMap?) Paint(
        Sketch sketch, Vector2 size, string? modelFile, float density, SharedModels models)
    {
        return modelFile is null ? PaintFrom(null) : models.With(modelFile, Read, PaintFrom);

        (SKImage, AlphaMap?) PaintFrom(SKImage? model)
        {
            var scale = ScaleOf(sketch, size, density);
            using var surface = SKSurface.Create(new SKImageInfo((int)(size.X * scale), (int)(size.Y * scale)));
            surface.Canvas.Scale(scale);
            sketch.Paint(surface.Canvas, model);
            var picture = surface.Snapshot();
            return (picture, AlphaMap.Of(picture));
        }
    }

    private static (SKImage, AlphaMap?) Decode(string file, float density) =>
        Pictures.DecodeForScreen(file, density) ?? throw new ContentException($"The picture {file} is damaged.");

    /// <summary>How much smaller than its size a picture is made for a window of <paramref name="density"/>.</summary>
    private static float ScaleOf(Sketch? sketch, Vector2 size, float density) =>
        sketch is { IsNeverEnlarged: true } ? Math.Clamp(density, 0.5f, 1) : Pictures.ScaleFor(size.X, density);

    private float DensityFor(Sprite sprite) => sprite.IsKeptWhole ? 1 : Density;

    private long ExpectedBytes(Sprite sprite) => sprite.Decoded is null
        ? (long)(sprite.Bytes * MathF.Pow(ScaleOf(sprite.Sketch, sprite.Size, DensityFor(sprite)), 2))
        : sprite.Bytes;

    // Under load, several frames are played for each one that is drawn.
    private bool IsInSight(Sprite sprite) => _run.FrameCount - sprite.LastUsed <= 10;

    /// <summary>What finds no room, as the end of a long list may not, is decoded when it comes near the screen.</summary>
    private async Task DecodeIfRoom(Sprite sprite)
    {
        // A simulated run seldom draws, so it takes the frame that decoding would take and leaves the work until it does.
        if (_run.IsSimulated)
            await Task.Yield();
        else if (_decoding.TryGetValue(sprite, out var underWay))
            await underWay;
        else if (Room >= ExpectedBytes(sprite))
            await DecodeInBackground(sprite);
    }

    private async Task DecodeInBackground(Sprite sprite, float? density = null)
    {
        var work = _run.Background(Making(sprite, density ?? DensityFor(sprite)));
        var kept = new TaskCompletionSource();
        _decoding[sprite] = kept.Task;
        try
        {
            Keep(sprite, await work);
            FreeDownTo(Ceiling, spared: IsInSight);
        }
        catch (ContentException)
        {
            _lost.Add(sprite);
            throw;
        }
        finally
        {
            _decoding.Remove(sprite);
            kept.SetResult();
        }
    }

    private void Keep(Sprite sprite, (SKImage Pixels, AlphaMap? Alpha) picture)
    {
        sprite.LastUsed = _run.FrameCount;
        if (!_decoded.Add(sprite))
        {
            picture.Pixels.Dispose();
            return;
        }

        (sprite.Decoded, sprite.AlphaMap) = picture;
        Bytes += sprite.Bytes;
    }

    public void TrimForScene()
    {
        if (Bytes <= Spare)
            return;

        var shown = Sprites.ShownBy(_run.Stage.Root).Where(_decoded.Contains).ToHashSet();
        FreeDownTo(shown.Sum(sprite => sprite.Bytes) + Spare, spared: shown.Contains);
    }

    private void FreeDownTo(long limit, Func<Sprite, bool> spared)
    {
        if (Bytes <= limit)
            return;

        // Sorted in place: ordering by a key of a value type is generic code that would be compiled at the first change of scene.
        var idle = _decoded.Where(sprite => !spared(sprite) && ContentHandle.CountOf(sprite.Id) == 0).ToList();
        idle.Sort(static (one, other) => one.LastUsed.CompareTo(other.LastUsed));
        foreach (var sprite in idle.TakeWhile(_ => Bytes > limit))
            Free(sprite);
    }
}
