/*
 * Runs a matching game in rounds whose slots and items draw on one array of values. Instantiate
 * builds a round, giving the slot and the item of one index the same id, and records the pieces to
 * be removed later. LevelEndSignal leads to NextRound, which either ends the game or makes the
 * recorded pieces disappear; the last one's callback then schedules Instantiate again after
 * NewLevelDelay.
 */
using Sprindle.Foundation.Utils;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Matching.Variants.Sequences;

/// <summary>Like <see cref="MatchingAssets"/>, but each round shrinks away before the next one comes.</summary>
public sealed class MatchingAppearingAsset(
    MatchingAssetsData assetData, IValueProvider<int[]> valueProvider, Node dragParent, Node contentTransform)
    : Component, IMechanicAsset, ICountProvider
{
    private readonly List<IAppearing> _instantiatedObjects = [];

    public event Action? Instantiated;

    /// <summary>So many of the last slots only show their number.</summary>
    public int NotDroppableSlotsCount { get; init; }

    public int LevelsCount { get; init; } = 4;

    /// <inheritdoc cref="MatchingAssets.Difference"/>
    public int Difference { get; init; }

    public float NewLevelDelay { get; init; }
    public int CurrentLevel { get; private set; }
    /// <summary>
    /// With SlotsCount 1, five slot assets and NotDroppableSlotsCount 2 this is 3, so Instantiate
    /// records items from id 3 on.
    /// </summary>
    public int Count => assetData.SlotsCount * assetData.ItemSlots.Count - NotDroppableSlotsCount;

    public void Instantiate()
    {
        // Holds one value per item, and slots index it too, so slots must not outnumber items.
        var values = valueProvider.GetValue(assetData.ItemsCount * assetData.MatchingItems.Count);
        foreach (var (id, entry) in assetData.ItemSlots.Times(assetData.SlotsCount).Index())
        {
            var slot = entry.Instantiate();
            slot.Setup($"{id}", $"{values[id]}");
            Show(slot);
        }

        foreach (var (id, entry) in assetData.MatchingItems.Times(assetData.ItemsCount).Index())
        {
            var item = entry.Instantiate();
            item.Setup($"{id}", $"{values[id] + Difference}", dragParent, contentTransform);
            // A right item ends in its slot, and goes with it.
            if (id >= Count)
                Show(item);
        }

        Instantiated?.Invoke();
    }

    // It clears its rounds itself.
    void IMechanicAsset.Destroy() { }

    protected override void Enabled() => Listen<LevelEndSignal>(NextRound);

    private void Show(Component piece)
    {
        var appearing = piece.Node.Get<IAppearing>();
        appearing.Appear();
        _instantiatedObjects.Add(appearing);
    }

    private void NextRound()
    {
        // With LevelsCount 4, the fourth signal raises CurrentLevel to 4 and ends the game without
        // removing that round's pieces.
        if (++CurrentLevel >= LevelsCount)
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        foreach (var piece in _instantiatedObjects[..^1])
            piece.Disappear(piece.Object.Destroy);

        var last = _instantiatedObjects[^1];
        last.Disappear(() =>
        {
            last.Object.Destroy();
            // Emptied before the next Instantiate, or the following change would handle destroyed
            // pieces again.
            _instantiatedObjects.Clear();
            this.Timeout(NewLevelDelay, Instantiate);
        });
    }
}
