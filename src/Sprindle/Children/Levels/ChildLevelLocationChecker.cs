namespace Sprindle.Children.Levels;

/// <summary>Promotes the child who leaves the last location of a level's path. It acts once per location screen.</summary>
public sealed class ChildLevelLocationChecker : Component
{
    private readonly Trigger _flag = new();

    /// <summary>True when the current child's level was changed.</summary>
    public bool CheckChildLevel()
    {
        if (!_flag.Value || NextChildLevelGetterFactory.GetInstance().Next is not { } next)
            return false;
        if (next == ChildInfoExtension.GetCurrentLevel())
            return false;

        ChildLevelSetterFactory.GetSetter().Set(next);
        return true;
    }
}
