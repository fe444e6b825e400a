/*
 * Keeps the stickers that the current child has won, grouped by child level and then by location
 * and level index. Save adds to the group of the present child level, and lookups by location read
 * only that group, whereas GetWonStickers gathers all the groups. GetNotWonStickers compares that
 * list with the catalogue to choose what to offer. Both factories return the same repository, so
 * they share its state.
 */
using System.Diagnostics.CodeAnalysis;
using Sprindle.Foundation.Utils.Randomness;

namespace Sprindle.Children.Stickers;

/// <summary>The stickers chosen at the prize levels of the current child's path.</summary>
public interface ILocationStickerRepository : IStickerRepository
{
    bool Contains(LocationType location, int levelIndex);

    bool TryGetWonStickerID(LocationType location, int levelIndex, [NotNullWhen(true)] out string? stickerID);

    void Save(string stickerID, LocationType location, int levelIndex);

    /// <summary>A random choice to offer. Ids repeat when too few are left; once all are won, won ones are offered.</summary>
    List<string> GetNotWonStickers(int count);
}

public interface IChildrenStickerRepository : ILocationStickerRepository;

public sealed class ChildrenStickerRepository(
    IChildInfo childInfo, IPersistence<KeyValueData<string, ChildLevelStickerData>> persistence, IReadOnlyList<string> stickerIDs)
    : ChildStore<ChildLevelStickerData>(childInfo, persistence), IChildrenStickerRepository
{
    public bool Contains(LocationType location, int levelIndex) => TryGetWonStickerID(location, levelIndex, out _);

    public bool TryGetWonStickerID(LocationType location, int levelIndex, [NotNullWhen(true)] out string? stickerID)
    {
        // The out parameter needs a value here, because the lookup below is skipped when nothing
        // has been won at this child level.
        stickerID = null;
        return Current.TryGetValue(ChildInfo.CurrentChildLevel, out var won)
            && won.TryGetStickerID(location, levelIndex, out stickerID);
    }

    public void Save(string stickerID, LocationType location, int levelIndex)
    {
        // The first sticker won at a child level creates the group for it; the lookups above
        // create none.
        Current.GetOrAdd(ChildInfo.CurrentChildLevel, () => new()).Add(location, levelIndex, stickerID);
        SaveFile();
    }

    public List<string> GetNotWonStickers(int count)
    {
        // Except compares ids and drops repeats. With a catalogue of A, B and C, and A and C won,
        // only B is left; once B is won too, the list is empty and the draw is made from all
        // three.
        var notWon = stickerIDs.Except(GetWonStickers()).ToList();
        return (notWon.Count > 0 ? notWon : stickerIDs).GetAmountedRandom(count);
    }

    public IReadOnlyList<string> GetWonStickers() =>
        [.. Current.GetValue().SelectMany(level => level.LocationStickers).Select(won => won.StickerID)];
}

public static class ChildrenStickerRepositoryFactory
{
    private static readonly PerRun<IChildrenStickerRepository> Instance = new(() => new ChildrenStickerRepository(
        ChildInfoFactory.GetInstance(),
        ChildStore.File<ChildLevelStickerData>("WonStickers", "Stickers"),
        Config.Load<StickersConfig>(StickersConfig.AssetName).StickerIDs));

    public static IChildrenStickerRepository GetInstance() => Instance.Value;
}

public static class LocationStickerRepositoryFactory
{
    /// <summary>
    /// The same instance under a narrower interface, so a sticker saved through one is seen through
    /// the other.
    /// </summary>
    public static ILocationStickerRepository GetInstance() => ChildrenStickerRepositoryFactory.GetInstance();
}
