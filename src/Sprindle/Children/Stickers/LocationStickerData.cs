using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Sprindle.Children.Stickers;

/// <summary>The sticker chosen at one prize level. Entries are equal when they are about the same level.</summary>
[JsonObject(ItemRequired = Required.Always)]
public sealed record StickerLocationData(LocationType Location, int LevelIndex, string StickerID)
{
    public bool Equals(StickerLocationData? other) => (Location, LevelIndex) == (other?.Location, other?.LevelIndex);

    public override int GetHashCode() => LevelIndex ^ ((int)Location * 397);
}

/// <summary>The stickers one child has won at one child level, in the order they were won.</summary>
public sealed class LocationStickerData()
{
    public LocationStickerData(LocationType location, int levelIndex, string stickerID) : this() =>
        Add(location, levelIndex, stickerID);

    public List<StickerLocationData> LocationStickers { get; } = [];

    public void Add(LocationType location, int levelIndex, string stickerID) =>
        LocationStickers.Add(new(location, levelIndex, stickerID));

    public bool TryGetStickerID(LocationType location, int levelIndex, [NotNullWhen(true)] out string? stickerID)
    {
        stickerID = LocationStickers.Find(won => won.Location == location && won.LevelIndex == levelIndex)?.StickerID;
        return stickerID is not null;
    }
}

/// <summary>One child's stickers by child level.</summary>
public sealed class ChildLevelStickerData : KeyValueData<ChildLevelType, LocationStickerData>;
