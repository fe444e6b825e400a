using Sprindle.Foundation.Utils.Collections;
using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Foundation.Analytics;

/// <summary>Joins the two words of an event, keeping the last names it built.</summary>
public sealed class AnalyticsLogger(EventLog client, int limit) : ILogger
{
    private readonly LimitDictionary<(string, string), string> _cachedEventLogs = new(limit);

    public void Log(string eventID, string eventState)
    {
        if (!_cachedEventLogs.TryGetValue((eventID, eventState), out var name))
            _cachedEventLogs.Add((eventID, eventState), name = eventID + Constants.point + eventState);
        client.LogEvent(name);
    }
}
