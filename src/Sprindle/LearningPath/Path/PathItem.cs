/*
 * One stop of the path, which passes its selection on to the path it was given in Init and does
 * nothing on Select before that.
 */
using Sprindle.Children.Progress;

namespace Sprindle.LearningPath.Path;

public sealed class PathItem : Component, IPathItem
{
    private IPath? _pathParent;

    public event Action? OnReached;

    public int PathIndex { get; private set; }

    public bool IsAvailable { get; set; }

    public Vector2 Position => Node.Position;

    public void Init(IPath path, int pathIndex) => (_pathParent, PathIndex) = (path, pathIndex);

    public void Select() => _pathParent?.SetActive(this);

    public void Reach()
    {
        // Stored before the event, so that handlers of OnReached already find this level in the
        // session.
        LearningPathSessionFactory.GetInstance().CurrentLevelIndex = PathIndex;
        OnReached?.Invoke();
    }
}
