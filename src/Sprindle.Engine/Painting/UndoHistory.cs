namespace Sprindle.Engine.Painting;

/// <summary>
/// The last steps of a painting. A step keeps only the tiles that it changed, compressed on another thread; the step that an
/// undo would take back next is kept whole, so that taking it back costs a copy and not a page of decompression. While a
/// stroke is being painted no step is kept whole: its own tiles put by are the next step, already whole.
/// </summary>
public sealed class UndoHistory : IDisposable
{
    /// <summary>
    /// A step of a whole page is some 230 tiles to compress, and as many to make whole: on every processor at once, that work
    /// took them from the frame that showed the undo or the stroke, which waited for the software renderer's threads.
    /// </summary>
    private static readonly ParallelOptions Aside = new() { MaxDegreeOfParallelism = 2 };

    private readonly Raster _raster;
    private readonly int _capacity;
    private readonly List<List<StoredTile>> _done = [];
    private readonly List<List<StoredTile>> _undone = [];
    private readonly Lock _tidying = new();
    private (List<StoredTile> Older, List<StoredTile> Next)? _wish;
    private bool _isTidying;

    public UndoHistory(Raster raster, int capacity)
    {
        (_raster, _capacity) = (raster, capacity);
        raster.Opened += TidyForPainting;
        raster.Settled += Tidy;
    }

    public int UndoCount => _done.Count;

    public int RedoCount => _undone.Count;

    /// <summary>The memory that the steps take.</summary>
    public long Bytes => _done.Concat(_undone).SelectMany(step => step).Sum(tile => tile.Bytes);

    public void Undo() => Move(_done, _undone);

    public void Redo() => Move(_undone, _done);

    public void Dispose()
    {
        _raster.Opened -= TidyForPainting;
        _raster.Settled -= Tidy;
        Trim(_done, 0);
        Trim(_undone, 0);
    }

    internal void Add(List<StoredTile> step)
    {
        Trim(_undone, 0);
        Keep(_done, step);
        Trim(_done, _capacity);
    }

    /// <summary>
    /// Compresses every step but the last done, and makes that one whole again unless the page is being painted. One worker
    /// does it, from the newest wish: workers that each took their own, as undo and strokes came, undid each other's work and
    /// fell behind under load.
    /// </summary>
    private void Tidy() => Tidy(isPainting: false);

    private void TidyForPainting() => Tidy(isPainting: true);

    private void Tidy(bool isPainting)
    {
        var next = isPainting ? [] : _done.LastOrDefault() ?? [];
        var wish = (_done.SkipLast(isPainting ? 0 : 1).Concat(_undone).SelectMany(step => step).ToList(), next);
        lock (_tidying)
        {
            _wish = wish;
            if (_isTidying)
                return;

            _isTidying = true;
        }

        Task.Run(() =>
        {
            while (true)
            {
                List<StoredTile> older, next;
                lock (_tidying)
                {
                    if (_wish is not { } taken)
                    {
                        _isTidying = false;
                        return;
                    }

                    ((older, next), _wish) = (taken, null);
                }

                // Memory first: the step before may be a whole page too.
                Parallel.ForEach(older, Aside, tile => tile.Compress());
                Parallel.ForEach(next, Aside, tile => tile.Expand());
            }
        }).Forget();
    }

    private static void Trim(List<List<StoredTile>> steps, int newestKept)
    {
        for (; steps.Count > newestKept; steps.RemoveAt(0))
            steps[0].ForEach(tile => tile.Dispose());
    }

    private void Keep(List<List<StoredTile>> steps, List<StoredTile> step)
    {
        steps.Add(step);
        Tidy();
    }

    private void Move(List<List<StoredTile>> from, List<List<StoredTile>> to)
    {
        if (from is not [.., var step])
            return;

        from.RemoveAt(from.Count - 1);
        Keep(to, _raster.Exchange(step));
    }
}
