namespace Sprindle.LearningPath.Levels;

/// <summary>What a level on the path opens.</summary>
public enum LevelType
{
    None = 0,
    Game = 1,
    Prize = 2,
}
