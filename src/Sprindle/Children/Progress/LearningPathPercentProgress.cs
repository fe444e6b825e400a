namespace Sprindle.Children.Progress;

public static class LearningPathPercentProgress
{
    /// <summary>The share of the path up to the session's level, as if every location were as long as the one shown.</summary>
    public static float Calculate()
    {
        var levels = LocationExtension.GetAmountOfLevelsInCurrentLocation();
        var reached = (LocationExtension.GetCurrentLevelIndex() ?? 0) + levels * LocationExtension.GetCurrentLocationIndex() + 1;
        return Math.Clamp((float)reached / (levels * LocationExtension.GetAmountOfLocations()), 0, 1);
    }
}
