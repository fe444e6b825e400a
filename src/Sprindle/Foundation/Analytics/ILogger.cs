namespace Sprindle.Foundation.Analytics;

/// <summary>Reports analytics events, each named by an event word and a state word.</summary>
public interface ILogger
{
    void Log(string eventID, string eventState);
}

public static class LoggerFactory
{
    private static readonly PerRun<ILogger> Instance = new(() => new AnalyticsLogger(Run.Current.Get<EventLog>(), limit: 10));

    public static ILogger GetInstance() => Instance.Value;
}
