using Sprindle.Children.Hero;
using Sprindle.Children.Shops;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.RoomPets.ClothingShop;

public enum PoseType { None = 0, Levitation = 1, Idle = 2, Location = 3 }

/// <summary>The parts of one garment's button. Name and price are shown in the shop list only.</summary>
/// <param name="PriceTag">Holds the price; hidden for what the child owns.</param>
public sealed record WearingButtonParts(Image Picture, Button Button, Graphic Background, Label? Name = null, Node? PriceTag = null)
{
    public Label? Price { get; init; }
}

/// <summary>
/// A garment of the clothing shop: a tap puts it on the hero, bought or not, and a second tap takes it off. Whatever
/// any such button does, it announces first, so that the lists can unmark the rest of the garment's slot.
/// </summary>
public sealed class WearingButton(WearingButtonParts parts) : Component
{
    private static readonly Color Unmarked = Color.White;

    private bool _isWeared;

    public static Signal<ClothingProductModel> WearThisCloth => Signals.Get<PutOn>();

    public static Signal<ClothingProductModel> RemoveThisCloth => Signals.Get<TakenOff>();

    public ClothingProductModel? ProductModel { get; private set; }

    /// <summary>The colour of a worn garment's button.</summary>
    public Color ClickedColor { get; init; } = new(0.7f, 0.7f, 0.7f);

    public bool IsWeared => _isWeared;

    public WearingButtonParts Parts => parts;

    private static IShopRepository ShopRepository => ShopRepositoryFactory.GetRepository(ShopType.ClothingShop);

    public void Setup(ClothingProductModel product)
    {
        ProductModel = product;
        parts.Picture.Sprite = product.ShopProductSprite;
    }

    public void SetupForPurchase(ClothingProductModel product)
    {
        Setup(product);
        parts.Name?.Text = product.Name;
        if (ShopRepository.IsPurchased(product.ProductItem))
            parts.PriceTag?.IsActive = false;
        else
            parts.Price?.Text = $"{product.Price}";
    }

    public void Select()
    {
        _isWeared = true;
        parts.Background.Color = ClickedColor;
    }

    public void Deselect()
    {
        _isWeared = false;
        parts.Background.Color = Unmarked;
    }

    public void SendClickEvent()
    {
        if (ProductModel is not { } product)
            return;

        if (_isWeared)
        {
            RemoveThisCloth.Dispatch(product);
            Deselect();
            SoundType.Unwear.Play();
        }
        else
        {
            WearThisCloth.Dispatch(product);
            Select();
            SoundType.Wear.Play();
        }
    }

    public void DisablePrice(ClothingProductModel product)
    {
        if (product.Equals(ProductModel))
            parts.PriceTag?.IsActive = false;
    }

    protected override void Created() => parts.Background.Color = Unmarked;

    protected override void Enabled()
    {
        Listen(parts.Button, SendClickEvent);
        Listen<ProductPurchasedSignal, ClothingProductModel>(DisablePrice);
    }

    private sealed class PutOn : Signal<ClothingProductModel>;

    private sealed class TakenOff : Signal<ClothingProductModel>;
}
