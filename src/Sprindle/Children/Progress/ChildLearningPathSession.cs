/*
 * Keeps a separate in-memory session for each child and passes reads and writes to the current
 * child's. Each access goes through Current, which compares the child's level with the one its
 * session was last aligned to and, if they differ, reloads the position from the repository.
 * Nothing here writes progress back.
 */
namespace Sprindle.Children.Progress;

/// <summary>Forwards to the session of whichever child is current.</summary>
public sealed class ChildLearningPathSession : ILearningPathSession
{
    private readonly ILearningPathRepository _repository;
    private readonly IChildInfo _childInfo;
    private readonly ChildIdInstances<ILearningPathSession> _instances;
    /// <summary>
    /// The level each child's session was last aligned with; an entry is made together with the
    /// session.
    /// </summary>
    private readonly Dictionary<IChildID, ChildLevelType> _levelsShown = [];

    public ChildLearningPathSession(ILearningPathRepository repository, IChildInfo childInfo)
    {
        (_repository, _childInfo) = (repository, childInfo);
        _instances = new(childInfo, () =>
        {
            var saved = repository.GetLastSavedLearningPathProgress();
            _levelsShown[childInfo.CurrentChildID] = childInfo.CurrentChildLevel;
            return new LearningPathSession(saved.Location, saved.LevelIndex);
        });
    }

    public int? CurrentLevelIndex
    {
        get => Current().CurrentLevelIndex;
        set => Current().CurrentLevelIndex = value;
    }

    public LocationType CurrentLocation
    {
        get => Current().CurrentLocation;
        set => Current(isBeingMoved: true).CurrentLocation = value;
    }

    public bool IsCurrentLocationOpenedBefore => Current().IsCurrentLocationOpenedBefore;

    /// <summary>A parent may change any child's level unannounced, so the session catches up whenever it is used.</summary>
    private ILearningPathSession Current(bool isBeingMoved = false)
    {
        // Must come first: creating the session also fills _levelsShown for this child, and the
        // lookup below would throw without that entry.
        var session = _instances.GetCurrentInstance();
        var (child, level) = (_childInfo.CurrentChildID, _childInfo.CurrentChildLevel);
        if (_levelsShown[child] == level)
            return session;

        _levelsShown[child] = level;
        var saved = _repository.GetLastSavedLearningPathProgress();
        session.CurrentLevelIndex = saved.LevelIndex;
        // When the caller is about to set a location, the saved one is skipped. Going from A by
        // way of saved B to C would count as two moves, and IsCurrentLocationOpenedBefore would
        // then tell of B instead of A.
        if (!isBeingMoved)
            session.CurrentLocation = saved.Location;
        return session;
    }
}

public static class LearningPathSessionFactory
{
    private static readonly PerRun<ILearningPathSession> Instance = new(() =>
        new ChildLearningPathSession(LearningPathProgressRepositoryFactory.GetInstance(), ChildInfoFactory.GetInstance()));

    public static ILearningPathSession GetInstance() => Instance.Value;
}
