/*
 * Starts the event log when the component is created, then records the installation's id.
 */
namespace Sprindle.Foundation.Analytics;

/// <summary>Opens the run's analytics session.</summary>
public sealed class AnalyticsLog : Component
{
    protected override void Created()
    {
        var client = Run.Current.Get<EventLog>();
        // Must come first, so that session_start precedes the lines below.
        client.Start();
        client.LogEvent("User properties");
        client.SetUserProperty(CustomUserId.Key, CustomUserId.GetCustomUserId());
    }
}
