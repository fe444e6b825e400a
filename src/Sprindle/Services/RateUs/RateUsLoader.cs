using Sprindle.Foundation.Analytics;

namespace Sprindle.Services.RateUs;

public static class RateUsLoader
{
    public const string AssetName = "RateUs Canvas Rabbit";

    public static void LoadRateUs()
    {
        Config.Load<Template>(AssetName).InstantiateNode();
        Signals.Get<RateShowedSignal>().Dispatch(true);
        Report(".Open");
    }

    internal static void Report(string state) => Run.Current.Get<EventLog>().LogEvent($"Rate-Us{state}");
}
