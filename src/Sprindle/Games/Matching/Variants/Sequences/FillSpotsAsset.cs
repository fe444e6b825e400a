using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Sequences;

/// <summary>A filled cell, a gap with its item, and how many of each there are in a row.</summary>
public sealed record FillSpotsAssetData(
    MechanicAsset<ItemSlot> ObjectAssets, MatchingAssetData MatchingAssets, int ObjectsCount, int MatchingAssetsCount);

/// <summary>Rows of numbered cells with gaps at random places, and an item for each gap.</summary>
public sealed class FillSpotsAsset(FillSpotsAssetData fillSpotsAssets, Node dragParent, Node contentTransform)
    : RoundBuilder, ICountProvider
{
    public int RowCount { get; init; } = 4;
    public int StartId { get; init; } = 1;
    public int IndexInterval { get; init; } = 1;

    /// <summary>Whether every row counts from the start again.</summary>
    public bool ResetItemId { get; init; }

    /// <summary>All the gaps it has ever made, so each round needs a builder of its own.</summary>
    public int Count { get; private set; }

    protected override void Build()
    {
        var (filled, gap, filledCount, gapCount) = fillSpotsAssets;
        var cells = filledCount + gapCount;
        for (var row = 0; row < RowCount; row++)
        {
            var gaps = new RandomValueProvider(0, cells - 1).GetValue(gapCount);
            for (var cell = 0; cell < cells; cell++)
            {
                var id = $"{StartId + ((ResetItemId ? 0 : row * cells) + cell) * IndexInterval}";
                var isGap = gaps.Contains(cell);
                Create(isGap ? gap.ItemSlot : filled).Setup(id, id);
                if (isGap)
                    Create(gap.MatchingItem).Setup(id, id, dragParent, contentTransform);
            }

            Count += gapCount;
        }
    }
}
