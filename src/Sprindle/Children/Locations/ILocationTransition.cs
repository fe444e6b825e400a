namespace Sprindle.Children.Locations;

public interface ILocationTransition
{
    /// <summary>Opens the location that the session is on.</summary>
    void GoToCurrentLocation();

    /// <summary>Opens the location before the session's, if there is one, at its last level.</summary>
    void GoToPreviousLocation();
}
