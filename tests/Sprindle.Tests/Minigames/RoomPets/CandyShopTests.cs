/*
 * Drives the candy shop screen by taps and timed waits, then reads the outcome from the candy
 * balance, the purchase repositories, and the texts and voices the player recorded. The shop scene
 * takes its catalogue from a static shared slot, so a test either lets a helper fill it, fills it
 * before opening the scene, or leaves it empty on purpose. Purchases are checked both on the
 * product buttons and in the repository of the shop's type. The last test needs no screen and
 * checks the column arithmetic alone.
 */
using Sprindle.Children.Balance;
using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Minigames.RoomPets.Shops.CandyShop;
using Sprindle.Scenes.Foundation;
using Sprindle.Scenes.Minigames.RoomPets.Shops;

namespace Sprindle.Tests.Minigames.RoomPets;

public sealed class CandyShopTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this player, and the child
    /// and candies set up through it, belong to one case and end with Dispose.
    /// </summary>
    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Finds a pet's button by the localised name it shows, because the id is not on screen; a
    /// missing or changed text under pets/ makes the lookup miss.
    /// </summary>
    private ProductButtonsClicker Button(string id) =>
        _app.Find<ProductButtonsClicker>(button => button.Parts.Name.Text == Localization.Text($"pets/{id}"));

    /// <summary>
    /// Asks the factory at each read, so an assertion made after a purchase or a restart sees the
    /// balance of that moment and not a kept reference.
    /// </summary>
    private static IBalance Candies => CurrencyBalanceTraderFactory.GetInstance();

    [Fact]
    public void A_child_short_of_candies_is_told_how_many_it_lacks_then_earns_them_and_buys_the_kitten_for_good()
    {
        _app.OpenShop(MiniGameShops.PetShop, candies: 3);
        Assert.Contains("voice/shop/hello-petshop", _app.Spoken);
        Assert.Contains(CandyShopScreen.Tune, _app.Heard);
        // The puppy counts as bought although nothing has been paid, which is why it carries no
        // price tag.
        Assert.True(Button("puppy").IsBought);
        Assert.False(Button("puppy").Parts.PriceTag.IsActive);
        var puppy = Button("puppy").Node;
        Assert.False(puppy.FindNode("Owned")!.WorldRect.Overlaps(puppy.FindNode("Name")!.WorldRect), "The tick covers the name.");

        _app.Click(Button("kitten"));
        _app.Wait(0.5);
        // The kitten costs 100 and the child has 3, so the text must name the missing 97.
        Assert.Contains(string.Format(Localization.Text(CandyShopScreen.YouNeedThis), 97), _app.Texts);
        Assert.Contains("voice/shop/you-need", _app.Heard);
        Assert.False(_app.Has("Purchase/Buy"));
        // Calls the store directly because the popup offers no Buy button here: the unchanged 3
        // shows that the store itself refuses, not merely the screen.
        _app.Find<Store>().BuyProduct();
        Assert.Equal(3, Candies.Value);

        _app.Click("Purchase/Go and earn");
        _app.WaitForSceneChange();
        Assert.Equal(SceneType.Underwater, _app.CurrentScene);

        // Brings the balance to 3 + 100 = 103, enough for the kitten with 3 left over.
        Candies.TopUp(100);
        // The scene reads its catalogue from this slot and the slot is emptied when the shop is
        // left, so it has to be filled again before Open or the shop would list nothing.
        Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data = Config.Load<ShopConfig>(MiniGameShops.PetShop);
        _app.Open(SceneType.MiniGamesShop);
        _app.Wait(1);
        _app.Click(Button("kitten"));
        _app.Wait(0.5);
        Assert.Contains(Localization.Text(CandyShopScreen.BuyThis), _app.Texts);
        Assert.Contains("voice/shop/buy-this", _app.Spoken);
        _app.Click("Purchase/Buy");
        _app.Wait(0.5);

        // 103 - 100 leaves 3, and buying a pet also makes it the one last used, which is what the
        // pet park opens with.
        Assert.Equal((3, "kitten"), (Candies.Value, PetParkRepositoryFactory.GetInstance().GetLastUsedPetID()));
        Assert.True(Button("kitten").IsBought);
        Assert.False(Button("kitten").Parts.PriceTag.IsActive);
        Assert.False(_app.CanReach("Purchase/Buy"));

        // Restarting before the repositories are asked shows that the purchase was stored and not
        // just held in memory; the empty aquarium list shows that each shop type has its own
        // record.
        _app.Restart();
        _app.Open(SceneType.MainMenu);
        Assert.True(ShopRepositoryFactory.GetRepository(ShopType.PetShop).IsPurchased(new("kitten", "", 100)));
        Assert.False(ShopRepositoryFactory.GetRepository(ShopType.AquariumShop).GetPurchasedProducts().Any());
    }

    [Fact]
    public void A_second_tap_on_buy_as_the_popup_closes_buys_nothing_more()
    {
        _app.OpenShop(MiniGameShops.AquariumShop, candies: 50);
        _app.Click(_app.Find<ProductButtonsClicker>(button => button.Parts.Name.Text == Localization.Text("fish/blue-tang")));
        _app.Wait(0.5);
        // The node is looked up once and clicked twice with no wait between, so the second tap
        // reaches the same button while the popup is still closing.
        var buy = _app.Find("Purchase/Buy");
        _app.Click(buy);
        _app.Click(buy);
        _app.Wait(0.5);

        // One blue tang costs 30, and 50 - 30 = 20, so a single payment was taken.
        Assert.Equal(20, Candies.Value);
    }

    [Fact]
    public void Buying_a_fish_changes_no_pet_and_a_second_child_owns_nothing()
    {
        _app.OpenShop(MiniGameShops.AquariumShop, candies: 50);
        _app.Click(_app.Find<ProductButtonsClicker>(button => button.Parts.Name.Text == Localization.Text("fish/blue-tang")));
        _app.Wait(0.5);
        _app.Click("Purchase/Buy");
        _app.Wait(0.5);
        // The fish is paid for, yet the last used pet stays null: buying from the aquarium must
        // not touch the pet record.
        Assert.Equal((20, null), (Candies.Value, PetParkRepositoryFactory.GetInstance().GetLastUsedPetID()));
        _app.Open(SceneType.MainMenu);

        _app.OpenShop(MiniGameShops.AquariumShop);
        // This opening serves another child. The blue tang bought a moment ago is absent, so
        // purchases belong to one child, and the two names left are fish that count as bought
        // without payment.
        Assert.Equal(["Goldfish", "Clownfish"], _app.FindAll<ProductButtonsClicker>(button => button.IsBought).Select(b => b.Parts.Name.Text));
    }

    /// <summary>
    /// Each row adds 350 to the height: one product needs one row, and nine need three, giving 3 *
    /// 350 = 1050.
    /// </summary>
    [Theory]
    [InlineData(1, 350)]
    [InlineData(9, 1050)]
    public void The_grid_has_a_row_for_each_four_and_the_scroll_brings_it_up_to_the_top_of_its_window(int count, float height)
    {
        _app.AddChild();
        // A catalogue made in memory gives the test control of the product count; GameScene is set
        // to Candy so that the way back can be told from the menu.
        Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data = new()
        {
            Name = "Test shop", ShopType = ShopType.MyRoomShop, BackgroundAsset = "places/meadow", GameScene = SceneType.Candy,
            Products = [.. Enumerable.Range(0, count).Select(i => new ProductWrapperItem(new($"thing {i}", "Thing", 5), "emoji/ewe"))],
        };
        _app.Open(SceneType.MiniGamesShop);
        var grid = _app.Find("Products");
        Assert.Equal(height, grid.Size.Y);

        // Gives the scroll time to settle before the top edges are compared, to within 0.01.
        _app.Wait(1.5);
        var window = _app.Find<ScrollView>(scroll => scroll.Content == grid).Node;
        Assert.Equal(window.WorldRect.Max.Y, grid.WorldRect.Max.Y, 0.01);
        // The last product is the one furthest down, so reaching it shows that the end of the grid
        // can be tapped too.
        Assert.True(_app.CanReach(_app.FindAll<ProductButtonsClicker>()[^1]));

        _app.Click("Back");
        _app.WaitForSceneChange();
        Assert.Equal(SceneType.Candy, _app.CurrentScene);
    }

    [Fact]
    public void Opened_with_no_catalogue_it_lists_nothing_and_its_way_back_is_the_menu()
    {
        // The shared slot is left unfilled on purpose. With no catalogue there is no GameScene to
        // return to, so Back has to fall to the main menu.
        _app.AddChild();
        _app.Open(SceneType.MiniGamesShop);
        Assert.Empty(_app.FindAll<ProductButtonsClicker>());
        _app.Click("Back");
        _app.WaitForSceneChange();
        Assert.Equal(SceneType.MainMenu, _app.CurrentScene);
    }

    [Fact]
    public void A_mini_game_hands_its_catalogue_to_the_shop_and_the_shop_forgets_it_when_left()
    {
        _app.AddChild();
        var pets = Config.Load<ShopConfig>(MiniGameShops.PetShop);
        // The container is placed on a plain screen standing in for a mini-game; its OpenShop
        // passes the catalogue on and changes the scene, with no shared slot filled by the test.
        _app.Show(Rig.Screen("Game", new ShopDataContainer(pets).As(out var container)));
        container.OpenShop();
        _app.WaitForScene(SceneType.MiniGamesShop);
        Assert.Equal(pets.Products.Count, _app.FindAll<ProductButtonsClicker>().Count);
        _app.Open(SceneType.MainMenu);
        // A catalogue left behind here would show up in the next shop opened without one.
        Assert.Null(Sprindle.Games.Framework.Loading.SharedData<ShopConfig>.Data);
    }

    /// <summary>The rows of a shop are full, or differ by one product at most.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 4)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    [InlineData(8, 4)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    public void Products_fill_their_rows_evenly(int products, int columns) => Assert.Equal(columns, Store.ColumnsFor(products));
}
