namespace Sprindle.Children.Levels;

public sealed class ChildLevelNameConfig(Dictionary<ChildLevelType, string> childLevelNames)
{
    public const string AssetName = "Child Level Name Config";

    public string GetName(ChildLevelType level) => childLevelNames[level];
}
