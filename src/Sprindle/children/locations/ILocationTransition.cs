namespace Sprindle.LearningPath.Transition.Interfaces;

public interface ILocationTransition
{
    /// <summary>Opens the location that the session is on.</summary>
    void GoToCurrentLocation();

    /// <summary>Opens the location before the session's, at its last level. The first location has none: nothing happens.</summary>
    void GoToPreviousLocation();
}
