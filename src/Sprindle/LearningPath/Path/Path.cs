/*
 * Keeps a location's stops in path order and announces the selected one: a stop's Select calls
 * SetActive, which raises OnCurrentPathChanged. Lookups use PathIndex as a position in the list,
 * so Init must come first, with stops numbered from 0.
 */
using Sprindle.Toolkit.Geometry;

namespace Sprindle.LearningPath.Path;

public sealed class Path : Component, IPath
{
    private List<IPathItem> _items = [];
    private IPathItem? _activePathItem;

    public event Action<IPathItem>? OnCurrentPathChanged;

    public int ActivePathItemIndex => _activePathItem?.PathIndex ?? throw new InvalidOperationException("No stop is selected.");

    public void Init(IEnumerable<IPathItem> pathItems) => _items = [.. pathItems];

    public void SetActive(IPathItem pathItem)
    {
        _activePathItem = pathItem;
        OnCurrentPathChanged?.Invoke(pathItem);
    }

    public IReadOnlyList<IPathItem> GetAllPath() => [.. _items];

    public IPathItem GetLastActivePathPoint() => _items.Last(item => item.IsAvailable);

    public IPathItem GetPenultimateActivePathPoint() => _items[Math.Max(0, GetLastActivePathPoint().PathIndex - 1)];

    public Direction CalculateDirection(IPathItem current, IPathItem target) =>
        target.PathIndex < current.PathIndex ? Direction.Backward : Direction.Forward;

    /// <summary>
    /// Both ends are included: going forward from stop 1 to stop 3 gives 1, 2, 3, and equal ends
    /// give one stop. The direction must lead to the target, or the index leaves the list and
    /// throws.
    /// </summary>
    public List<IPathItem> CalculatePath(IPathItem current, IPathItem target, Direction direction)
    {
        List<IPathItem> way = [current];
        while (way[^1] != target)
            way.Add(_items[way[^1].PathIndex + direction.Sign()]);
        return way;
    }
}
