using System.Globalization;

namespace Sprindle.Scenes;

/// <summary>A sum or a difference of two numbers.</summary>
public sealed record Sum(int First, int Second, bool TakesAway)
{
    public const string Plus = "+", Minus = "−";

    public int Answer => TakesAway ? First - Second : First + Second;

    /// <summary>Reads a list such as "2+1 5-3".</summary>
    public static Sum[] Parse(string sums) =>
    [
        .. from sum in sums.Split(' ')
           let numbers = Array.ConvertAll(sum.Split('+', '-'), number => int.Parse(number, CultureInfo.InvariantCulture))
           select new Sum(numbers[0], numbers[1], TakesAway: sum.Contains('-')),
    ];

    public override string ToString() => $"{First} {(TakesAway ? Minus : Plus)} {Second}";
}
