/*
 * Runs the stores that keep balance, progress, stickers, rewards, games, pets and purchases for
 * each child, using the small content and short names from Family. Tests start the app, add a
 * child, change the records, and then compare either what the stores answer or the JSON in their
 * files. The stores answer for the current child, so adding or switching a child changes whose
 * records are read.
 */
using Sprindle.Children.Balance;
using Sprindle.Children.Levels;
using Sprindle.Children.Shops;
using Sprindle.Children.Stores;
using Sprindle.Foundation.Analytics;
using Sprindle.Games.Framework.Completion;
using static Sprindle.Tests.Children.Family;

namespace Sprindle.Tests.Children;

public class ChildStoresTests
{
    [Fact]
    public void After_a_restart_each_child_has_exactly_their_own()
    {
        using var app = Start();
        var mia = app.AddChild();
        var nothing = Belongings();
        // Belongings has just read every store for the new child, so this shows that reading alone
        // creates no file.
        Assert.All(nothing.Keys, file => Assert.False(File.Exists(Path.Combine(app.DataFolder, file))));
        PlayALittle();
        var earned = Belongings();
        Assert.All(earned, each => Assert.NotEqual(nothing[each.Key], each.Value));

        app.AddChild(name: "Leo");
        Assert.Equal(nothing, Belongings());
        // Leo gets a single change, which makes the expected result after the restart his empty
        // belongings with only the balance replaced by 7. Mia's records must not leak into his.
        Candies.TopUp(7);
        app.Reopen();

        Assert.Equal(new(nothing) { ["Currency/Balance.txt"] = "7" }, Belongings());
        app.SwitchTo(mia);
        Assert.Equal(earned, Belongings());
    }

    [Theory]
    [InlineData("Currency/Balance.txt", "{'Value':30}")]
    [InlineData("Learning Path/ChildrenLearningPathProgress.txt", "{'Data':{'PreK2':{'Location':1,'LevelIndex':0}}}")]
    [InlineData(
        "Stickers/WonStickers.txt", "{'Data':{'PreK2':{'LocationStickers':[{'Location':1,'LevelIndex':2,'StickerID':'owl'}]}}}")]
    [InlineData("Reward/Reward Data.txt", "['medal']")]
    [InlineData("Games/Favorites.txt", "{'Games':[{'$type':'Sprindle.Games.Configs.Game, Sprindle','_gameID':'Maze 1'}]}")]
    [InlineData("MiniGames/Pets.txt", "{'PetID':{'_id':'puppy'},'BackgroundID':0}")]
    [InlineData("Shops/Pet Shop.txt", "{'Products':[{'_name':'Puppy','_price':20,'_id':'puppy','Name':'Puppy'}]}")]
    [InlineData("Shops/Clothing Shop.txt",
        "{'Character Products':{'Data':{'Fox':{'Products':[{'_name':'Hat','_price':30,'_id':'hat','Name':'Hat'}]}}}}")]
    public void The_files_keep_their_shapes(string file, string value)
    {
        using var app = Start();
        var child = app.AddChild();

        PlayALittle();

        // Child ids are the keys of the outer Data object, and each row gives only the inner
        // value. The balance of 30, for example, is the 50 topped up less the 20 withdrawn in
        // PlayALittle.
        Assert.Equal($"{{'Data':{{'{child.ID.ID}':{value}}}}}", app.Stored(file));
    }

    [Fact]
    public void A_finished_game_pays_and_the_balance_refuses_what_it_cannot_do()
    {
        using var app = Start();
        app.AddChild();
        app.Show(new Node("Game") { new BonusAccumulator() });
        var (shown, events) = (new List<long>(), new List<string>());
        Signals.Get<OnGameCurrencyBalanceChangedSignal>().AddListener(shown.Add);
        app.Run.Get<EventLog>().Logged += events.Add;

        // The ending game pays 10. TopUp(-3) is logged without throwing, while withdrawing 11 out
        // of 10 or a negative count is logged and throws. None of the three announces a balance,
        // so the listener hears only 10 and then 0.
        Signals.Get<GameEndingSignal>().Dispatch();
        Candies.TopUp(-3);
        Assert.ThrowsAny<Exception>(() => Candies.Withdraw(11));
        Assert.ThrowsAny<Exception>(() => Candies.Withdraw(-1));
        Candies.Withdraw(10);

        Assert.Equal([10, 0], shown);
        Assert.Equal(["Negative count(count = -3)", "Negative count(count = 11)", "Negative count(count = -1)"], events);
    }

    [Fact]
    public void A_full_game_list_drops_its_oldest_only_when_forced()
    {
        using var app = Start();
        app.AddChild();
        var games = GameList(capacity: 3);

        // A and B go in, the second A is refused as a duplicate, C fills the third place and D
        // finds the list full.
        Assert.Equal([true, true, false, true, false], "ABACD".Select(id => games.TryAdd(new Game($"{id}"))).ToList());
        // Forcing B, which is already listed, moves it to the front and drops nothing. Forcing D
        // then pushes out A, the last in the list. The final read uses a new repository, so it
        // sees what was stored.
        games.AddForce(new Game("B"));
        Assert.Equal(["B", "C", "A"], games.GetGames().Select(game => game.ID));
        games.AddForce(new Game("D"));
        Assert.Equal(["D", "B", "C"], GameList().GetGames().Select(game => game.ID));
    }

    [Fact]
    public void Stickers_won_at_any_level_are_not_offered_again_until_none_is_left()
    {
        using var app = Start();
        app.AddChild(ChildLevelType.Toddler);
        WonStickers.Save("owl", LocationType.Beach, 2);
        Assert.Equal((true, false), (WonStickers.Contains(LocationType.Beach, 2), WonStickers.Contains(LocationType.Beach, 1)));

        ChildLevelSetterFactory.GetSetter().Set(ChildLevelType.PreK1);
        // Whether a place has its sticker depends on the child's level too, so Beach 2 is open
        // again at PreK1. The choice of new stickers looks across levels: owl stays out, and four
        // wanted from two left gives each twice.
        Assert.False(WonStickers.Contains(LocationType.Beach, 2));
        Assert.Equal(["bee", "bee", "cat", "cat"], WonStickers.GetNotWonStickers(4).Order());

        WonStickers.Save("bee", LocationType.Beach, 2);
        WonStickers.Save("cat", LocationType.Jungle, 2);
        // With all three won the whole set is offered again.
        Assert.Equal(["bee", "cat", "owl"], WonStickers.GetNotWonStickers(3).Order());
    }

    [Fact]
    public void Rewards_count_once_and_clothes_belong_to_the_hero_they_were_bought_for()
    {
        using var app = Start();
        var child = app.AddChild(character: CharacterType.Fox);
        Array.ForEach(["medal", "cup", "medal"], WonRewards.Add);
        ClothingShop.Purchase(Hat);

        // Purchases are looked up under the child's present hero, so the hat bought for the Fox is
        // not owned by the Tiger. A product priced 0 counts as purchased without any purchase.
        child.Character = CharacterType.Tiger;

        Assert.Equal(["cup", "medal"], WonRewards.GetWonRewardIDs());
        Assert.False(ClothingShop.IsPurchased(Hat));
        Assert.True(ClothingShop.IsPurchased(new ProductItem("scarf", "Scarf", price: 0)));
    }
}
