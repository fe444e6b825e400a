namespace Sprindle.Menu.LearningPath.Levels.SignalEvents;

/// <summary>Asks the scene's sticker preview, if it has one, to refresh.</summary>
public sealed class OnPrizeLevelSelectedSignal : Signal;
