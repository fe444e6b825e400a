using Sprindle.LearningPath.Location.Level.Data;
using Sprindle.PopUp.Interfaces;

namespace Sprindle.LearningPath.Location.Level.Popup.Interfaces;

/// <summary>What opens when the hero reaches a level of one kind.</summary>
public interface ILevelPopup : IPopup
{
    LevelType LevelType { get; }
}
