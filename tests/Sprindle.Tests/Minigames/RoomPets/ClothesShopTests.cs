/*
 * Plays through the clothes shop, where trying on and owning are separate: an unbought garment
 * goes on the figure and into the basket, while an owned one is stored as worn at once. The
 * helpers read these states from different places: Worn from the pictures on the figure, Basket
 * from the products waiting to be paid for, and WornAfterwards from the clothing repository. Tap
 * puts garments on or takes them off, and the tests then go through the purchase window and
 * compare the three. Later tests follow the hero to other scenes to see that the stored clothes go
 * along.
 */
using Sprindle.Children.Balance;
using Sprindle.Children.Hero;
using Sprindle.Children.Shops;
using Sprindle.Minigames.RoomPets.ClothingShop;
using Sprindle.Scenes.Characters;
using Sprindle.Scenes.Minigames.RoomPets.ClothingShop;

namespace Sprindle.Tests.Minigames.RoomPets;

public sealed class ClothesShopTests : IDisposable
{
    private readonly Player _app = Player.BeforeAnyScene();

    public void Dispose() => _app.Dispose();

    private IReadOnlyList<WearingButton> Shop => _app.Find<Sprindle.Minigames.RoomPets.ClothingShop.ClothingShop>().Buttons;

    private PopupWindowOpener Basket => _app.Find<PopupWindowOpener>();

    /// <summary>
    /// Searches the shop's own list, so it does not return the nameless button that an owned
    /// garment has elsewhere on the screen; First throws if the id is not on sale.
    /// </summary>
    private WearingButton Item(string id) => Shop.First(button => button.ProductModel!.Id == id);

    /// <summary>
    /// Reads what is really drawn: a sprite id is split at its slashes, kept if it starts with
    /// clothes, and its second part is the garment, so clothes/flower-shirt/x gives flower-shirt.
    /// Distinct joins garments drawn in several pictures, and the result is sorted, so expected
    /// lists must be alphabetical and not in order of tapping.
    /// </summary>
    private string[] Worn => [.. _app.Find<Figure>().Node.FindAllBelow<Image>().Select(image => image.Sprite?.Id.Split('/'))
        .Where(id => id is ["clothes", ..]).Select(id => id![1]).Distinct().Order()];

    /// <summary>
    /// Reads the stored choice for one slot, which a garment merely tried on does not change.
    /// </summary>
    private static string WornAfterwards(ClothingType type) =>
        CharacterClothingRepositoryFactory.GetInstance().GetCurrentClothing(type).Id;

    private void Tap(params string[] ids)
    {
        foreach (var id in ids)
        {
            // A button outside the scroll window cannot be hit, so it is brought into view first,
            // and one frame passes for the move to take effect before the click.
            _app.Find<ScrollView>(scroll => scroll.Content.Name == "Shop").Reveal(Item(id).Node);
            _app.Step();
            _app.Click(Item(id));
        }

        // Waits once after the whole series, so the taps follow each other quickly and the figure
        // is read when it has settled.
        _app.Wait(0.3);
    }

    [Fact]
    public void A_child_tries_on_an_outfit_is_told_it_lacks_candies_then_buys_it_and_wears_it_everywhere()
    {
        _app.OpenClothesShop(candies: 50);
        Assert.Contains("voice/dressing/hello", _app.Spoken);
        Assert.False(_app.Has("Basket"));

        // Both shirts share a slot, so the second replaces the first on the figure and in the
        // basket. The feather-cap is the hero's own and stays, as no hat was chosen.
        Tap("sailor-shirt", "flower-shirt", "dotty-shorts");
        Assert.Equal(["dotty-shorts", "feather-cap", "flower-shirt"], Worn);
        Assert.Equal(["flower-shirt", "dotty-shorts"], Basket.PurchasingProducts.Select(product => product.Id));
        Assert.Equal([false, true, false, true], new[] { "sailor-shirt", "flower-shirt", "swim-shorts", "dotty-shorts" }
            .Select(id => Item(id).IsWeared));

        _app.Click("Basket");
        _app.Wait(0.5);
        // The flower-shirt costs 20 and the dotty-shorts 30, so the total is exactly the 50 the
        // child has and buying is offered.
        Assert.Contains($"{Localization.Text(ClothesShopScreen.Total)}: 50", _app.Texts);
        Assert.Contains(Localization.Text("shop/buy-these"), _app.Texts);
        Assert.Contains("voice/shop/buy-these", _app.Spoken);
        // Removing a row also undresses the figure, which goes back to its own navy-shorts; with
        // one garment left the question changes from these to this.
        _app.Click("Purchase/Trousers row/Remove");
        _app.Wait(0.5);
        Assert.Contains(Localization.Text("shop/buy-this"), _app.Texts);
        Assert.Equal(["feather-cap", "flower-shirt", "navy-shorts"], Worn);
        _app.Click("Purchase/Close");
        _app.Wait(0.4);

        // The basket now holds 20 + 30 + 30 = 80 against 50 candies, so 30 are missing and Buy is
        // not shown.
        Tap("dotty-shorts", "pirate-hat");
        _app.Click("Basket");
        _app.Wait(0.5);
        Assert.Contains(string.Format(Localization.Text(ClothesShopScreen.YouNeedThese), 30), _app.Texts);
        Assert.Contains("voice/shop/you-need", _app.Heard);
        Assert.False(_app.Has("Purchase/Buy"));
        _app.Click("Purchase/Close");
        _app.Wait(0.4);
        // A second tap on a garment being tried on takes it off again, which leaves just the
        // flower-shirt to pay for.
        Tap("dotty-shorts", "pirate-hat");
        _app.Click("Basket");
        _app.Wait(0.5);
        _app.Click("Purchase/Buy");
        _app.Wait(0.5);

        // 50 - 20 = 30: the shorts and hat that were taken off cost nothing.
        Assert.Equal(30, CurrencyBalanceTraderFactory.GetInstance().Value);
        Assert.False(_app.Has("Basket"));
        Assert.False(Item("flower-shirt").Parts.PriceTag!.IsActive);
        // The headwear slot still holds the hero's own cap, so the hat that was tried and put back
        // left no trace in the record.
        Assert.Equal(("flower-shirt", "feather-cap"), (WornAfterwards(ClothingType.Tshirt), WornAfterwards(ClothingType.Headwear)));

        _app.Restart();
        _app.Open(SceneType.MainMenu);
        // The figure appears some time after the scene opens; one more frame is given after that
        // before its pictures are read.
        _app.WaitUntil(() => _app.Has<Figure>());
        _app.Step();
        Assert.Equal(["feather-cap", "flower-shirt", "navy-shorts"], Worn);
    }

    [Fact]
    public void An_owned_garment_put_on_takes_the_place_of_an_unbought_one_waiting_in_its_slot()
    {
        _app.OpenClothesShop(candies: 500, bought: 1);
        // The flower-shirt is already owned in this setup. Putting it on drops the unbought
        // sailor-shirt from their common slot, so the basket empties and the choice is stored
        // without a purchase.
        Tap("sailor-shirt", "flower-shirt");
        Assert.Empty(Basket.PurchasingProducts);
        Assert.False(_app.Has("Basket"));
        Assert.Equal("flower-shirt", WornAfterwards(ClothingType.Tshirt));

        Tap("sailor-shirt", "dotty-shorts");
        // Taps the owned shirt's other button, the one without a name, to show that it clears the
        // slot just as the shop's button does.
        _app.Click(_app.FindAll<WearingButton>().First(button => button.ProductModel!.Id == "flower-shirt"
            && button.Parts.Name is null));
        _app.Wait(0.3);
        Assert.Equal(["dotty-shorts"], Basket.PurchasingProducts.Select(product => product.Id));
        Basket.ShowPurchaseWindow();
        _app.Wait(0.5);
        _app.Click("Purchase/Buy");
        _app.Wait(0.5);
        // 500 - 30 = 470 pays for the dotty-shorts alone; the sailor-shirt pushed out of its slot
        // is neither charged nor recorded.
        Assert.Equal(470, CurrencyBalanceTraderFactory.GetInstance().Value);
        Assert.False(ShopRepositoryFactory.GetRepository(ShopType.ClothingShop).IsPurchased(Item("sailor-shirt").ProductModel!.ProductItem));
        Assert.Equal(("flower-shirt", "dotty-shorts"), (WornAfterwards(ClothingType.Tshirt), WornAfterwards(ClothingType.Trousers)));
    }

    [Fact]
    public void Taking_off_everything_leaves_the_hero_in_its_own_clothes_and_the_basket_closes_itself()
    {
        _app.OpenClothesShop(candies: 10);
        Tap("sailor-shirt");
        _app.Click("Basket");
        _app.Wait(0.5);
        // This was the sole garment in the basket, so the window closes without a tap on Close and
        // the basket button goes as well.
        _app.Click("Purchase/Tshirt row/Remove");
        _app.Wait(0.5);
        Assert.False(_app.CanReach("Purchase/Close"));
        Assert.False(_app.Has("Basket"));
        Assert.Equal(["feather-cap", "leaf-shirt", "navy-shorts"], Worn);

        // A button without a name stands for a garment the child can wear without paying: the
        // first tap stores it at once, the second takes it off, and the balance stays at 10.
        var free = _app.FindAll<WearingButton>().First(button => button.Parts.Name is null);
        _app.Click(free);
        _app.Wait(0.3);
        Assert.Equal(free.ProductModel!.Id, WornAfterwards(free.ProductModel.ClotheType));
        _app.Click(free);
        _app.Wait(0.3);
        Assert.Equal(["feather-cap", "leaf-shirt", "navy-shorts"], Worn);
        Assert.Equal(10, CurrencyBalanceTraderFactory.GetInstance().Value);
    }

    [Fact]
    public void From_the_path_two_taps_reach_the_clothes_and_each_way_back_is_one_step_home()
    {
        _app.AddChild();
        _app.Open(SceneType.Underwater);
        _app.Wait(2);
        // Each pair is a tap and the scene it must lead to, with a second's pause so the new
        // screen is ready for the next tap. Back from the clothes returns to the candy counter
        // here, but to the menu below, where the shop was entered from there.
        foreach (var (tap, scene) in new[]
        {
            ("Candy counter", SceneType.Candy), ("menu/dress-up", SceneType.ClothesShop), ("Back", SceneType.Candy),
            ("Back", SceneType.Underwater),
        })
        {
            _app.Click(tap);
            _app.WaitForScene(scene);
            _app.Wait(1);
        }

        _app.Open(SceneType.MainMenu);
        _app.Wait(1);
        _app.Click("Dress up");
        _app.WaitForScene(SceneType.ClothesShop);
        Assert.Contains("voice/menu/dress-up", _app.Spoken);
        _app.Wait(1);
        _app.Click("Back");
        _app.WaitForScene(SceneType.MainMenu);
    }

    [Fact]
    public void The_hero_wears_what_was_bought_on_the_path_in_a_games_corner_and_on_the_end_screen_and_the_place_dresses_the_rest()
    {
        _app.OpenClothesShop(candies: 100);
        Tap("pirate-hat");
        _app.Click("Basket");
        _app.Wait(0.5);
        _app.Click("Purchase/Buy");
        _app.Wait(0.5);

        _app.Open(SceneType.Underwater);
        _app.WaitUntil(() => _app.Has<Figure>());
        _app.Step();
        // The child bought just the hat; shirt and shorts come from the underwater place, which
        // fills the slots left open.
        Assert.Equal(["pirate-hat", "sailor-shirt", "swim-shorts"], Worn);

        // Takes the first matching game open to this level, so the test is not tied to one game's
        // name.
        var game = Catalogue.In(Categories.Matching).First(entry => entry.IsFor(ChildLevelType.PreK2)).Name;
        _app.OpenGame(game);
        _app.WaitUntil(() => _app.Has<Figure>());
        Assert.Contains("pirate-hat", Worn);
        _app.Solve();
        _app.WaitUntil(() => _app.Has("Winner/Fox"), seconds: 30);
        // The end screen has its own fox, so its pictures are searched directly, and by the start
        // of the id because more may follow the garment's name.
        Assert.Contains(_app.Find("Winner/Fox").FindAllBelow<Image>(),
            image => image.Sprite?.Id.StartsWith("clothes/pirate-hat", StringComparison.Ordinal) == true);
    }
}
