using Sprindle.LearningPath.Progress;
using Sprindle.LearningPath.Session;
using Sprindle.LearningPath.Transition;
using Sprindle.Scene.Loader;

namespace Sprindle.LearningPath.Location.Next;

/// <summary>Leads from a finished location to the one after it, taking the progress along when that is new ground.</summary>
public sealed class NextLocationButton(ChildLevelLocationChecker childLevelChecker) : ComponentHolder<Button>
{
    public void Run()
    {
        if (SceneLoaderFactory.GetInstance().IsLoading || !LocationExtension.IsCurrentLocationPassed())
            return;

        // A child who quit during the last location's celebration is still owed the promotion.
        if (NextLocationTransition.IsDue && childLevelChecker.CheckChildLevel())
            LearningPathSessionFactory.GetInstance().CurrentLevelIndex = 0;
        else
            MoveOn();
        LocationTransitionFactory.GetInstance().GoToCurrentLocation();
    }

    protected override void Enabled()
    {
        var button = Held;
        Listen(button, Run);
    }

    private static void MoveOn()
    {
        var (progress, session) = (LearningPathProgressFactory.GetInstance(), LearningPathSessionFactory.GetInstance());
        var next = LocationExtension.GetNextLocation();
        var order = next.CompareWith(progress.CurrentLocation);
        if (order == ComparisionType.Greater)
            progress.IncrementLocation();

        session.CurrentLevelIndex = order switch
        {
            ComparisionType.Equal => progress.CurrentLevelIndex,
            ComparisionType.Greater => 0,
            _ => LocationExtension.GetLastLevelIndex(next),
        };
        session.CurrentLocation = next;
    }
}
