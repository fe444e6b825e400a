namespace Sprindle.Children.Levels;

/// <summary>What each level is called, in English; the term <c>levels/Level</c> gives it in another language.</summary>
public sealed class ChildLevelNameConfig(Dictionary<ChildLevelType, string> childLevelNames)
{
    public const string AssetName = "Child Level Name Config";

    public static string NameTerm(ChildLevelType level) => $"levels/{level}";

    public string GetName(ChildLevelType level) => Localization.TextOr(NameTerm(level), childLevelNames[level]);
}
