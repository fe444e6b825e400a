using System.Globalization;

namespace Sprindle.Foundation.Utils;

public static class Utility
{
    /// <summary>Does something later, unless the component's node is deactivated or destroyed first.</summary>
    public static Routine Timeout(this Component script, float time, Action? action) =>
        script.After(time, () => action?.Invoke());

    public static bool IsNearlyEqual(this float self, float number, float epsilon = 0.1f) =>
        self >= number - epsilon && self <= number + epsilon;

    /// <summary>The pieces between the operators, empty ones included: "3+4=7" gives 3, 4 and 7.</summary>
    public static string[] ParseMathExpression(string mathExpression) => mathExpression.Split('+', '-', '*', '/', '=');

    /// <summary>The largest of the texts that are whole numbers, and -1 at the least.</summary>
    public static int TryFindMaxNumber(IEnumerable<string> numbers) =>
        numbers.Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : -1).Append(-1).Max();
}
