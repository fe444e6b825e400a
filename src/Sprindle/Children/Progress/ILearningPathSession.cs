namespace Sprindle.Children.Progress;

/// <summary>The place on the path that the location screen shows. It starts at the saved progress and is never stored.</summary>
public interface ILearningPathSession
{
    int? CurrentLevelIndex { get; set; }

    LocationType CurrentLocation { get; set; }

    /// <summary>Whether the location that the last move <em>left</em> had been seen before in this run.</summary>
    bool IsCurrentLocationOpenedBefore { get; }
}
