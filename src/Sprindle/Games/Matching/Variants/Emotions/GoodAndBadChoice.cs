using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Engine;
using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Matching.Variants.Emotions;

/// <summary>The picture of a deed, and the id of the sign that judges it.</summary>
public sealed class GoodAndBadItem(string itemId, IAppearing appearing) : Component
{
    public string ItemId => itemId;

    public IAppearing Appearing => appearing;
}

/// <summary>
/// One picture a round, in the given order, with a slot that takes the sign of the picture's id. The signs are the scene's
/// own. After the last round it ends the game.
/// </summary>
public sealed class MechanicAssetInstantiater(
    IEnumerable<MechanicAsset<GoodAndBadItem>> assets, MechanicAsset<ItemSlot> slotAsset) : Component, IMechanicAsset,
    ICountProvider
{
    private readonly Queue<MechanicAsset<GoodAndBadItem>> _assetsQueue = new(assets);
    private readonly RoundChange _round = new();

    public event Action? Instantiated;

    public int Count => 1;

    public void Instantiate()
    {
        if (!_assetsQueue.TryDequeue(out var asset))
            return;

        var picture = asset.Instantiate();
        _round.Show(picture.Node, appear: true);
        var slot = slotAsset.Instantiate();
        slot.Setup(picture.ItemId, picture.ItemId);
        _round.Show(slot.Node, appear: false);
        Instantiated?.Invoke();
    }

    // A round's picture and slot go by themselves, as the next come.
    void IMechanicAsset.Destroy() { }

    protected override void Enabled() => Listen<LevelEndSignal>(NextRound);

    // Nothing else would end the game once its pictures have all been judged.
    private void NextRound()
    {
        if (_assetsQueue.Count == 0)
            Signals.Get<GameEndingSignal>().Dispatch();
        else
            _round.Replace(Instantiate);
    }
}
