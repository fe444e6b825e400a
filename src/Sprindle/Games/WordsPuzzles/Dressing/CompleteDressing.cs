using Sprindle.Children.Hero;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Matching.Tap;

namespace Sprindle.Games.WordsPuzzles.Dressing;

/// <summary>
/// Holds, for each kind it looks at, the occasion of the garment worn, and ends the game when all are the game's own.
/// A garment taken off leaves its kind with none. A wrong check shakes the button, which waits for the shake to end.
/// </summary>
public sealed class CompleteDressing(GettingDressedStorage storage, Button button, Shaker shaker, IReadOnlyList<ClothingType> clothingTypes)
    : Component
{
    private readonly Dictionary<ClothingType, DressType> _dictionary = [];
    private DressType _trueDressType;

    /// <summary>The occasion of the garment worn, for each kind that is checked.</summary>
    public IReadOnlyDictionary<ClothingType, DressType> Worn => _dictionary;

    public DressType TrueDressType => _trueDressType;

    public void Init() => _trueDressType = storage.Data.DressType;

    public void WearDress(DressData data)
    {
        if (_dictionary.ContainsKey(data.ClothingType))
            _dictionary[data.ClothingType] = data.DressType;
    }

    public void UnwearDress(DressData data)
    {
        if (_dictionary.ContainsKey(data.ClothingType))
            _dictionary[data.ClothingType] = DressType.None;
    }

    public void CheckAndComplete()
    {
        button.IsInteractable = false;
        if (_dictionary.Values.All(type => type == _trueDressType))
        {
            // Stays locked: a second press would end the game twice.
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        Signals.Get<WrongActionSignal>().Dispatch();
        shaker.Shake(() => button.IsInteractable = true);
    }

    protected override void Created()
    {
        foreach (var type in clothingTypes)
            _dictionary[type] = DressType.None;

        storage.OnAssetsPrepared += Init;
    }

    protected override void Enabled()
    {
        Listen<ItemWearedSignal, DressData>(WearDress);
        Listen<DressUnwearedSignal, DressData>(UnwearDress);
        Listen(button, CheckAndComplete);
    }

    protected override void Disabled() => storage.OnAssetsPrepared -= Init;
}
