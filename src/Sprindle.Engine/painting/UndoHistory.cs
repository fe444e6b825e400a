namespace Sprindle.Engine;

/// <summary>The last steps of a painting. A step keeps only the tiles that it changed.</summary>
public sealed class UndoHistory(Raster raster, int capacity)
{
    private readonly List<List<StoredTile>> _done = [];
    private readonly List<List<StoredTile>> _undone = [];

    public int UndoCount => _done.Count;

    public int RedoCount => _undone.Count;

    /// <summary>The memory that the steps take.</summary>
    public long Bytes => _done.Concat(_undone).SelectMany(step => step).Sum(tile => tile.Bytes);

    public void Undo() => Move(_done, _undone);

    public void Redo() => Move(_undone, _done);

    internal void Add(List<StoredTile> step)
    {
        _undone.Clear();
        Keep(_done, step);
        if (_done.Count > capacity)
            _done.RemoveAt(0);
    }

    private static void Keep(List<List<StoredTile>> steps, List<StoredTile> step)
    {
        steps.Add(step);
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
