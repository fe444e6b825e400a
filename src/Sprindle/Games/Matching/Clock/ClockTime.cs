namespace Sprindle.Games.Matching.Clock;

/// <summary>Which hand of the clock.</summary>
public enum ArrowType { None, Hour, Minute }

/// <summary>A time to show on the clock.</summary>
public sealed class Time(float hour, float minute)
{
    public float Hour { get; } = hour;
    public float Minute { get; } = minute;
}

/// <summary>How the face's angles and the times it shows belong together.</summary>
public static class ClockAngles
{
    /// <summary>A hand that is a hair short of a mark reads as having reached it.</summary>
    public const float Allowance = 0.01f;

    /// <summary>The angle from twelve, clockwise, at which the hour hand stands: it moves on with the minutes.</summary>
    public static float HourHand(float hour, float minute) => hour % 12 * 30 + minute * 0.5f;

    /// <summary>The whole hour that a hand at this clockwise angle has passed, 0 to 11.</summary>
    public static int HourOf(float clockAngle) => (int)(Mathf.Repeat(clockAngle + Allowance, 360) / 30) % 12;

    /// <summary>The minute that a hand at this clockwise angle points at, 0 to 59.</summary>
    public static int MinuteOf(float clockAngle) => (int)(Mathf.Repeat(clockAngle + Allowance, 360) / 6) % 60;

    /// <summary>As a clock writes it: twelve rather than nought, and the minutes always in two figures.</summary>
    public static string Written(int hour, int minute) => $"{(hour % 12 == 0 ? 12 : hour % 12)}:{minute:00}";
}
