/*
 * Builds a record of the device, its system, its language and the custom user id, and posts it
 * when the component starts, provided there is a backend. The upload is not awaited, so a slow
 * answer does not hold up the scene.
 */
using Sprindle.Foundation.Analytics;
using Sprindle.Services.Backend;

namespace Sprindle.Services.Uploads;

public sealed record DeviceModel(
    string DeviceId, string AppId, string Os, string Version, string Lang, string Country, string CustomId)
    : WireModel
{
    public static DeviceModel Create() => new(
        DeviceInfo.DeviceId, DeviceInfo.AppId, DeviceInfo.OS, DeviceInfo.OSVersion, DeviceInfo.Language, DeviceInfo.Coutry,
        CustomUserId.GetCustomUserId());
}

/// <summary>Introduces the device to the backend when its scene starts.</summary>
public sealed class DeviceInfoSender : Component
{
    protected override void Started()
    {
        if (UrlConfig.HasBackend)
            DeviceModel.Create().Upload(UrlType.UserAdd, ServerRequestType.Default);
    }
}
