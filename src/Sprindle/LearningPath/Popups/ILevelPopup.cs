using Sprindle.LearningPath.Levels;

namespace Sprindle.LearningPath.Popups;

/// <summary>What opens when the hero reaches a level of one kind.</summary>
public interface ILevelPopup : IPopup
{
    LevelType LevelType { get; }
}
