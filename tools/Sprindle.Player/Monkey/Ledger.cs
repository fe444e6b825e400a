using Sprindle.Children.Balance;
using Sprindle.Children.Shops;
using Sprindle.Children.Stickers;
using Sprindle.Foundation.Utils.Shared;
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Playing.Monkey;

/// <summary>Keeps its own account of each child's candies: a game pays once, a new sticker pays, and a purchase costs.</summary>
public sealed class Ledger
{
    private readonly Dictionary<string, Account> _accounts = [];
    private Run? _run;
    private Node? _lastWon;

    public int Games { get; private set; }

    public int Prizes { get; private set; }

    /// <summary>How often the parents' zone opened from another screen, which a child should hardly ever manage.</summary>
    public int ZoneEntries { get; private set; }

    private SceneType _scene;

    private static string Child => CurrentChildIDFactory.GetInstance().GetCurrentID().ID;

    /// <summary>Fails if the current child's balance has changed since the last audit other than by the rules.</summary>
    public void Audit(Player app)
    {
        if (_run != app.Run)
            (_run = app.Run).Get<GameEndingSignal>().AddListener(CountGame);
        var scene = app.CurrentScene;
        if (scene == SceneType.ParentalZone && _scene is not (SceneType.ParentalZone or SceneType.None))
            ZoneEntries++;
        _scene = scene;
        if (ChildrenRepositoryFactory.GetInstance().IsEmpty)
            return;

        var now = new Account(
            CurrencyBalanceExtension.GetCurrentBalance(),
            LocationStickerRepositoryFactory.GetInstance().GetWonStickers().Count,
            Enum.GetValues<ShopType>().Except([ShopType.None])
                .Sum(shop => ShopRepositoryFactory.GetRepository(shop).GetPurchasedProducts().Sum(product => product.Price)));
        var before = _accounts.GetValueOrDefault(Child, now);
        _accounts[Child] = now;
        Prizes += now.Stickers - before.Stickers;

        // Clothes are owned hero by hero, so what was spent also changes with the hero, for nothing.
        var due = before.Candies + (now.Stickers - before.Stickers) * BonusOptions.GameCurrencyBonusOnPrizeLevel;
        if (now.Candies < 0 || (now.Candies != due && now.Candies != due - (now.Spent - before.Spent)))
            throw new PlayException($"The balance is {now.Candies} where {due} is due.");
    }

    private void CountGame()
    {
        if (_lastWon == Stage.Current.Scene || !_accounts.TryGetValue(Child, out var account))
            return;

        _lastWon = Stage.Current.Scene;
        _accounts[Child] = account with { Candies = account.Candies + BonusOptions.GameCurrencyBonusForEachGame };
        Games++;
    }

    private sealed record Account(long Candies, int Stickers, int Spent);
}
