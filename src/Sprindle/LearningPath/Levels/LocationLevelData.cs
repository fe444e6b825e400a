/*
 * Pairs a level with its availability for one visit and with the level whose passing opens it.
 */
namespace Sprindle.LearningPath.Levels;

/// <summary>A level as one visit of its location sees it.</summary>
public interface ILocationLevelData
{
    /// <summary>
    /// Set when the levels are listed, and again by the presenter on unlocking.
    /// </summary>
    bool IsAvailable { get; set; }

    ILocationLevel Level { get; }

    Maybe<ILocationLevelPassedNotifier> PreviousLevel { get; }
}

public sealed class LocationLevelData(ILocationLevel level, Maybe<ILocationLevelPassedNotifier> previousLevel)
    : ILocationLevelData
{
    public bool IsAvailable { get; set; }

    public ILocationLevel Level => level;

    public Maybe<ILocationLevelPassedNotifier> PreviousLevel => previousLevel;
}
