using Sprindle.Children.Balance;
using Sprindle.Children.Hero;
using Sprindle.Children.Shops;
using Sprindle.Services.RateUs;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.RoomPets.ClothingShop;

/// <summary>The row of the purchase list for one slot: the garment tried on there that is not bought yet.</summary>
public sealed class ClothingShopItemToBuy(ClothingType clothingType, Image picture, Label name, Label price) : Component
{
    public ClothingType ClothingType => clothingType;

    public ClothingProductModel? Product { get; private set; }

    /// <summary>A row's garment was taken out of the purchase list by hand.</summary>
    public static Signal<ClothingProductModel> RemoveFromPurchase => Signals.Get<Removed>();

    public void Setup(ClothingProductModel product)
    {
        Product = product;
        (picture.Sprite, name.Text, price.Text) = (product.ShopProductSprite, product.Name, $"{product.Price}");
    }

    public void Remove()
    {
        if (Product is { } product)
            RemoveFromPurchase.Dispatch(product);
        Node.IsActive = false;
    }

    private sealed class Removed : Signal<ClothingProductModel>;
}

/// <summary>The parts of the clothing shop's purchase popup.</summary>
/// <param name="Opener">The button that opens the popup; shown while something waits to be bought.</param>
public sealed record ClothingPurchaseWindow(
    PopupScaler Popup, Node Grid, Label Message, Label Total, Node Buy, Node Opener, Node GoToEarn, AudioSource YouNeed);

/// <summary>The terms of what the popup says. The first two take the missing candies as their argument 0.</summary>
public sealed record ClothingPurchaseWords(string YouNeedThis, string YouNeedThese, string Total, string BuyThis, string BuyThese);

/// <summary>
/// Gathers the garments that are worn but not bought, one for each slot, and buys them all at once when the
/// candies cover them.
/// </summary>
public sealed class PopupWindowOpener(
    IReadOnlyList<ClothingShopItemToBuy> itemsToBuy, ClothingPurchaseWindow window, ClothingPurchaseWords words) : Component
{
    private readonly List<ClothingProductModel> _purchasingProducts = [];
    private float _gridWidth;

    public float GridHeight { get; init; } = 185;

    public IReadOnlyList<ClothingProductModel> PurchasingProducts => _purchasingProducts;

    private static IShopRepository Repository => ShopRepositoryFactory.GetRepository(ShopType.ClothingShop);

    public long GetPurchasingBalance() => CurrencyBalanceExtension.GetCurrentBalance() - SumOfEverything();

    public long SumOfEverything() => _purchasingProducts.Sum(product => (long)product.Price);

    public void ShowPurchaseWindow()
    {
        if (Draw())
        {
            var question = _purchasingProducts.Count == 1 ? words.BuyThis : words.BuyThese;
            Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Localization.Clip(question));
            return;
        }

        window.YouNeed.Stop();
        window.YouNeed.Play();
    }

    public void BuyProduct()
    {
        if (_purchasingProducts.Count == 0 || GetPurchasingBalance() < 0)
            return;

        var balance = CurrencyBalanceTraderFactory.GetInstance();
        foreach (var product in _purchasingProducts)
        {
            Repository.Purchase(product.ProductItem);
            balance.Withdraw(product.Price);
            Signals.Get<ProductPurchasedSignal>().Dispatch(product);
        }

        foreach (var row in itemsToBuy)
            row.Node.IsActive = false;
        SoundType.Buying.Play();
        window.Opener.IsActive = false;
        ClosePopup();
        RateUsPrefs.AddCondition("itemBought");
        if (RateUsPrefs.CanShowRateUs())
            Signals.Get<RateShowSignal>().Dispatch();
        _purchasingProducts.Clear();
    }

    public void ClosePopup() => window.Popup.Close();

    public void GoToEarn() => LocationTransitionFactory.GetInstance().GoToCurrentLocation();

    protected override void Created()
    {
        _gridWidth = window.Grid.Size.X;
        window.Opener.IsActive = false;
        foreach (var row in itemsToBuy)
            row.Node.IsActive = false;
    }

    protected override void Enabled()
    {
        Listen(WearingButton.WearThisCloth, Add);
        Listen(WearingButton.RemoveThisCloth, TakeOut);
        Listen(ClothingShopItemToBuy.RemoveFromPurchase, Removed);
    }

    /// <summary>
    /// Whatever is put on takes the place of what waited in its slot, bought or not: an owned garment leaves nothing
    /// there to pay for.
    /// </summary>
    private void Add(ClothingProductModel product)
    {
        _purchasingProducts.RemoveAll(waiting => waiting.ClotheType == product.ClotheType);
        var row = RowOf(product.ClotheType);
        if (Repository.IsPurchased(product.ProductItem))
            row?.Node.IsActive = false;
        else
        {
            window.Opener.IsActive = true;
            row?.Node.IsActive = true;
            row?.Setup(product);
            _purchasingProducts.Add(product);
        }

        Resize();
    }

    private void TakeOut(ClothingProductModel product)
    {
        RowOf(product.ClotheType)?.Node.IsActive = false;
        if (!Repository.IsPurchased(product.ProductItem))
            _purchasingProducts.Remove(product);
        Resize();
    }

    /// <summary>The garment is taken off by the shop list too; whichever hears first, it leaves the list here.</summary>
    private void Removed(ClothingProductModel product)
    {
        if (_purchasingProducts.Remove(product))
            Resize();
        if (SumOfEverything() <= 0)
            ClosePopup();
        else
            Draw();
    }

    /// <summary>Shows the popup as the list stands; false when the candies do not cover it.</summary>
    private bool Draw()
    {
        window.Popup.Open();
        var sum = SumOfEverything();
        window.Total.Text = $"{Localization.Text(words.Total)}: {sum}";
        var isOne = _purchasingProducts.Count == 1;
        var missing = sum - CurrencyBalanceExtension.GetCurrentBalance();
        var isEnough = missing <= 0;
        window.Message.Text = isEnough
            ? Localization.Text(isOne ? words.BuyThis : words.BuyThese)
            : string.Format(Localization.Text(isOne ? words.YouNeedThis : words.YouNeedThese), missing);
        window.Buy.IsActive = isEnough;
        window.GoToEarn.IsActive = !isEnough;
        return isEnough;
    }

    private ClothingShopItemToBuy? RowOf(ClothingType type) => itemsToBuy.FirstOrDefault(row => row.ClothingType == type);

    private void Resize()
    {
        window.Grid.Size = new(_gridWidth, GridHeight * _purchasingProducts.Count);
        if (_purchasingProducts.Count == 0)
            window.Opener.IsActive = false;
    }
}

/// <summary>Keeps what the hero wears, as long as it is the child's own.</summary>
public sealed class ClothingSaver : Component
{
    private IShopRepository? _repository;
    private ICharacterClothingRepository? _clothing;

    protected override void Started()
    {
        _repository = ShopRepositoryFactory.GetRepository(ShopType.ClothingShop);
        _clothing = CharacterClothingRepositoryFactory.GetInstance();
    }

    protected override void Enabled()
    {
        Listen(WearingButton.WearThisCloth, SaveIfOwned);
        Listen(WearingButton.RemoveThisCloth, product => _clothing?.SaveAsDefault(product.ClotheType));
        Listen<ProductPurchasedSignal, ClothingProductModel>(SaveIfOwned);
    }

    private void SaveIfOwned(ClothingProductModel product)
    {
        if (_repository?.IsPurchased(product.ProductItem) == true)
            _clothing!.Save(product.ClotheType, product);
    }
}
