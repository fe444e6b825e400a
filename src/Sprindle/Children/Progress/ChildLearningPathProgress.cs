/*
 * Gives callers one progress object that follows the current child. ChildIdInstances creates a
 * LearningPathProgress the first time a child is used and returns that same object later, while
 * the repository beneath is shared by all of them. Creating one also moves the session to the
 * child's saved position.
 */
using Sprindle.Children.Levels;

namespace Sprindle.Children.Progress;

/// <summary>Forwards to the progress of whichever child is current.</summary>
public sealed class ChildLearningPathProgress : ILearningPathProgress
{
    private readonly ChildIdInstances<ILearningPathProgress> _instances;

    public ChildLearningPathProgress(
        ILocationChain locationChain,
        ILearningPathRepository repository,
        ILearningPathIncrementNotifier incrementNotifier,
        IChildInfo childInfo,
        IChildLevelSetterNotifier levelNotifier)
    {
        _instances = new(childInfo, () => new LearningPathProgress(locationChain, incrementNotifier, repository));
        // A level change selects another record for the child, so Update is needed to bring the
        // session to that record's position and save it.
        levelNotifier.OnChildLevelChanged += Update;
    }

    public bool AllLevelsPassed => Current.AllLevelsPassed;

    public LocationType CurrentLocation => Current.CurrentLocation;

    public int? CurrentLevelIndex => Current.CurrentLevelIndex;

    /// <summary>
    /// Looked up on each use; a stored reference would keep pointing at the previous child after a
    /// switch.
    /// </summary>
    private ILearningPathProgress Current => _instances.GetCurrentInstance();

    public void IncrementLevel() => Current.IncrementLevel();

    public void IncrementLocation() => Current.IncrementLocation();

    public void Update() => Current.Update();
}

public static class LearningPathProgressFactory
{
    private static readonly PerRun<ILearningPathProgress> Instance = new(() => new ChildLearningPathProgress(
        LocationChainFactory.GetInstance(),
        LearningPathProgressRepositoryFactory.GetInstance(),
        LearningPathIncrementNotifierFactory.GetInstance(),
        ChildInfoFactory.GetInstance(),
        ChildLevelSetterFactory.GetChildLevelSetterNotifier()));

    public static ILearningPathProgress GetInstance() => Instance.Value;
}
