namespace Corvessa.Utils.Regex;

public static class RegexUtilities
{
    /// <summary>Whether a child's name is letters of any script, spaces, full stops and hyphens.</summary>
    public static bool IsValidName(string? name) => !string.IsNullOrWhiteSpace(name)
        && name.Trim().EnumerateRunes().All(rune => System.Text.Rune.IsLetter(rune) || rune.Value is ' ' or '.' or '-');
}
