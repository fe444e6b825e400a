namespace Sprindle.Children.Progress;

/// <summary>The saved position of the current child on the path of its level.</summary>
public interface ILearningPathProgress
{
    bool AllLevelsPassed { get; }

    LocationType CurrentLocation { get; }

    /// <summary>The last level passed in the current location; null while none is.</summary>
    int? CurrentLevelIndex { get; }

    /// <summary>The level to play next; one beyond the last when all are passed.</summary>
    int NextLevelIndex => CurrentLevelIndex + 1 ?? 0;

    void IncrementLevel();

    /// <summary>Moves on to the next location; after the last comes the first.</summary>
    void IncrementLocation();

    /// <summary>Puts the session on the saved position, and saves.</summary>
    void Update();
}
