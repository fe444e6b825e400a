using System.Buffers;
using System.Collections.Concurrent;
using SkiaSharp;

namespace Sprindle.Engine.Painting;

/// <summary>
/// A page of paint. It knows which tiles change, so that drawing, undoing and saving cost what was painted and not the whole
/// page. Pixels are counted from the top left; points are measured from the middle, y up.
/// </summary>
public sealed class Raster : IDisposable
{
    public const int TileSize = 128;

    private readonly SKBitmap _pixels;
    private readonly ArrayPool<uint> _spareTiles;
    private readonly int _columns;
    private readonly int[] _versions;

    // Of the tiles painted on since the page last settled: what lay there, and how near the line has come to each pixel.
    private readonly StoredTile?[] _under;
    private readonly byte[]?[] _nearness;

    // A brush over a page of one colour would otherwise copy that colour into every tile that it crosses.
    private readonly ConcurrentDictionary<uint, uint[]> _flatTiles = [];

    // A fill's stretches of row not yet painted, by row of tiles, and its colour. A fill of the whole page puts by and paints
    // 16 MiB, which held up the frame that it began in for 16 to 60 ms on a busy host; a shown page sends its tiles a few
    // rows at a time anyway, so each row of tiles is painted as it is sent, or as soon as anything else reads or changes it.
    private readonly List<(int Y, int Left, int Right)>?[] _unpainted;
    private uint _fill;
    private int _rowsUnpainted;
    private int _isOpen;

    // An undo's tiles not yet put back, by tile: what goes back, and the tile of the step to redo that is to keep what it
    // replaces. Taking back a change of the whole page put by and put back some 30 MiB in the frame of the tap, 6 to 70 ms of
    // it on a busy host; like a fill, each tile is put back as it is sent, and all that are left before anything else reads
    // or changes the page.
    private readonly (StoredTile Back, StoredTile Replaced)?[] _unrestored;
    private int _tilesUnrestored;

    // What the last clear covered the page with, and the page's version just after: a clear to the same picture before
    // anything has changed would change nothing, and yet put by and send again every tile.
    private (SKImage? Picture, int Version) _cleared;

    // The page's background as a pixel, as the page was made.
    private readonly uint _paper;

    public Raster(int width, int height, Color background)
    {
        (Width, Height, Background) = (width, height, background);
        _columns = (width + TileSize - 1) / TileSize;
        _versions = new int[_columns * Rows];
        (_under, _nearness, _unpainted) = (new StoredTile?[TileCount], new byte[]?[TileCount], new List<(int, int, int)>?[Rows]);
        _unrestored = new (StoredTile, StoredTile)?[TileCount];
        _spareTiles = ArrayPool<uint>.Create(TileSize * TileSize, TileCount);
        _pixels = new(Info);
        _pixels.Erase(background.ToSkia());
        _paper = Pixels[0];
    }

    /// <summary>When the first tile is opened after the page settled; perhaps on another thread, while the page waits.</summary>
    internal event Action? Opened;

    /// <summary>When the page has settled, with or without a step to take back.</summary>
    internal event Action? Settled;

    public int Width { get; }

    public int Height { get; }

    public Color Background { get; }

    public SKImageInfo Info => Pixel.Format(Width, Height);

    internal int TileCount => _versions.Length;

    /// <summary>Of tiles.</summary>
    private int Rows => (Height + TileSize - 1) / TileSize;

    /// <summary>
    /// Call <see cref="Open"/> before changing any. A fill is painted through, and an undo put back, before every public member,
    /// <see cref="Open"/>, <see cref="Exchange"/> and <see cref="Settle"/> do their work; until then, a part is read only after
    /// <see cref="Ready"/>.
    /// </summary>
    internal Span<uint> Pixels => Pixel.Of(_pixels);

    public Color ColorAt(Vector2 point)
    {
        CatchUp();
        return ToPixel(point) is var (x, y) && Info.Rect.Contains(x, y) ? Pixel.ToColor(Pixels[y * Width + x]) : Color.Clear;
    }

    /// <summary>The page as it is now, for another thread to read. It is 16 MiB, so it is copied in bands side by side.</summary>
    /// <param name="halvings">
    /// How many times the copy is half as wide and high, each pixel the mean of those it stands for: a page that is only to be
    /// shown small need not be copied whole, and is not left for its reader to reduce.
    /// </param>
    public SKImage Copy(int halvings = 0)
    {
        CatchUp();
        var step = 1 << halvings;
        using var copy = new SKBitmap(Pixel.Format((Width + step - 1) / step, (Height + step - 1) / step));
        var (rows, width) = (Math.Max(1, TileSize / step), copy.Width);
        Parallel.For(0, (copy.Height + rows - 1) / rows, band =>
        {
            var to = Pixel.Of(copy);
            for (var row = band * rows; row < Math.Min((band + 1) * rows, copy.Height); row++)
                Reduce(row * step, 0, Width, halvings, to.Slice(row * width, width));
        });
        copy.SetImmutable();
        return SKImage.FromBitmap(copy);
    }

    /// <summary>
    /// The page itself, not a copy, for another thread to read while this one goes on painting: what it reads of a tile that
    /// changes meanwhile may be the tile before, after or partly each. It must be done reading before the page is disposed.
    /// Like every public member, it paints first what a fill has left, so it is called on the thread that paints.
    /// </summary>
    public SKBitmap Share()
    {
        CatchUp();
        var shared = new SKBitmap();
        shared.InstallPixels(Info, _pixels.GetPixels(), _pixels.RowBytes);
        return shared;
    }

    /// <summary>Covers the page with a picture, or else with its background.</summary>
    public void Clear(SKImage? picture = null)
    {
        if (ReferenceEquals(picture, _cleared.Picture) && Version == _cleared.Version)
            return;

        if (picture is null)
            ClearToPaper();
        else
        {
            Open(Info.Rect);
            Cover(picture);
        }

        _cleared = (picture, Version);
    }

    /// <summary>
    /// Opens and covers with the background only the tiles that are not all background already. A clear of a page with a few
    /// lines on it put by, covered, compared and sent again every tile of it.
    /// </summary>
    private void ClearToPaper()
    {
        CatchUp();
        var pixels = Pixels;
        for (var tile = 0; tile < TileCount; tile++)
        {
            var area = AreaOf(tile);
            if (Pixel.IsFlat(pixels, Width, area, out var flat) && flat == _paper)
                continue;

            Open(area);
            for (var y = area.Top; y < area.Bottom; y++)
                pixels.Slice(y * Width + area.Left, area.Width).Fill(_paper);
        }
    }

    /// <summary>
    /// Covers the page with a picture, or else with its background, as it is set up: what lay there is not to be taken back,
    /// so nothing is put by, and what was being painted is let go, as <see cref="Settle"/> without a history would. A clear
    /// put by and then compared every tile of a fresh page only to drop them all, 15 to 50 ms of the frame that opens it.
    /// </summary>
    public void Lay(SKImage? picture)
    {
        Settle();
        for (var tile = 0; tile < TileCount; tile++)
            _versions[tile]++;
        Version += TileCount;
        _cleared = (picture, Version);
        Cover(picture);
    }

    private void Cover(SKImage? picture)
    {
        if (picture is null)
        {
            _pixels.Erase(Background.ToSkia());
            return;
        }

        // A picture of another size is resampled, which is most of what opening a page costs: in rows of tiles, side by side.
        // One of the page's own size, as a stored painting is, is copied, and drawn over the background only where it is not
        // opaque: drawing it took 10 to 15 ms of the frame that opens the page.
        var (pixels, rowBytes) = (_pixels.GetPixels(), _pixels.RowBytes);
        var isSameSize = picture.Width == Width && picture.Height == Height;
        Parallel.For(0, Rows, row =>
        {
            var (top, height) = (row * TileSize, Math.Min(TileSize, Height - row * TileSize));
            var band = pixels + (nint)(top * rowBytes);
            if (isSameSize && picture.ReadPixels(Pixel.Format(Width, height), band, rowBytes, 0, top)
                && (Background.A == 0 || Pixels.Slice(top * Width, height * Width).IndexOfAnyInRange(0u, 0xFEFFFFFFu) < 0))
                return;

            using var surface = SKSurface.Create(Info, pixels, rowBytes);
            surface.Canvas.ClipRect(SKRect.Create(0, top, Width, height));
            surface.Canvas.Clear(Background.ToSkia());
            surface.Canvas.DrawImage(picture, Info.Rect, new SKSamplingOptions(SKFilterMode.Linear));
        });
    }

    /// <summary>Accepts what was painted since the last call, so that the next stroke lies on top of it.</summary>
    /// <param name="history">Given, it can take that paint back as one step.</param>
    public void Settle(UndoHistory? history = null)
    {
        CatchUp();
        var replaced = TakeReplaced();
        if (history is not null && replaced.Count > 0)
            history.Add(replaced);
        else
            replaced.ForEach(tile => tile.Dispose());
        Settled?.Invoke();
    }

    public void Dispose() => _pixels.Dispose();

    internal Vector2 ToPixelSpace(Vector2 point) => new(point.X + Width / 2f, Height / 2f - point.Y);

    internal (int X, int Y) ToPixel(Vector2 point) => Pixel.At(point, Width, Height);

    internal int VersionOf(int tile) => _versions[tile];

    /// <summary>Rises with every change of any tile.</summary>
    internal int Version { get; private set; }

    internal int TileAt(int x, int y) => y / TileSize * _columns + x / TileSize;

    internal SKRectI AreaOf(int tile) =>
        SKRectI.Intersect(SKRectI.Create(tile % _columns * TileSize, tile / _columns * TileSize, TileSize, TileSize), Info.Rect);

    /// <summary>What lies under the stroke in an open tile, in rows of <see cref="TileSize"/>.</summary>
    internal ReadOnlySpan<uint> Under(int tile) => _under[tile]!.Pixels;

    /// <summary>How near the stroke has come to each pixel of an open tile: 0 out of reach, 255 on the line.</summary>
    /// <remarks>
    /// The bands of a tile are shaded side by side, and the first to come makes the tile's array: another band's array, made
    /// at the same moment and then dropped, would forget how near the line came to its pixels, and the next piece of the
    /// line would shade them again.
    /// </remarks>
    internal Span<byte> Nearness(int tile) =>
        LazyInitializer.EnsureInitialized(ref _nearness[tile], static () => new byte[TileSize * TileSize]);

    /// <summary>A tile of one colour, in rows of <see cref="TileSize"/>, that open tiles share until the page settles.</summary>
    internal uint[] FlatTile(uint color) => _flatTiles.GetOrAdd(color, static color =>
    {
        var pixels = new uint[TileSize * TileSize];
        pixels.AsSpan().Fill(color);
        return pixels;
    });

    /// <summary>Makes an area ready to be changed, by putting by what it holds.</summary>
    internal void Open(SKRectI area)
    {
        CatchUp();
        if (Interlocked.Exchange(ref _isOpen, 1) == 0)
            Opened?.Invoke();
        for (var y = area.Top / TileSize * TileSize; y < area.Bottom; y += TileSize)
        {
            for (var x = area.Left / TileSize * TileSize; x < area.Right; x += TileSize)
            {
                var tile = TileAt(x, y);
                _versions[tile]++;
                Version++;
                _under[tile] ??= new(this, AreaOf(tile), _spareTiles);
            }
        }
    }

    /// <summary>
    /// Puts stored tiles back, which uses them up, and returns those that they replace. On a page that nothing is being
    /// painted on they go back as <see cref="Ready"/> asks for them, and what they replace is put by then.
    /// </summary>
    internal List<StoredTile> Exchange(List<StoredTile> tiles)
    {
        CatchUp();
        if (_isOpen == 0)
        {
            List<StoredTile> replaced = new(tiles.Count);
            foreach (var back in tiles)
            {
                var tile = TileAt(back.Area.Left, back.Area.Top);
                var kept = StoredTile.Later(this, back.Area, _spareTiles);
                (_unrestored[tile], _versions[tile]) = ((back, kept), _versions[tile] + 1);
                replaced.Add(kept);
            }

            (Version, _tilesUnrestored) = (Version + tiles.Count, tiles.Count);
            return replaced;
        }

        _isOpen = 1;
        Parallel.ForEach(tiles, tile =>
        {
            Open(tile.Area);
            tile.Restore();
            tile.Dispose();
        });

        return TakeReplaced();
    }

    /// <summary>
    /// Covers stretches of row with one colour. The tiles that they cross change at once; their pixels are painted a row of
    /// tiles at a time, as <see cref="Ready"/> asks for them, and all that are left before anything else reads or changes the
    /// page.
    /// </summary>
    internal void Fill(List<(int Y, int Left, int Right)> runs, uint color)
    {
        CatchUp();
        if (runs.Count == 0)
            return;

        if (Interlocked.Exchange(ref _isOpen, 1) == 0)
            Opened?.Invoke();
        _fill = color;
        foreach (var run in runs)
            (_unpainted[run.Y / TileSize] ??= []).Add(run);

        Span<bool> isCrossed = stackalloc bool[_columns];
        for (var row = 0; row < Rows; row++)
        {
            if (_unpainted[row] is not { } stretches)
                continue;

            _rowsUnpainted++;
            isCrossed.Clear();
            foreach (var (_, left, right) in stretches)
                isCrossed[(left / TileSize)..((right + TileSize - 1) / TileSize)].Fill(true);
            for (var column = 0; column < _columns; column++)
            {
                if (!isCrossed[column])
                    continue;

                _versions[row * _columns + column]++;
                Version++;
            }
        }
    }

    /// <summary>
    /// Paints what a fill has left unpainted in the rows of tiles that an area crosses, and puts back what an undo has left in
    /// the tiles that it crosses, so that it can be read.
    /// </summary>
    internal void Ready(SKRectI area)
    {
        if (_rowsUnpainted == 0 && _tilesUnrestored == 0)
            return;

        var (top, bottom) = (Math.Max(0, area.Top / TileSize), Math.Min(Rows - 1, (area.Bottom - 1) / TileSize));
        var (left, right) = (Math.Max(0, area.Left / TileSize), Math.Min(_columns - 1, (area.Right - 1) / TileSize));
        for (var row = top; row <= bottom && _rowsUnpainted > 0; row++)
            PaintRow(row);
        if (_tilesUnrestored == 0)
            return;

        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
                PutBack(row * _columns + column);
        }

        HasPutBack();
    }

    /// <summary>Paints all that a fill has left unpainted, a row of tiles to each thread, and puts back all that an undo left.</summary>
    internal void CatchUp()
    {
        if (_rowsUnpainted > 0)
            Parallel.For(0, Rows, PaintRow);
        if (_tilesUnrestored == 0)
            return;

        Parallel.For(0, TileCount, PutBack);
        HasPutBack();
    }

    /// <summary>Once an undo is all back, the page has settled: what it replaced can be compressed with the other steps.</summary>
    private void HasPutBack()
    {
        if (_tilesUnrestored == 0)
            Settled?.Invoke();
    }

    private void PutBack(int tile)
    {
        if (_unrestored[tile] is not var (back, replaced))
            return;

        _unrestored[tile] = null;
        replaced.Take();
        back.Restore();
        back.Dispose();
        Interlocked.Decrement(ref _tilesUnrestored);
    }

    private void PaintRow(int row)
    {
        if (_unpainted[row] is not { } stretches)
            return;

        _unpainted[row] = null;
        var pixels = Pixels;
        foreach (var (y, left, right) in stretches)
        {
            // What lay there is put by before the first stretch across each tile is painted.
            for (var tile = TileAt(left, y); tile <= TileAt(right - 1, y); tile++)
                _under[tile] ??= new(this, AreaOf(tile), _spareTiles);
            pixels.Slice(y * Width + left, right - left).Fill(_fill);
        }

        Interlocked.Decrement(ref _rowsUnpainted);
    }

    /// <summary>
    /// Makes one row of a part of the page after so many halvings, from the rows at <paramref name="top"/> and below it; those
    /// past the foot repeat it.
    /// </summary>
    internal void Reduce(int top, int left, int width, int halvings, Span<uint> into)
    {
        var row = Math.Min(top, Height - 1);
        if (halvings == 0)
        {
            Pixels.Slice(row * Width + left, width).CopyTo(into);
            return;
        }

        var wider = (width + (1 << (halvings - 1)) - 1) >> (halvings - 1);
        Span<uint> upper = stackalloc uint[wider], lower = stackalloc uint[wider];
        Reduce(top, left, width, halvings - 1, upper);
        Reduce(top + (1 << (halvings - 1)), left, width, halvings - 1, lower);
        Pixel.Halve(upper, lower, into);
    }

    private List<StoredTile> TakeReplaced()
    {
        List<StoredTile> replaced = [];
        var isUnchanged = new bool[TileCount];
        Parallel.For(0, TileCount, tile => isUnchanged[tile] = _under[tile]?.IsStillOnPage() == true);
        for (var tile = 0; tile < TileCount; tile++)
        {
            if (_under[tile] is not { } under)
                continue;

            if (isUnchanged[tile])
                under.Dispose();
            else
                replaced.Add(under);
            _under[tile] = null;
            _nearness[tile].AsSpan().Clear();
        }

        _flatTiles.Clear();
        _isOpen = 0;

        return replaced;
    }
}
