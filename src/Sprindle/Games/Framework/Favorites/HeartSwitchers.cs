/*
 * Toggles a game's place among the favorites when the heart on its tile is tapped, and keeps other
 * tiles in step. The base class changes the store, gives the feedback and redraws its own heart,
 * then calls OnSwitched. Both subclasses dispatch their own signal there and listen to the
 * other's, so a tap on a continue tile reaches the favorite tiles and the reverse, without either
 * holding the other.
 */
using Sprindle.Children.Stores;

namespace Sprindle.Games.Framework.Favorites;

public sealed record HeartIcons(Sprite EmptyHeartIcon, Sprite FilledHeartIcon);

/// <summary>The heart on a tile. Its node has the button, and the image is on or below it.</summary>
public abstract class HeartSwitcher(GameComponent gameComponent, HeartIcons heart) : Component
{
    protected GameComponent Tile => gameComponent;

    private bool IsFavorite => FavoriteGamesStorageFactory.GetInstance().Contains(Tile.Game);

    protected override void Enabled()
    {
        Listen(Node.Get<Button>(), Switch);
        Subscribe(() => Tile.OnBaseGameDataInitialized += Show, () => Tile.OnBaseGameDataInitialized -= Show);
    }

    protected abstract void OnSwitched(bool isAdded, IGame game);

    /// <summary>
    /// The argument only fits the event's signature: the state is read afresh from the store for
    /// the tile's own game, so news of another game leaves this heart as it was.
    /// </summary>
    protected void Show(IGame game) =>
        Node.FindBelow<Image>()?.Sprite = IsFavorite ? heart.FilledHeartIcon : heart.EmptyHeartIcon;

    private void Switch()
    {
        if (Tile.Game is not { } game)
            return;

        var favorites = FavoriteGamesStorageFactory.GetInstance();
        // If Remove succeeds, the && skips TryAdd and isAdded is false; otherwise the game was not
        // a favorite, and TryAdd's result is the answer.
        var isAdded = !favorites.Remove(game) && favorites.TryAdd(game);
        HeartAnswer.Give(isAdded);
        Show(game);
        OnSwitched(isAdded, game);
    }
}

public sealed class ContinueGameSwitcher(GameComponent gameComponent, HeartIcons heart) : HeartSwitcher(gameComponent, heart)
{
    /// <summary>Tells whether the game was added or removed.</summary>
    public static Signal<bool, IGame> OnClickedFavoriteFromContinue => Signals.Get<ClickedSignal>();

    protected override void Enabled()
    {
        base.Enabled();
        Listen(FavoriteGameSwitcher.OnClickedFavorite, (_, game) => Show(game));
    }

    protected override void OnSwitched(bool isAdded, IGame game) => OnClickedFavoriteFromContinue.Dispatch(isAdded, game);

    private sealed class ClickedSignal : Signal<bool, IGame>;
}

/// <summary>Its tile goes when the game is a favourite no longer.</summary>
public sealed class FavoriteGameSwitcher(GameComponent gameComponent, HeartIcons heart) : HeartSwitcher(gameComponent, heart)
{
    public static Signal<bool, IGame> OnClickedFavorite => Signals.Get<ClickedSignal>();

    protected override void Enabled()
    {
        base.Enabled();
        Listen(ContinueGameSwitcher.OnClickedFavoriteFromContinue, Follow);
    }

    protected override void OnSwitched(bool isAdded, IGame game)
    {
        Follow(isAdded, game);
        OnClickedFavorite.Dispatch(isAdded, game);
    }

    private void Follow(bool isAdded, IGame game)
    {
        // Game compares by ID, so a signal that carries another handle on the same game still
        // matches; an addition leaves the tile alone.
        if (!isAdded && game.Equals(Tile.Game))
            Tile.Node.Destroy();
    }

    private sealed class ClickedSignal : Signal<bool, IGame>;
}
