namespace Sprindle.Games.Framework;

public enum ColoringPageKind { Ordinary, Water, Tracing }

/// <summary>The data of a game that keeps the child's painting, which tiles and popups then show.</summary>
public interface IColoringPage
{
    ColoringPageKind PageKind { get; }

    bool IsPainted { get; }

    /// <summary>Null until the page has been painted.</summary>
    Sprite? SavedIcon { get; }
}
