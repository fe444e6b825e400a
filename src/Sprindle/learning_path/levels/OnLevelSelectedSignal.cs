using Sprindle.LearningPath.Location.Level.Data;

namespace Sprindle.LearningPath.Location.Level.SignalEvents;

/// <summary>The hero has reached a level of this kind.</summary>
public sealed class OnLevelSelectedSignal : Signal<LevelType>;
