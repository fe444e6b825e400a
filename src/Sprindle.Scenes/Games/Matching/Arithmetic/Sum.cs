/*
 * Holds one sum and turns it into an answer, a written text and spoken clips. Parse reads the
 * compact lists in which games are declared, ToString writes the form shown on boards, and Spoken
 * cuts such a text into tokens and finds a clip for each.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Sprindle.Scenes.Games.Matching.Arithmetic;

/// <summary>A sum or a difference of two numbers.</summary>
public sealed partial record Sum(int First, int Second, bool TakesAway)
{
    /// <summary>
    /// Minus is the typographic sign, not the hyphen that Parse splits on, so the text of a
    /// difference cannot be read back by Parse.
    /// </summary>
    public const string Plus = "+", Minus = "−";

    public int Answer => TakesAway ? First - Second : First + Second;

    /// <summary>Reads a list such as "2+1 5-3".</summary>
    public static Sum[] Parse(string sums) =>
    [
        .. from sum in sums.Split(' ')
           let numbers = Array.ConvertAll(sum.Split('+', '-'), number => int.Parse(number, CultureInfo.InvariantCulture))
           select new Sum(numbers[0], numbers[1], TakesAway: sum.Contains('-')),
    ];

    /// <summary>The clips that read out "2 + 3", "7" or "apple + pear".</summary>
    public static AudioClip[] Spoken(string sum) =>
    [
        .. Token().Matches(sum).Select(token => Localization.Clip(token.Value switch
        {
            Plus => "signs/plus",
            Minus => "signs/minus",
            "=" => "signs/equals",
            [>= '0' and <= '9', ..] => $"numbers/{token}",
            _ => $"words/{token}",
        })),
    ];

    public override string ToString() => $"{First} {(TakesAway ? Minus : Plus)} {Second}";

    /// <summary>
    /// Takes a whole number or word, or else a single sign: "10 + 2 =" gives "10", "+", "2" and
    /// "=".
    /// </summary>
    [GeneratedRegex(@"\w+|\S")]
    private static partial Regex Token();
}
