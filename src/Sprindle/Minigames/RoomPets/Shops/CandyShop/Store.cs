using Sprindle.Children.Balance;
using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Foundation.Analytics;
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Services.RateUs;
using Sprindle.Toolkit.Audio;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Minigames.RoomPets.Shops.CandyShop;

/// <summary>The popup that asks about one product of the candy shop.</summary>
/// <param name="GoToEarn">Offered in the buy button's place when the candies are short.</param>
public sealed record PurchaseWindow(
    PopupScaler Popup, Label Message, Label Name, Label Price, Image Picture, Node Buy, Node GoToEarn);

/// <summary>What the candy shop says.</summary>
/// <param name="YouNeedThis">The term of the line that says how many candies are missing, as its argument 0.</param>
/// <param name="BuyThis">The term of the question whether to buy.</param>
public sealed record StoreWords(string YouNeedThis, string BuyThis, AudioClip YouNeed);

/// <summary>
/// The candy shop: lists the products of the catalogue it was handed, and sells the child one for candies.
/// </summary>
public sealed class Store(
    Label title, Func<Node> buttonTemplate, Node grid, PurchaseWindow window, AudioSource audioSource, StoreWords words)
    : Component
{
    /// <summary>The most products a row holds.</summary>
    public const int MaxColumns = 4;
    public const float RowHeight = 350;

    private readonly List<ProductButtonsClicker> _instantiatedItems = [];
    private IReadOnlyList<ProductWrapperItem> _storeProducts = [];
    private string _storeName = "";
    private Color _itemColor = Color.White;
    private SceneType _sceneType = SceneType.None;
    private ShopType _shopType = ShopType.None;
    private IShopRepository? _repository;
    private int _selectedID;
    private bool _isEnoughBonus;

    public static long AmountBonus => CurrencyBalanceExtension.GetCurrentBalance();

    /// <summary>
    /// How many products a row holds, so that the rows are as full as they can be and differ by one at most: six are
    /// two rows of three, not a row of four over a row of two.
    /// </summary>
    public static int ColumnsFor(int products)
    {
        var rows = Math.Max(1, (products + MaxColumns - 1) / MaxColumns);
        return Math.Clamp((products + rows - 1) / rows, 1, MaxColumns);
    }

    public IReadOnlyList<ProductButtonsClicker> Items => _instantiatedItems;

    public void ShowPurchaseWindow(int id, Sprite? picture)
    {
        var product = _storeProducts[id];
        window.Popup.Open();
        (window.Name.Text, window.Price.Text, window.Picture.Sprite) = (product.Name, $"{product.Price}", picture);
        _selectedID = id;
        var missing = product.Price - AmountBonus;
        _isEnoughBonus = missing <= 0;
        window.Buy.IsActive = _isEnoughBonus;
        window.GoToEarn.IsActive = !_isEnoughBonus;
        if (_isEnoughBonus)
        {
            window.Message.Text = Localization.Text(words.BuyThis);
            Signals.Get<SoundWithHighPrioritySignal>().Dispatch(Localization.Clip(words.BuyThis));
        }
        else
        {
            window.Message.Text = string.Format(Localization.Text(words.YouNeedThis), missing);
            audioSource.PlayOneShot(words.YouNeed);
        }
    }

    public void BuyProduct()
    {
        if (!_isEnoughBonus)
            return;

        // One purchase a popup: a second tap while it closes would pay again, with candies the child may not have.
        _isEnoughBonus = false;
        PurchaseProduct(_selectedID);
        SoundType.Buying.Play();
        if (RateUsPrefs.CanShowRateUs())
            Signals.Get<RateShowSignal>().Dispatch();
    }

    public void PurchaseProduct(int id)
    {
        var product = _storeProducts[id];
        _repository!.Purchase(product.ProductItem);
        CurrencyBalanceTraderFactory.GetInstance().Withdraw(product.Price);
        if (_shopType == ShopType.PetShop)
            PetParkRepositoryFactory.GetInstance().SetPetIdAsCurrent(product.ID);
        ClosePopup();
        _instantiatedItems[id].MakeInactive();
    }

    public void ClosePopup() => window.Popup.Close();

    public void GoToEarn()
    {
        Log("Learning-Path");
        LocationTransitionFactory.GetInstance().GoToCurrentLocation();
    }

    /// <summary>Opened with no catalogue, there is no mini-game to go back to: the menu is where the child is sent.</summary>
    public void BackToGame()
    {
        Log("UI-Back");
        SceneLoaderFactory.GetInstance().Load(_sceneType == SceneType.None ? SceneType.MainMenu : _sceneType);
    }

    public void Log(string eventState) => LoggerFactory.GetInstance().Log("Shop", eventState);

    protected override void Created()
    {
        if (Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data is not { } shop)
            return;

        (_storeProducts, _storeName, _itemColor) = (shop.Products, shop.Name, shop.ItemColor);
        (_sceneType, _shopType) = (shop.GameScene, shop.ShopType);
        _repository = ShopRepositoryFactory.GetRepository(_shopType);
    }

    protected override void Enabled() =>
        Subscribe(() => ProductButtonsClicker.onProductClick += ShowPurchaseWindow,
            () => ProductButtonsClicker.onProductClick -= ShowPurchaseWindow);

    protected override void Started()
    {
        title.Text = Localization.HasText(_storeName) ? Localization.Text(_storeName) : _storeName;
        for (var i = 0; i < _storeProducts.Count; i++)
        {
            var button = buttonTemplate();
            grid.Add(button);
            var item = button.Get<ProductButtonsClicker>();
            item.Setup(_storeProducts[i], i, _itemColor);
            if (_repository!.IsPurchased(_storeProducts[i].ProductItem))
                item.MakeInactive();
            _instantiatedItems.Add(item);
        }

        var columns = grid.Find<GridLayout>()?.LineLength ?? MaxColumns;
        grid.Size = new(grid.Size.X, MathF.Ceiling(_storeProducts.Count / (float)columns) * RowHeight);

        // The grid starts below the window, and the scroll's edges bring it up into place.
        grid.Y = Camera.Main.View.Min.Y - grid.WorldRect.Height * (1 - grid.Pivot.Y);
    }

    protected override void Destroyed() => Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data = null;
}
