/*
 * Clock angles grow clockwise but rotations the other way, so times are turned into rotations by
 * counting down from 360.
 */
namespace Sprindle.Games.Matching.Clock;

/// <summary>Sets both hands to a time. Whenever the minute hand comes to rest, the hour hand moves on with it.</summary>
public sealed class ClockArrowsChanger(ArrowRotater hour, ArrowRotater minute, HourDisplayer displayer) : Component
{
    private const float CircleGrad = 360, HourCoefficient = 30;

    public void ChangeTime(Time time)
    {
        // HourHand gives degrees, while HourToAngle expects hours, hence the division: 105 degrees
        // become 3.5 hours, and then a rotation of 255.
        hour.Rotate(HourToAngle(ClockAngles.HourHand(time.Hour, time.Minute) / HourCoefficient));
        minute.Rotate(MinuteToAngle(time.Minute));
    }

    public static float HourToAngle(float hour) => CircleGrad - HourCoefficient * hour;

    /// <summary>
    /// Six degrees a minute: 15 gives 360 - 90 = 270.
    /// </summary>
    public static float MinuteToAngle(float minute) => CircleGrad + HourCoefficient * minute / -5;

    protected override void Created() => Subscribe(() => displayer.Shown += Follow, () => displayer.Shown -= Follow);

    private void Follow(ArrowType type)
    {
        if (type != ArrowType.Minute)
            return;

        var resting = ClockAngles.HourHand(displayer.CurrentHour, displayer.CurrentMinute);
        // DeltaAngle measures across twelve, so 359 and 1 are 2 degrees apart, not 358.
        if (MathF.Abs(Mathf.DeltaAngle(hour.ClockAngle, resting)) > ClockAngles.Allowance)
            hour.Rotate(CircleGrad - resting);
    }
}
