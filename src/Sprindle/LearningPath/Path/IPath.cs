using Sprindle.Toolkit.Geometry;

namespace Sprindle.LearningPath.Path;

/// <summary>One stop of a path.</summary>
public interface IPathItem
{
    event Action? OnReached;

    /// <summary>Its place on the path, which is also the index of its level.</summary>
    int PathIndex { get; }

    bool IsAvailable { get; set; }

    Node Node { get; }

    Vector2 Position { get; }

    void Init(IPath path, int pathIndex);

    /// <summary>The hero has stopped here.</summary>
    void Reach();

    /// <summary>Calls the hero here.</summary>
    void Select();
}

public interface IPathInfo
{
    /// <summary>The index of the stop that was selected last.</summary>
    int ActivePathItemIndex { get; }

    /// <summary>The last stop that is open.</summary>
    IPathItem GetLastActivePathPoint();

    /// <summary>The stop before the last open one, or the first stop.</summary>
    IPathItem GetPenultimateActivePathPoint();
}

public interface IPath : IPathInfo
{
    event Action<IPathItem>? OnCurrentPathChanged;

    void Init(IEnumerable<IPathItem> pathItems);

    void SetActive(IPathItem pathItem);

    IReadOnlyList<IPathItem> GetAllPath();

    /// <summary>The stops from one to another in walking order, both included.</summary>
    List<IPathItem> CalculatePath(IPathItem current, IPathItem target, Direction direction);

    Direction CalculateDirection(IPathItem current, IPathItem target);
}
