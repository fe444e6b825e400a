namespace Sprindle.Toolkit.Media;

/// <summary>The app's page in a store; empty where it has none.</summary>
public sealed record StoreLinkConfig(string StoreLink)
{
    public const string AssetName = "Share Store Link Config";
}
