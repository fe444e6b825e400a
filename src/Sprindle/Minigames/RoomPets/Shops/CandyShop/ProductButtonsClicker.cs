using Sprindle.Children.Shops;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.RoomPets.Shops.CandyShop;

/// <summary>The parts of one product's button in the candy shop.</summary>
/// <param name="Candies">Shown in the picture's place until the picture has loaded.</param>
/// <param name="PriceTag">Holds the price; hidden once the product is the child's.</param>
/// <param name="Owned">Shown in the price tag's place once the product is the child's.</param>
public sealed record ProductButtonParts(
    Image Picture, Graphic Background, Label Name, Label Price, Node PriceTag, Node Candies, Button Button, Node Owned);

/// <summary>One product of the candy shop: a tap on it asks whether to buy it.</summary>
public sealed class ProductButtonsClicker(ProductButtonParts parts) : Component
{
    private static readonly PerRun<Action<int, Sprite?>?> Clicked = new();

    private AssetWrapper<Sprite>? _picture;

    /// <summary>A product's button was tapped: its index, and the picture that it shows.</summary>
    public static event Action<int, Sprite?>? onProductClick { add => Clicked.Value += value; remove => Clicked.Value -= value; }

    public int itemID { get; private set; }

    public ProductButtonParts Parts => parts;

    public bool IsBought => !parts.Button.IsInteractable;

    public void Setup(ProductWrapperItem product, int id, Color backgroundColor)
    {
        parts.Price.Text = $"{product.Price}";
        parts.Name.Text = product.Name;
        itemID = id;
        parts.Background.Color = backgroundColor;
        SetIconAsync(product.Product).Forget();
    }

    public async Task SetIconAsync(AssetReference picture)
    {
        var wrapper = await AssetStorage.LoadWrapperAsync<Sprite>(picture);
        if (IsDestroyed)
        {
            wrapper.Dispose();
            return;
        }

        _picture?.Dispose();
        _picture = wrapper;
        parts.Picture.Sprite = wrapper.Result;
        SetOffCandies();
    }

    public void SetOffCandies()
    {
        parts.Candies.IsActive = false;
        parts.Picture.Color = Color.White;
    }

    public void MakeInactive()
    {
        parts.Button.IsInteractable = false;
        parts.PriceTag.IsActive = false;
        parts.Owned.IsActive = true;
    }

    public void SendClickEvent()
    {
        SoundType.PopupOpen.Play();
        Clicked.Value?.Invoke(itemID, parts.Picture.Sprite);
    }

    protected override void Enabled() => Listen(parts.Button, SendClickEvent);

    protected override void Destroyed() => _picture?.Dispose();
}
