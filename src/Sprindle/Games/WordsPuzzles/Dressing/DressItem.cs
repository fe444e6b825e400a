/*
 * Turns a tap into ItemWearedSignal or DressUnwearedSignal, with IsWeared deciding which.
 * DressInstantiater fills the button through Init and calls Deselect on it whenever a garment of
 * its kind is put on.
 */
using Sprindle.Children.Hero;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Games.WordsPuzzles.Dressing;

/// <summary>
/// A garment's button: a tap puts it on and says its name, and a second takes it off. A chosen one shows its colour.
/// </summary>
public sealed class DressItem(Image image, IColor holder, Button button, Color color) : Component
{
    private DressData? _dressData;

    public ClothingType ClothingType { get; set; }

    public DressData? Data => _dressData;

    public bool IsWeared { get; private set; }

    public void Init(DressData data)
    {
        _dressData = data;
        image.Sprite = data.ShopSprite;
        ClothingType = data.ClothingType;
    }

    public void OnWearButton()
    {
        // Without a garment from Init, a tap does nothing.
        if (_dressData is null)
            return;

        if (IsWeared)
        {
            Signals.Get<DressUnwearedSignal>().Dispatch(_dressData);
            Deselect();
        }
        else
        {
            // Must come before Select: DressInstantiater answers by deselecting all buttons of
            // this kind, this one included, so the reverse order would leave the tapped button
            // unmarked.
            Signals.Get<ItemWearedSignal>().Dispatch(_dressData);
            Select();
            if (_dressData.Name is { } name)
                GameSoundsCollectionToPlay.PlaySounds(name);
        }
    }

    public void Select()
    {
        IsWeared = true;
        holder.Color = color;
    }

    public void Deselect()
    {
        IsWeared = false;
        holder.Color = Color.White;
    }

    protected override void Enabled() => Listen(button, OnWearButton);
}
