namespace Sprindle.LearningPath.Levels;

public interface ILocationLevelPassedNotifier
{
    event Action? OnLevelPassed;
}

/// <summary>One level of a location: a game or a prize.</summary>
public interface ILocationLevel : ILocationLevelPassedNotifier, IDisposable
{
    LevelType LevelType { get; }

    void Select();

    void PassLevel();
}
