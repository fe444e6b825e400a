/*
 * Clamps a fraction when it is made, then multiplies, compares and formats it. With no setter on
 * Value, a later change means making a new Percent, which clamps again.
 */
using System.Globalization;

namespace Sprindle.Foundation.Utils.Values;

/// <summary>A fraction held between 0 and 1.</summary>
public readonly record struct Percent(float Value) : IFormattable, IComparable<Percent>
{
    public static readonly Percent Zero = new(0);
    public static readonly Percent TenPercent = new(0.1f);
    public static readonly Percent TwentyPercent = new(0.2f);
    public static readonly Percent TwentyFivePercent = new(0.25f);
    public static readonly Percent ThirtyPercent = new(0.3f);
    public static readonly Percent FortyPercent = new(0.4f);
    public static readonly Percent FiftyPercent = new(0.5f);
    public static readonly Percent SixtyPercent = new(0.6f);
    public static readonly Percent SeventyPercent = new(0.7f);
    public static readonly Percent EightyPercent = new(0.8f);
    public static readonly Percent NinetyPercent = new(0.9f);
    public static readonly Percent OneHundredPercent = new(1);

    /// <summary>
    /// Replaces the property the record would generate, so that the clamp can't be bypassed: 1.5 is
    /// held as 1 and -0.2 as 0.
    /// </summary>
    public float Value { get; } = Mathf.Clamp01(Value);

    public static float operator *(Percent percent, float whole) => percent.PercentageOf(whole);

    /// <summary>
    /// A quarter of 80 gives 20.
    /// </summary>
    public float PercentageOf(float whole) => Value * whole;

    /// <summary>Rounded down, so that "100%" means finished.</summary>
    public string ToWholeText() => $"{(int)(Value * 100)}%";

    public int CompareTo(Percent other) => Value.CompareTo(other.Value);

    public override string ToString() => ToString("P", CultureInfo.CurrentCulture);
    /// <summary>
    /// "P" multiplies by 100 itself, so the fraction goes in as it is. Ordinary spaces are taken
    /// out, which turns "25.00 %" into "25.00%".
    /// </summary>
    public string ToString(string? format, IFormatProvider? provider) => Value.ToString(format ?? "P", provider).Replace(" ", "");
}
