/*
 * Keeps undo and redo as two stacks of steps, each step a list of stored tiles. Add files a new
 * step under undo and drops whatever could be redone. Undo and Redo take the newest step off one
 * stack, pass it to the raster's Exchange and push what comes back onto the other. Those moves
 * keep the total, so the capacity bounds both stacks together.
 */
namespace Sprindle.Engine;

/// <summary>The last steps of a painting. A step keeps only the tiles that it changed.</summary>
public sealed class UndoHistory(Raster raster, int capacity) : IDisposable
{
    private readonly List<List<StoredTile>> _done = [];
    private readonly List<List<StoredTile>> _undone = [];

    public int UndoCount => _done.Count;

    public int RedoCount => _undone.Count;

    /// <summary>The memory that the steps take.</summary>
    public long Bytes => _done.Concat(_undone).SelectMany(step => step).Sum(tile => tile.Bytes);

    public void Undo() => Move(_done, _undone);

    public void Redo() => Move(_undone, _done);

    public void Dispose()
    {
        Trim(_done, 0);
        Trim(_undone, 0);
    }

    internal void Add(List<StoredTile> step)
    {
        Trim(_undone, 0);
        Keep(_done, step);
        Trim(_done, capacity);
    }

    private static void Trim(List<List<StoredTile>> steps, int newestKept)
    {
        for (; steps.Count > newestKept; steps.RemoveAt(0))
            steps[0].ForEach(tile => tile.Dispose());
    }

    private static void Keep(List<List<StoredTile>> steps, List<StoredTile> step)
    {
        steps.Add(step);
        // This runs on the thread pool, so Exchange or Dispose may meet a tile that is not
        // compressed yet.
        Task.Run(() => step.ForEach(tile => tile.Compress())).Forget();
    }

    private void Move(List<List<StoredTile>> from, List<List<StoredTile>> to)
    {
        if (from is not [.., var step])
            return;

        from.RemoveAt(from.Count - 1);
        Keep(to, raster.Exchange(step));
    }
}
