/*
 * Opens locations according to the learning path session. Going to the current location only loads
 * it; going back rewrites the session first, so that the scene that opens finds its own location
 * and level there.
 */
using Sprindle.Children.Progress;

namespace Sprindle.Children.Locations;

public sealed class LocationTransition(
    ILocationChain locationChain, ILearningPathSession learningPathSession, ILocationLoader locationLoader) : ILocationTransition
{
    public void GoToCurrentLocation() => locationLoader.Load(learningPathSession.CurrentLocation);

    public void GoToPreviousLocation()
    {
        // At the first location, or at one off the path, the session stays as it is and nothing
        // loads.
        if (!locationChain.TryGetPreviousLocation(learningPathSession.CurrentLocation, out var previous))
            return;

        learningPathSession.CurrentLocation = previous;
        learningPathSession.CurrentLevelIndex = LocationExtension.GetLastLevelIndex(previous);
        locationLoader.Load(previous);
    }
}

public static class LocationTransitionFactory
{
    private static readonly PerRun<ILocationTransition> Instance = new(() => new LocationTransition(
        LocationChainFactory.GetInstance(), LearningPathSessionFactory.GetInstance(), LocationLoaderFactory.GetInstance()));

    public static ILocationTransition GetInstance() => Instance.Value;
}
