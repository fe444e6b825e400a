using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.PaintingZone;

namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>
/// The page of the game being played: its paint, the outline over it, its undo steps and its stored picture. Canvas points
/// are in this node's own space: pixels of the page from its middle. Children of the node lie on the page, over the lines.
/// </summary>
public sealed class CanvasController : Component
{
    private readonly RasterView _backLayer = new();
    private PaintingStore? _store;
    private Swatch? _swatch;
    private bool _clearIsDue;

    public event Action<PageConfig>? OnPageChange;

    public event Action? OnCanvasCleared;

    public static ImageSavedSignal OnSavedImage => Signals.Get<ImageSavedSignal>();

    /// <summary>Opaque, or wholly clear.</summary>
    public Color DefaultBGColor { get; set; } = Color.Black;

    public float CamMaxZoomInPercent { get; init; } = 500;
    public int HistorySize { get; init; } = 10;
    public int PreviewIconWidth { get; init; } = PageConfig.IconSide;
    public int PreviewIconHeight { get; init; } = PageConfig.IconSide;
    public bool ForceClearOnStart { get; init; }

    /// <summary>How far beyond the page a line is still followed.</summary>
    public int InputTresholdMargin { get; init; } = 300;

    public PageConfig? PageConfig { get; private set; }
    public Sprite? OutlineTexture => _backLayer.Overlay;
    public RegionMap? RegionTexture { get; private set; }
    public UndoHistory? UndoManager { get; private set; }

    /// <summary>The paint; null until a page is set up.</summary>
    public Raster? Painting => _backLayer.Raster;

    public Vector2 Size => Node.Size;
    public float Width => Size.X;
    public float Height => Size.Y;

    public void SetActivePageConfig(PageConfig page) => SetUp(page).Forget();

    /// <summary>Tells its listeners at once; the paint goes when this frame has been drawn.</summary>
    public void ClearCanvas()
    {
        if (!_clearIsDue && IsRunning)
            StartRoutine(ClearAfterDrawing());
        OnCanvasCleared?.Invoke();
        Signals.Get<CanvasClearedSignal>().Dispatch();
    }

    public void Undo() => UndoManager?.Undo();

    public void Redo() => UndoManager?.Redo();

    public void SaveChangesToDisk() => _store?.RequestSave();

    public bool LoadFromDiskOrClear()
    {
        if (_store is null)
            return false;

        // Read behind the curtain as the scene opened, or else now.
        var page = PageConfig!;
        var isLoaded = StoredPainting.IsKept(page)
            && (StoredPainting.TryTake(page, out var stored) ? _store.Load(stored) : _store.Load());
        Painting!.Settle();
        if (!isLoaded)
            ClearCanvas();
        return isLoaded;
    }

    public bool IsCoordWithinRect(Vector2 point) => Node.Rect.Grown(InputTresholdMargin).Contains(point);

    /// <summary>A line with the settings as they are now. It lies loose on the page until <see cref="FinishStrokes"/>.</summary>
    internal Stroke CreateStroke(LineConfig line)
    {
        if (line.Texture is { } texture && texture != _swatch?.Sprite)
            _swatch = new(texture);

        return new(Painting!, line.Brush, line.Color.Color)
        {
            Scale = line.Scale,
            Spacing = line.Spacing,
            Texture = line.Texture is null ? null : _swatch,
            Regions = RegionTexture is { } regions && new Vector2(regions.Width, regions.Height) == Size ? regions : null,
            StaysInArea = line.StaysInArea,
            Seed = Run.Current.Random.Next(),
        };
    }

    internal void FinishStrokes(bool isUndoStep) => Painting?.Settle(isUndoStep ? UndoManager : null);

    protected override void Attached() => Node.With(_backLayer);

    protected override void Created()
    {
        if (DefaultBGColor.A is > 0 and < 1)
        {
            Logbook.Warning("You can use only opaque color (a=1.0f) or totaly transparent (color = (0,0,0,0)). "
                + "As your alpha is less than 1 i'll change Default BG color to (0,0,0,0)");
            DefaultBGColor = Color.Clear;
        }

        if (GameLoader.GetLastSavedGame<PageConfig>() is { } page)
            SetActivePageConfig(page);
        else
            Logbook.Error("You have to provide page config for this component or set AppData.SelectedPageConfig");
    }

    protected override void Enabled()
    {
        Listen<GameAutomaticEndingSignal>(SaveChangesToDisk);
        Listen<GameEndingSignal>(SaveChangesToDisk);
        // Nothing is painted behind the closing curtain, so the page is as it will be left.
        Listen<OnSwitchScenesStartedSignal>(() => _store?.Hurry());
    }

    protected override void Started()
    {
        if (ForceClearOnStart)
            After(Frame.Delta, ClearCanvas);
    }

    protected override void Update()
    {
        if (!_clearIsDue)
            _store?.Tick();
    }

    protected override void Disabled() => FinishClear();

    protected override void Destroyed()
    {
        ClosePage();
        PageConfig?.Release();
    }

    private async Task SetUp(PageConfig page)
    {
        PageConfig = page;
        var size = await page.GetSize();
        var (outline, regions) = page is AdvancedPageConfig drawn
            ? (await drawn.OutlineTexture(), await drawn.RegionTexture())
            : default;
        if (IsDestroyed || PageConfig != page)
            return;

        // A page of the same size, as a tracing game's next symbol is, is laid on the same paint and shown on the same picture:
        // made anew, both took a frame of their own, which sent the whole page and drew the whole window.
        var kept = Painting is { } last && last.Width == (int)size.X && last.Height == (int)size.Y
            && last.Background == DefaultBGColor ? last : null;
        ClosePage(keeping: kept);
        var painting = kept ?? new Raster((int)size.X, (int)size.Y, DefaultBGColor);
        _store = new(page, painting, new(PreviewIconWidth, PreviewIconHeight));
        _store.Saved += OnSavedImage.Dispatch;
        if (kept is null)
            _backLayer.Raster = painting;
        (Node.Size, _backLayer.Overlay, RegionTexture) = (size, outline, regions);
        UndoManager = new(painting, HistorySize);
        if (page.StartImageTexture is { } start)
            painting.Lay(start.Pixels);
        else if (kept is not null)
            painting.Lay(null);
        LoadFromDiskOrClear();
        OnPageChange?.Invoke(page);
    }

    /// <summary>Finishes the page's saves and lets its undo steps go, and its paint unless it is <paramref name="keeping"/> it.</summary>
    private void ClosePage(Raster? keeping = null)
    {
        var isKept = keeping is not null && Painting == keeping;
        // A page let go is freed by its store once its last save is written; a page kept waits here for its saves.
        if (_store is null && !isKept)
            Painting?.Dispose();
        else if (isKept)
            _store?.Dispose();
        else
            _store?.Close();
        UndoManager?.Dispose();
        (_store, UndoManager) = (null, null);
        if (!isKept)
            _backLayer.Raster = null;
    }

    private IEnumerable<Wait> ClearAfterDrawing()
    {
        _clearIsDue = true;
        yield return Wait.EndOfFrame;
        FinishClear();
    }

    // An undo step, so that a slip of a small finger does not cost the whole picture.
    private void FinishClear()
    {
        if (!_clearIsDue)
            return;

        _clearIsDue = false;
        // The strokes before the clear are kept, and the clear itself is not: the page is stored as it was.
        _store?.SaveWhatIsDue();
        Painting?.Clear(PageConfig?.StartImageTexture?.Pixels);
        FinishStrokes(isUndoStep: true);
    }
}

public sealed class ImageSavedSignal : Signal;

public sealed class CanvasClearedSignal : Signal;
