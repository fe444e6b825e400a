using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Engine;

namespace Sprindle.Games.Matching.Variants.Emotions;

/// <summary>A round's picture, and the slot whose authored id names the feeling that fits it.</summary>
public sealed record EmotionsAssetData(MechanicAsset ObjectAsset, MechanicAsset<ItemValueSlot> ItemSlot);

/// <summary>
/// One picture and its slot a round, in a random order, over a row of faces that stays for the whole game. It ends the game
/// itself after the last.
/// </summary>
public sealed class EmotionsAsset(
    IReadOnlyList<EmotionsAssetData> mechanicAssets, IReadOnlyList<MechanicAsset<MatchingItem>> matchingItems,
    Node dragParent, Node contentTransform)
    : Component, IMechanicAsset, ICountProvider
{
    private readonly Queue<EmotionsAssetData> _assetsQueue = new();
    private readonly RoundChange _round = new();

    public event Action? Instantiated;

    public int Count => 1;

    public void Instantiate()
    {
        BuildPair();
        foreach (var (index, item) in matchingItems.Index())
            item.Instantiate().Setup($"{index}", $"{index}", dragParent, contentTransform);

        Instantiated?.Invoke();
    }

    // A round's pair goes by itself, as the next comes.
    void IMechanicAsset.Destroy() { }

    protected override void Created()
    {
        var order = new UniqueRandom(0, mechanicAssets.Count - 1);
        for (var i = 0; i < mechanicAssets.Count; i++)
            _assetsQueue.Enqueue(mechanicAssets[order.Next()]);
    }

    protected override void Enabled() => Listen<LevelEndSignal>(NextRound);

    private void NextRound()
    {
        if (_assetsQueue.Count == 0)
            Signals.Get<GameEndingSignal>().Dispatch();
        else
            _round.Replace(BuildPair);
    }

    private void BuildPair()
    {
        if (!_assetsQueue.TryDequeue(out var pair))
            return;

        _round.Show(pair.ItemSlot.Instantiate().Node, appear: true);
        _round.Show(pair.ObjectAsset.Instantiate(), appear: true);
    }
}
