/*
 * Holds constant words for analytics, in mixed letter case, and no logic.
 */
namespace Sprindle.ParentalZone.Zone.Shell;

/// <summary>The zone's analytics words.</summary>
public static class ParentalZoneConstants
{
    public const string saved = "saved", printable = "Printable", blog = "Blog", opened = "opened", comment = "Comment",
        send = "send";
}
