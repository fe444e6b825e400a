/*
 * Looks up the stickers of a location, each location having a small catalogue of its own.
 */
namespace Sprindle.Children.Stickers;

public interface IStickerLocation
{
    IReadOnlyList<StickerModel> GetStickers(LocationType location);
}

/// <summary>The stickers that belong to each location.</summary>
public sealed class StickerLocationConfig(Dictionary<LocationType, StickersConfig> locationStickers) : IStickerLocation
{
    /// <summary>
    /// A location without an entry throws KeyNotFoundException.
    /// </summary>
    public IReadOnlyList<StickerModel> GetStickers(LocationType location) => locationStickers[location].StickerModels;
}
