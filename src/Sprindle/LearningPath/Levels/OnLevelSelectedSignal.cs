namespace Sprindle.LearningPath.Levels;

/// <summary>The hero has reached a level of this kind.</summary>
public sealed class OnLevelSelectedSignal : Signal<LevelType>;
