/*
 * Finds the stickers of a location in two steps: ChildrenStickerLocationConfig picks the table for
 * a child level, and that table gives the stickers for the location. Both lookups throw
 * KeyNotFoundException when the entry is missing.
 */
using Sprindle.BonusSystem.Sticker.Configs;

namespace Sprindle.LearningPath.Location.Sticker.Configs;

public interface IStickerLocation
{
    IReadOnlyList<StickerModel> GetStickers(LocationType location);
}

/// <summary>The stickers that belong to each location.</summary>
public sealed class StickerLocationConfig(Dictionary<LocationType, StickersConfig> locationStickers) : IStickerLocation
{
    public IReadOnlyList<StickerModel> GetStickers(LocationType location) => locationStickers[location].StickerModels;
}

public sealed class ChildrenStickerLocationConfig(Dictionary<ChildLevelType, IStickerLocation> childrenStickerLocationConfigs)
{
    public IStickerLocation GetStickerLocationConfig(ChildLevelType level) => childrenStickerLocationConfigs[level];
}
