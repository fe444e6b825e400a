namespace Sprindle.ParentalZone.Printables;

/// <summary>Where the worksheets lie: the folder of the shipped content that holds them.</summary>
public sealed record PrintableUrlConfig(string BaseUrl)
{
    public const string AssetName = "Printable Url Config";
}

/// <summary>One worksheet: its name, and where its preview and its file lie under a base address.</summary>
public sealed class PrintableDataConfig(
    string name, string id, PrintableUrlConfig baseUrlConfig, string previewIconUrlPostfix, string fileUrlPostfix)
{
    public string Name => name;

    public string Id => id;

    public string UniqueName => $"{name}-{id}";

    public string PreviewIconUrl => $"{baseUrlConfig.BaseUrl}/{previewIconUrlPostfix}";

    public string FileUrl => $"{baseUrlConfig.BaseUrl}/{fileUrlPostfix}";
}
