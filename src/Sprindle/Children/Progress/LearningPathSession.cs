/*
 * Holds the shown place in memory and, on each move, notes whether the location being left was
 * already in the set of seen ones.
 */
namespace Sprindle.Children.Progress;

public sealed class LearningPathSession(LocationType currentLocation, int? currentLevelIndex) : ILearningPathSession
{
    private readonly HashSet<LocationType> _passedLocations = [LocationType.Underwater, currentLocation];

    public int? CurrentLevelIndex { get; set; } = currentLevelIndex;

    public LocationType CurrentLocation
    {
        get;
        set
        {
            // Here field is still the old location, and Add returns false if it was present.
            // Starting at A, a move to B gives true, as A is in the set from the start; moving on
            // from B gives false unless B is Underwater or was left before.
            IsCurrentLocationOpenedBefore = !_passedLocations.Add(field);
            field = value;
        }
    } = currentLocation;

    public bool IsCurrentLocationOpenedBefore { get; private set; }
}
