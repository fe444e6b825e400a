/*
 * Builds the two lists of garment buttons, the shop's catalogue and the hero's own wardrobe, for
 * the current character. Both fill themselves through ClothingSlots and keep their buttons, so
 * that a garment put on from either list unmarks the others of its type in both. The signals are
 * static and link the lists without either knowing the other.
 */
using Sprindle.Children.Hero;
using Sprindle.Children.Shops;

namespace Sprindle.Minigames.RoomPets.ClothingShop;

/// <summary>Every garment of the hero's catalogue, with its name and price.</summary>
public sealed class ClothingShop(Func<Node> template, Node grid) : Component
{
    private readonly List<WearingButton> _buttons = [];
    private IReadOnlyList<ClothingProductModel> _storeProducts = [];

    public IReadOnlyList<WearingButton> Buttons => _buttons;

    protected override void Created() =>
        _storeProducts = ClothingLoaderFactory.GetInstance().Load(CharacterExtension.GetCurrentCharacter()).Products;

    protected override void Enabled()
    {
        Listen(WearingButton.WearThisCloth, product => ClothingSlots.Deselect(_buttons, product));
        Listen(ClothingShopItemToBuy.RemoveFromPurchase, TakeOff);
    }

    /// <summary>
    /// Needs the products that Created loads; before that the list is empty and no button would be
    /// made.
    /// </summary>
    protected override void Started() => _buttons.AddRange(ClothingSlots.Fill(grid, template, _storeProducts, button => button.SetupForPurchase));

    /// <summary>
    /// The click is a toggle: it takes the garment off, and announces that, only while its button
    /// is marked as worn.
    /// </summary>
    private void TakeOff(ClothingProductModel product) =>
        _buttons.FirstOrDefault(button => product.Equals(button.ProductModel))?.SendClickEvent();
}

/// <summary>What the hero can wear for nothing: what the child has bought, then the free garments.</summary>
public sealed class HeroClothingInstantiater(Func<Node> template, Node content) : Component
{
    private readonly List<WearingButton> _buttons = [];

    public IReadOnlyList<WearingButton> Buttons => _buttons;

    protected override void Created()
    {
        var repository = ShopRepositoryFactory.GetRepository(ShopType.ClothingShop);
        var shop = ClothingLoaderFactory.GetInstance().Load(CharacterExtension.GetCurrentCharacter());
        var owned = shop.Products.Where(product => repository.IsPurchased(product.ProductItem)).Concat(shop.FreeClothing);
        _buttons.AddRange(ClothingSlots.Fill(content, template, [.. owned], button => button.Setup));
    }

    protected override void Enabled() => Listen(WearingButton.WearThisCloth, product => ClothingSlots.Deselect(_buttons, product));
}

internal static class ClothingSlots
{
    /// <summary>
    /// Lazy: nodes are made only as the result is enumerated, and a second pass would add them all
    /// again. Both callers run it once, through AddRange.
    /// </summary>
    public static IEnumerable<WearingButton> Fill(
        Node parent, Func<Node> template, IReadOnlyList<ClothingProductModel> products,
        Func<WearingButton, Action<ClothingProductModel>> setup)
    {
        foreach (var product in products)
        {
            var node = template();
            parent.Add(node);
            var button = node.Get<WearingButton>();
            setup(button)(product);
            yield return button;
        }
    }

    /// <summary>
    /// Unmarks the tapped button too, which is why WearingButton dispatches first and selects
    /// itself afterwards.
    /// </summary>
    public static void Deselect(IEnumerable<WearingButton> buttons, ClothingProductModel product)
    {
        foreach (var button in buttons)
        {
            if (button.ProductModel?.ClotheType == product.ClotheType)
                button.Deselect();
        }
    }
}
