using System.Globalization;
using System.Text;

namespace Sprindle.Foundation.Utils.Text;

public static class RegexUtilities
{
    /// <summary>Whether a child's name is letters of any script, spaces, full stops and hyphens.</summary>
    public static bool IsValidName(string? name) => !string.IsNullOrWhiteSpace(name)
        && name.Trim().EnumerateRunes().All(rune => Rune.IsLetter(rune) || IsMark(rune) || rune.Value is ' ' or '.' or '-');

    // Hindi and Thai write their vowels as marks, and a pasted accent may be one too.
    private static bool IsMark(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
