namespace Sprindle.Minigames.Coloring.Canvas;

/// <summary>Names the areas of a page that is coloured by number: six numbers of five areas.</summary>
public enum GrayColors
{
    None,
    First1, First2, First3, First4, First5,
    Second1, Second2, Second3, Second4, Second5,
    Third1, Third2, Third3, Third4, Third5,
    Fourth1, Fourth2, Fourth3, Fourth4, Fourth5,
    Fifth1, Fifth2, Fifth3, Fifth4, Fifth5,
    Sixth1, Sixth2, Sixth3, Sixth4, Sixth5,
}

/// <summary>An area, and its code as painted in the region picture.</summary>
public sealed record GrayColorTypePair(GrayColors GrayColorType, Color GrayColor)
{
    public bool Matches(Color gray) => Mathf.Approximately(GrayColor.R, gray.R);
}
