namespace Sprindle.Games.Matching.Clock;

/// <summary>The time that the hands show, as they last came to rest. It is what answers are checked against.</summary>
public sealed class HourDisplayer : Component
{
    public int CurrentHour { get; set; }
    public int CurrentMinute { get; set; }

    /// <summary>A hand has come to rest, and its reading is taken.</summary>
    public event Action<ArrowType>? Shown;

    /// <param name="rotation">The hand's angle from twelve, clockwise.</param>
    public void ShowTime(ArrowType type, float rotation)
    {
        switch (type)
        {
            case ArrowType.Minute:
                CurrentMinute = ClockAngles.MinuteOf(rotation);
                break;
            case ArrowType.Hour:
                CurrentHour = ClockAngles.HourOf(rotation);
                break;
            default:
                return;
        }

        Shown?.Invoke(type);
    }
}
