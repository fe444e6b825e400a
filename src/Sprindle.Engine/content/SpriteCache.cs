using SkiaSharp;

namespace Sprindle.Engine;

/// <summary>A run's sprites, and which of them have their pixels in memory: those used longest ago are freed first.</summary>
internal sealed class SpriteCache : IDisposable
{
    /// <summary>Beyond this, pictures out of sight are freed even within a scene, as when a long list scrolls.</summary>
    public const long Ceiling = 40 << 20;

    /// <summary>What a scene change keeps besides the new scene's pictures, so that going back is quick.</summary>
    public const long Spare = 8 << 20;

    private readonly Run _run = Run.Current;
    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly HashSet<Sprite> _decoded = [];
    private readonly HashSet<Sprite> _lost = [];

    public SpriteCache() => _run.Stage.SceneLoaded += _ => TrimForScene();

    public long Bytes { get; private set; }

    public Sprite Get(string id)
    {
        if (_sprites.TryGetValue(id, out var known))
            return known;

        var entry = Content.Entry(id);
        return _sprites[id] = entry.IsPicture
            ? new(entry, OffsetOf(entry), this)
            : throw new ContentException($"'{id}' is no picture.");
    }

    public void Use(Sprite sprite)
    {
        sprite.LastUsed = _run.FrameCount;

        // What is still being downloaded appears when it has arrived.
        if (sprite.Decoded is not null || _lost.Contains(sprite)
            || (sprite.Paint is null && !Content.IsOnDevice(Content.Entry(sprite.Id))))
            return;

        try
        {
            Keep(sprite, sprite.Paint is { } paint ? Painted(sprite.Size, paint) : Decode(Content.FileOf(sprite.Id)));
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
        var due = wanted.TakeWhile(sprite => (room -= sprite.Bytes) >= 0).Where(sprite => sprite.Decoded is null).ToList();
        FreeDownTo(Ceiling - due.Sum(sprite => sprite.Bytes), spared: IsInSight);
        await due.Select(DecodeInBackground).WaitAll();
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

    private static SKImage Painted(Vector2 size, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    private static SKImage Decode(string file) =>
        Sprite.Decode(File.ReadAllBytes(file)) ?? throw new ContentException($"The picture {file} is damaged.");

    // Under load, several frames are played for each one that is drawn.
    private bool IsInSight(Sprite sprite) => _run.FrameCount - sprite.LastUsed <= 10;

    private async Task DecodeInBackground(Sprite sprite)
    {
        // A simulated run seldom draws, so it takes the frame that decoding would take and leaves the work until it does.
        var file = Content.FileOf(sprite.Id);
        if (_run.IsSimulated)
            await Task.Yield();
        else
            Keep(sprite, await _run.Background(() => Decode(file)));
    }

    private void Keep(Sprite sprite, SKImage pixels)
    {
        sprite.LastUsed = _run.FrameCount;
        if (!_decoded.Add(sprite))
        {
            pixels.Dispose();
            return;
        }

        sprite.Decoded = pixels;
        Bytes += sprite.Bytes;
    }

    private void TrimForScene()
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

        var idle = _decoded.Where(sprite => !spared(sprite) && ContentHandle.CountOf(sprite.Id) == 0);
        foreach (var sprite in idle.OrderBy(sprite => sprite.LastUsed).ToList().TakeWhile(_ => Bytes > limit))
            Free(sprite);
    }

    private void Free(Sprite sprite)
    {
        _decoded.Remove(sprite);
        sprite.Decoded!.Dispose();
        sprite.Decoded = null;
        Bytes -= sprite.Bytes;
    }
}
