using Sprindle.Children.Progress;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.LearningPath.Next;

/// <summary>Leads from a finished location to the one after it, taking the progress along when that is new ground.</summary>
public sealed class NextLocationButton(NextLocationTransition transition) : ComponentHolder<Button>
{
    public void Run()
    {
        if (SceneLoaderFactory.GetInstance().IsLoading || !LocationExtension.IsCurrentLocationPassed())
            return;

        // The path ends with a promotion or a new round, also where its celebration was cut short or is not due again.
        if (NextLocationTransition.IsDue && LocationExtension.GetNextLocation() == LocationChainFactory.GetInstance().First)
            transition.Run();
        else
            MoveOn();
    }

    protected override void Enabled() => Listen(Held, Run);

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
        LocationTransitionFactory.GetInstance().GoToCurrentLocation();
    }
}
