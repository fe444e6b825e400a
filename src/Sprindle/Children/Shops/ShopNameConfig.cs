/*
 * Maps each shop to the name its purchases are stored under, read from a named configuration.
 */
namespace Sprindle.Children.Shops;

/// <summary>The record name of each shop's purchases.</summary>
public sealed class ShopNameConfig(Dictionary<ShopType, string> shopNames)
{
    public const string AssetName = "Shop name config";

    /// <summary>
    /// A shop without an entry throws KeyNotFoundException.
    /// </summary>
    public string GetName(ShopType shopType) => shopNames[shopType];
}

public static class ShopNameConfigFactory
{
    public static ShopNameConfig GetInstance() => Config.Load<ShopNameConfig>(ShopNameConfig.AssetName);
}
