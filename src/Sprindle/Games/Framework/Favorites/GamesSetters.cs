using Sprindle.Children.Stores;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Games.Framework.MainMenu;

namespace Sprindle.Games.Framework.Favorites;

/// <summary>Fills its node with a tile for each game of one of the child's lists.</summary>
public abstract class GamesSetter(Template<GameComponent> gameTemplate) : Component
{
    private readonly LifetimeDefinition _iconsLifetimeDefinition = LifetimeDefinition.FromEternal();

    /// <summary>A stored name may be that of a game which has since been withdrawn; it gets no tile.</summary>
    protected List<IGame> Games => GetStorage().GetGames().FindAll(game => game.Load() is not null);

    protected override void Created()
    {
        var games = Games;
        games.ForEach(CreateGameInstance);
        if (games.Count == 0)
            OnShowGameFailed();
    }

    protected override void Destroyed() => _iconsLifetimeDefinition.Terminate();

    protected abstract void OnShowGameFailed();

    protected abstract IGamesRepository GetStorage();

    protected void CreateGameInstance(IGame game) => gameTemplate.Instantiate(Node).Init(game, _iconsLifetimeDefinition);
}

public sealed class LastPlayingGamesSetter(Template<GameComponent> gameTemplate) : GamesSetter(gameTemplate)
{
    protected override void OnShowGameFailed() => Signals.Get<EmptyContinueGamesSignal>().Dispatch();

    protected override IGamesRepository GetStorage() => LastPlayingGamesStorageFactory.GetInstance();
}

/// <param name="emptyIcons">Shown in place of the tiles while there are none.</param>
public sealed class FavoriteGamesSetter(Template<GameComponent> gameTemplate, Node emptyIcons) : GamesSetter(gameTemplate)
{
    protected override void Enabled()
    {
        Listen(ContinueGameSwitcher.OnClickedFavoriteFromContinue, Follow);
        Listen(FavoriteGameSwitcher.OnClickedFavorite, Follow);
    }

    protected override void Destroyed()
    {
        GetStorage().Save();
        base.Destroyed();
    }

    protected override void OnShowGameFailed() => emptyIcons.IsActive = true;

    protected override IGamesRepository GetStorage() => FavoriteGamesStorageFactory.GetInstance();

    private void Follow(bool isAdded, IGame game)
    {
        if (isAdded)
            CreateGameInstance(game);
        emptyIcons.IsActive = Games.Count == 0;
    }
}
