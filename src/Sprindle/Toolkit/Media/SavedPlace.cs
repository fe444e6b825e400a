namespace Sprindle.Toolkit.Media;

/// <summary>Where a saved file went, as a parent is told it: the true folder, short enough for a line.</summary>
public static class SavedPlace
{
    /// <summary>Of a folder that is shown whole; a longer one keeps only its last two folders.</summary>
    private const int LongestShown = 48;

    private static readonly char[] Separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];

    /// <summary>The <see cref="Folder"/> on one line and the file's name on the next.</summary>
    public static string FolderAndName(string file, string? home = null) =>
        $"{Folder(Path.GetDirectoryName(file) ?? "", home)}\n{Path.GetFileName(file)}";

    /// <summary>
    /// A folder with the user's home written "~", as in "~/Pictures/Sprindle"; one that is still long is shown by its last two
    /// folders, after "…".
    /// </summary>
    /// <param name="home">The user's home folder; the current user's unless given.</param>
    public static string Folder(string folder, string? home = null)
    {
        home = Path.TrimEndingDirectorySeparator(home ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        var separator = folder.IndexOfAny(Separators) is var at and >= 0 ? folder[at] : Path.DirectorySeparatorChar;
        var shown = Path.TrimEndingDirectorySeparator(folder);
        if (home.Length > 0 && home.IndexOfAny(Separators) >= 0 && IsWithin(shown, home))
            shown = "~" + shown[home.Length..];
        if (shown.Length <= LongestShown)
            return shown;

        var parts = shown.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        return parts.Length > 2 ? $"…{separator}{parts[^2]}{separator}{parts[^1]}" : shown;
    }

    private static bool IsWithin(string folder, string home) =>
        folder.StartsWith(home, OperatingSystem.IsWindows() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal)
        && (folder.Length == home.Length || Separators.Contains(folder[home.Length]));
}
