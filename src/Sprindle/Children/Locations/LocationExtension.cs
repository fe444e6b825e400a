/*
 * Combines the location chain, the level lists, the learning path session and the child's progress
 * into static queries. Methods without a location argument ask the session which location is
 * shown; the passed checks compare a location with the one the progress has reached. Nothing is
 * stored here, so each answer holds for the moment of the call.
 */
using Sprindle.Children.Progress;

namespace Sprindle.Children.Locations;

/// <summary>
/// CompareWith answers with Less, Equal or Greater; None is only the default value.
/// </summary>
public enum ComparisionType : byte { None, Less, Equal, Greater }

/// <summary>Questions about the current child's path. "Current location" is the session's: the one shown.</summary>
public static class LocationExtension
{
    private static ILocationChain Chain => LocationChainFactory.GetInstance();

    public static int GetAmountOfLevels(LocationType location) =>
        LocationLevelsGetterFactory.GetInstance().GetLevels(location).LevelsCount;

    /// <summary>
    /// Level indexes count from 0, so 5 levels give 4; a location without levels gives -1.
    /// </summary>
    public static int GetLastLevelIndex(LocationType location) => GetAmountOfLevels(location) - 1;

    public static int GetAmountOfLevelsInCurrentLocation() => GetAmountOfLevels(GetCurrentSessionLocation());

    public static int GetAmountOfLocations() => Chain.Count;

    public static LocationType GetCurrentSessionLocation() => LearningPathSessionFactory.GetInstance().CurrentLocation;

    public static int? GetCurrentLevelIndex() => LearningPathSessionFactory.GetInstance().CurrentLevelIndex;

    /// <summary>
    /// Gives -1 when the session's location is not on the path.
    /// </summary>
    public static int GetCurrentLocationIndex() => Chain.GetChainIndex(GetCurrentSessionLocation());

    public static LocationType GetNextLocation() => Chain.GetNextLocation(GetCurrentSessionLocation());

    /// <summary><c>Less</c> when the location comes before the other. One that is off the path comes after all.</summary>
    public static ComparisionType CompareWith(this LocationType location, LocationType otherLocation) =>
        (Chain.GetChainIndex(location), Chain.GetChainIndex(otherLocation)) switch
        {
            _ when location == otherLocation => ComparisionType.Equal,
            (-1, -1) => throw new ArgumentOutOfRangeException(
                null, $"Location {location} or {nameof(otherLocation)} {otherLocation} is not valid!"),
            (-1, _) => ComparisionType.Greater,
            var (index, other) => other == -1 || index < other ? ComparisionType.Less : ComparisionType.Greater,
        };

    /// <summary>
    /// Progress beyond the location means it is passed, and at the location itself AllLevelsPassed
    /// decides. With progress at index 3, the location at index 2 is passed and the one at index 4
    /// is not.
    /// </summary>
    public static bool IsLocationPassed(this ILearningPathProgress learningPathProgress, LocationType location) =>
        learningPathProgress.CurrentLocation.CompareWith(location) switch
        {
            ComparisionType.Equal => learningPathProgress.AllLevelsPassed,
            var order => order == ComparisionType.Greater,
        };

    public static bool IsLocationPassed(LocationType location) =>
        LearningPathProgressFactory.GetInstance().IsLocationPassed(location);

    /// <summary>
    /// The session can show an earlier location than the progress has reached, as after going back,
    /// so the two must be compared.
    /// </summary>
    public static bool IsCurrentLocationPassed() => IsLocationPassed(GetCurrentSessionLocation());
}
