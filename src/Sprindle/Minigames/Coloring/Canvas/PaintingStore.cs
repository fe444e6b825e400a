using SkiaSharp;

namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>
/// Keeps one page's painting and its icon. Encoding is done on a copy, off the main thread; while it runs, any number of
/// further saves wait as one.
/// </summary>
public sealed class PaintingStore(PageConfig page, Raster raster, SKSizeI iconSize) : IDisposable
{
    private const int Quality = 100, TilesPerFrame = 32;

    /// <summary>A save makes megabytes of garbage, and a child can tap several times a second.</summary>
    private const float SecondsBetweenSaves = 3;

    private readonly FileStore _files = FileStore.Current;
    private readonly string _paintingPath = page.OutlineSavePath, _iconPath = page.IconSavePath;
    private readonly ManualResetEventSlim _isIdle = new(true);
    private RasterCopy? _copy;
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

    /// <summary>Puts the stored painting on the raster, if there is a sound one.</summary>
    public bool Load()
    {
        using var painting = _files.Load(_paintingPath, file => Decode(file) ?? throw new InvalidDataException());
        if (painting is not null)
            raster.Clear(painting);
        else if (_files.Exists(_iconPath))
            _files.Delete(_iconPath);
        return painting is not null;
    }

    public void RequestSave() => _isDue = true;

    /// <summary>Starts the save that is due at once, before the page changes in a way that is not to be kept yet.</summary>
    public void SaveWhatIsDue()
    {
        if (!_isDue)
            return;

        _isIdle.Wait();
        BeginSave(int.MaxValue);
    }

    /// <summary>Works towards the save that is due, unless the last is recent or still being encoded.</summary>
    public void Tick()
    {
        _rest -= Frame.Delta;
        if (_isHurried || _rest <= 0)
            BeginSave(_isHurried ? int.MaxValue : TilesPerFrame);
    }

    /// <summary>
    /// Starts the save that is due at once, and from now on each save as soon as it can, so that what is painted as the scene
    /// is left is written off the main thread too.
    /// </summary>
    public void Hurry()
    {
        _isHurried = true;
        BeginSave(int.MaxValue);
    }

    private void BeginSave(int mostTiles)
    {
        if (!_isDue || !_isIdle.IsSet || !(_copy ??= new(raster)).CatchUp(mostTiles))
            return;

        var (saved, copy) = (_copy, _copy.Pixels);
        (_isDue, _rest) = (false, SecondsBetweenSaves);
        _isIdle.Reset();
        Save().Forget();

        // The copy is a page of memory, and saves are seconds apart.
        async Task Save()
        {
            await Run.Current.Background(() => Write(copy));
            if (_copy == saved && _isIdle.IsSet)
                DropCopy();
            Saved?.Invoke();
        }
    }

    /// <summary>Finishes every save, so that the next screen finds the picture as it was left.</summary>
    public void Dispose()
    {
        _isIdle.Wait();
        if (_isDue && (_copy ??= new(raster)).CatchUp())
            Write(_copy.Pixels);
        (_isDue, _isHurried) = (false, false);
        DropCopy();
    }

    private void DropCopy()
    {
        _copy?.Dispose();
        _copy = null;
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

    private void Write(SKBitmap copy)
    {
        try
        {
            using var icon = IconOf(copy);
            _files.Write(_paintingPath, Encode(copy));
            _files.Write(_iconPath, Encode(icon));
        }
        finally
        {
            _isIdle.Set();
        }
    }
}
