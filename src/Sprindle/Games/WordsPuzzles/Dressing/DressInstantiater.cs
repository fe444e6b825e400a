namespace Sprindle.Games.WordsPuzzles.Dressing;

/// <summary>Lays out a button for each garment, and keeps one button of each kind marked.</summary>
public sealed class DressInstantiater(GettingDressedStorage storage, Node grid, Template<DressItem> template) : Component
{
    private readonly List<DressItem> _items = [];

    public IReadOnlyList<DressItem> Items => _items;

    public void LoadDresses()
    {
        foreach (var dress in storage.Data.DressContainerData().Dresses)
        {
            var item = template.Instantiate(grid);
            item.Init(dress.ToData());
            _items.Add(item);
        }
    }

    /// <summary>Unmarks every button of the garment's kind; the one tapped then marks itself.</summary>
    public void UncheckOthers(DressData data)
    {
        foreach (var item in _items.Where(item => item.ClothingType == data.ClothingType))
            item.Deselect();
    }

    protected override void Created()
    {
        storage.OnAssetsPrepared += LoadDresses;
        Signals.Get<ItemWearedSignal>().AddListener(UncheckOthers);
    }

    protected override void Disabled()
    {
        storage.OnAssetsPrepared -= LoadDresses;
        Signals.Get<ItemWearedSignal>().RemoveListener(UncheckOthers);
    }
}
