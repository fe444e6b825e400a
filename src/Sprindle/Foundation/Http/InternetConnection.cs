using System.Net.NetworkInformation;

namespace Sprindle.Foundation.Http;

public enum InternetConnectionType { Off, MobileData, WiFi }

public static class InternetConstants
{
    /// <summary>In seconds.</summary>
    public const int InternetConnectionTimeOut = 2;

    /// <summary>The setting that holds the address to probe.</summary>
    public const string ProbeSetting = "probe-url";
}

public static class InternetConnectionChecker
{
    private static readonly PerRun<TimeSpan> Allowance = new(() => TimeSpan.FromSeconds(InternetConstants.InternetConnectionTimeOut));

    internal static bool HasProbe => Run.Current.Settings.Has(InternetConstants.ProbeSetting);

    /// <summary>
    /// How long the probe has to answer. A test whose server must count as answering, however busy its machine, gives it
    /// longer: the wall clock runs on while the threads of a loaded machine wait their turn.
    /// </summary>
    internal static TimeSpan TimeOut { get => Allowance.Value; set => Allowance.Value = value; }

    /// <summary>Whether the probe address answers in time. With none set the check passes at once.</summary>
    public static async Task<bool> CheckConnection() =>
        !HasProbe || await WebRequest.DownloadAsync(Run.Current.Settings[InternetConstants.ProbeSetting], TimeOut) is not null;
}

public static class InternetConnectionTypeIdentifier
{
    private static readonly PerRun<Func<InternetConnectionType>> PlatformNetwork = new(() => AskPlatform);

    /// <summary>How the kind of network is found out; a test puts its own answer here.</summary>
    internal static Func<InternetConnectionType> Platform { get => PlatformNetwork.Value; set => PlatformNetwork.Value = value; }

    public static async Task<InternetConnectionType> CheckInternetAsync() =>
        await InternetConnectionChecker.CheckConnection() ? DetermineWhatInternetWorksThrough() : InternetConnectionType.Off;

    public static InternetConnectionType DetermineWhatInternetWorksThrough() => Platform();

    private static InternetConnectionType AskPlatform()
    {
        // Without a probe the app does not depend on a network, so nothing may be refused for lack of one.
        if (!InternetConnectionChecker.HasProbe || Run.Current.IsSimulated)
            return InternetConnectionType.WiFi;

        var links = NetworkInterface.GetAllNetworkInterfaces()
            .Where(link => link.OperationalStatus == OperationalStatus.Up)
            .Select(link => link.NetworkInterfaceType)
            .Where(kind => kind is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel))
            .ToList();
        return links.Count == 0 ? InternetConnectionType.Off
            : links.TrueForAll(IsMobile) ? InternetConnectionType.MobileData
            : InternetConnectionType.WiFi;
    }

    private static bool IsMobile(NetworkInterfaceType kind) =>
        kind is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2;
}
