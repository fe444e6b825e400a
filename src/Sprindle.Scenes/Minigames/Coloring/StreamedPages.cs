namespace Sprindle.Scenes.Minigames.Coloring;

/// <summary>
/// The drawings whose pages are painted from plain pictures in the app's own folder rather than from baked content. The baker
/// compiles this file too, and writes those pictures for just these drawings.
/// </summary>
public static class StreamedPages
{
    public static readonly IReadOnlySet<string> Drawings = new HashSet<string>(StringComparer.Ordinal)
    {
        "penguin", "elephant", "snowman",
    };

    /// <summary>As large as the region picture, so that the page is painted pixel for pixel on its areas.</summary>
    public static string Outline(string drawing) => $"{IdOf(drawing, "outline")}.png";

    public static string Region(string drawing) => $"{IdOf(drawing, "region")}.png";

    /// <summary>A picture's id, which is its path in the folder without the extension.</summary>
    public static string IdOf(string drawing, string picture) => $"streamed/{drawing}/{picture}";
}
