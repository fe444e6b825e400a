using SkiaSharp;

namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>
/// Keeps one page's painting and its icon. A save encodes the page itself off the main thread, rather than a copy of it (16
/// MiB): a stroke painted meanwhile may be partly in it, and the save that its end asks for follows. Only before a change that
/// is not to be kept yet, such as a clear, is the page copied. While a save runs, any number of further saves wait as one.
/// </summary>
public sealed class PaintingStore(PageConfig page, Raster raster, SKSizeI iconSize) : IDisposable
{
    private const int Quality = 100;

    /// <summary>A save makes megabytes of garbage, and a child can tap several times a second.</summary>
    private const float SecondsBetweenSaves = 3;

    private readonly FileStore _files = FileStore.Current;
    private readonly string _paintingPath = page.OutlineSavePath, _iconPath = page.IconSavePath;
    private readonly ManualResetEventSlim _isIdle = new(true);

    // The saves of closed pages that are still being written, by file.
    private static readonly PerRun<Dictionary<string, Task>> Unwritten = new(() => []);

    // Saves are numbered as they begin, and one writes only if no later one has begun: the later holds all that it would.
    // The lock also keeps the count of saves running together with whether there are any.
    private readonly Lock _writing = new();
    private int _saves, _running;
    private bool _isDue, _isHurried;
    private float _rest;

    public event Action? Saved;

    /// <summary>A whole picture or none: a file that is cut short would otherwise give a page that is partly black.</summary>
    public static SKImage? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        var result = codec.GetPixels(bitmap.Info, bitmap.GetPixels());
        bitmap.SetImmutable();
        return result == SKCodecResult.Success ? SKImage.FromBitmap(bitmap) : null;
    }

    /// <summary>
    /// The stored painting at <paramref name="path"/>, if there is a sound one. Any thread may read it, once it is
    /// <see cref="Written"/>.
    /// </summary>
    public static SKImage? Read(string path) =>
        FileStore.Current.Load(path, file => Decode(file) ?? throw new InvalidDataException());

    /// <summary>Puts the stored painting on the raster, if there is a sound one.</summary>
    public bool Load()
    {
        Written(_paintingPath).Wait();
        return Load(Read(_paintingPath));
    }

    /// <summary>Puts a stored painting that was read ahead on the raster, and frees it.</summary>
    public bool Load(SKImage? stored)
    {
        using var painting = stored;
        if (painting is not null)
            raster.Lay(painting);
        else if (_files.Exists(_iconPath))
            _files.Delete(_iconPath);
        return painting is not null;
    }

    public void RequestSave() => _isDue = true;

    /// <summary>
    /// Before the page changes in a way that is not to be kept yet, saves it as it is now if a save is due, or if one is being
    /// encoded, which might read the change: that one is then not written.
    /// </summary>
    public void SaveWhatIsDue()
    {
        if (!_isDue && _isIdle.IsSet)
            return;

        var copy = new RasterCopy(raster);
        copy.CatchUp();
        BeginSave(copy);
    }

    /// <summary>Starts the save that is due, unless the last is recent or still being encoded.</summary>
    public void Tick()
    {
        _rest -= Frame.Delta;
        if (_isDue && _isIdle.IsSet && (_isHurried || _rest <= 0))
            BeginSave(copy: null);
    }

    /// <summary>
    /// Starts the save that is due at once, and from now on each save as soon as it can, so that what is painted as the scene
    /// is left is written off the main thread too.
    /// </summary>
    public void Hurry()
    {
        _isHurried = true;
        if (_isDue && _isIdle.IsSet)
            BeginSave(copy: null);
    }

    /// <summary>Finishes every save, so that the next screen finds the picture as it was left.</summary>
    public void Dispose() => Finish(freesPage: false).Wait();

    /// <summary>
    /// Finishes every save off the main thread, and then frees the page, which the store takes: a page closed as its scene
    /// is left waited there for the save that the closing curtain had begun, a JPEG of 16 MiB, 50 to 130 ms behind the
    /// curtain on a busy host. Until the page's files are written, whoever reads them waits for them (<see cref="Written"/>),
    /// so the next screen still finds the picture as it was left.
    /// </summary>
    public void Close()
    {
        var closing = Finish(freesPage: true);
        var unwritten = Unwritten.Value;
        foreach (var (written, _) in unwritten.Where(entry => entry.Value.IsCompleted).ToList())
            unwritten.Remove(written);
        foreach (var path in new[] { _paintingPath, _iconPath })
            unwritten[path] = unwritten.GetValueOrDefault(path) is { IsCompleted: false } earlier
                ? Task.WhenAll(earlier, closing)
                : closing;
    }

    /// <summary>
    /// Done when the stores that were closed have written this file of a page (its painting or its icon). It completes on
    /// another thread, so the main thread may wait for it.
    /// </summary>
    public static Task Written(string path) =>
        Run.CurrentOrNull is not null && Unwritten.Value.GetValueOrDefault(path) is { } closing ? closing : Task.CompletedTask;

    private Task Finish(bool freesPage)
    {
        // The page is shared here, on the thread that paints, which first paints what a fill has left.
        var (page, save) = (_isDue ? raster.Share() : null, 0);
        if (page is not null)
        {
            lock (_writing)
                save = ++_saves;
        }

        (_isDue, _isHurried) = (false, false);
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Run.Current.Background(() =>
        {
            try
            {
                _isIdle.Wait();
                if (page is not null)
                    Write(page, save);
            }
            finally
            {
                page?.Dispose();
                if (freesPage)
                    raster.Dispose();
                done.SetResult();
            }
        }).Forget();
        return done.Task;
    }

    /// <summary>Of the page itself, or of a copy of it, which goes once it has been written.</summary>
    private void BeginSave(RasterCopy? copy)
    {
        int save;
        lock (_writing)
        {
            save = ++_saves;
            if (_running++ == 0)
                _isIdle.Reset();
        }

        (_isDue, _rest) = (false, SecondsBetweenSaves);
        // Shared here, on the thread that paints, which first paints what a fill has left.
        var page = copy is null ? raster.Share() : null;
        Save().Forget();

        async Task Save()
        {
            await Run.Current.Background(() =>
            {
                try
                {
                    Write(page ?? copy!.Pixels, save);
                }
                finally
                {
                    page?.Dispose();
                    copy?.Dispose();
                    lock (_writing)
                    {
                        if (--_running == 0)
                            _isIdle.Set();
                    }
                }
            });
            Saved?.Invoke();
        }
    }

    private static byte[] Encode(SKBitmap picture)
    {
        using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }

    // By way of twice the size: in one step, grainy paint would come out as speckles.
    private SKBitmap IconOf(SKBitmap painting)
    {
        const int Side = PageConfig.IconSide;
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        using var large = painting.Resize(new SKSizeI(2 * Side, 2 * Side), smooth);
        using var picture = SKImage.FromBitmap(large);
        var icon = new SKBitmap(iconSize.Width, iconSize.Height);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.DrawImage(picture, SKRect.Create(0, iconSize.Height - Side, Side, Side), smooth);
        return icon;
    }

    private void Write(SKBitmap painting, int save)
    {
        using var icon = IconOf(painting);
        var (picture, tile) = (Encode(painting), Encode(icon));
        lock (_writing)
        {
            if (save != _saves)
                return;

            _files.Write(_paintingPath, picture);
            _files.Write(_iconPath, tile);
        }
    }
}
