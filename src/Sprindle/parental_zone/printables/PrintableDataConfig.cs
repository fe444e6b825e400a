namespace Sprindle.ParentalZone.Printables;

public sealed record PrintableUrlConfig(string BaseUrl);

/// <summary>One worksheet: its name, and where its preview and its file lie under a base address.</summary>
public sealed class PrintableDataConfig(
    string name, string id, PrintableUrlConfig baseUrlConfig, string previewIconUrlPostfix, string fileUrlPostfix)
{
    public string Name => name;

    public string UniqueName => $"{name}-{id}";

    public string PreviewIconUrl => $"{baseUrlConfig.BaseUrl}/{previewIconUrlPostfix}";

    public string FileUrl => $"{baseUrlConfig.BaseUrl}/{fileUrlPostfix}";
}
