/*
 * Binds a game to a tile: Init announces the game and starts loading its icon, and OpenGame
 * launches it.
 */
using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Games.Framework.Favorites;

/// <summary>A game's tile among the favourite or the last played.</summary>
public sealed class GameComponent(Image iconImage) : Component
{
    public event Action<IGame>? OnBaseGameDataInitialized;

    public IGame? Game { get; private set; }

    public void Init(IGame? game, ILifetime lifetime)
    {
        Game = game;
        if (game is null)
            return;

        // Raised during Init and not for a null game, so a listener has to subscribe before Init.
        OnBaseGameDataInitialized?.Invoke(game);
        // Not awaited, so the tile can be on screen before its picture.
        if (game.Load()?.Icon is { HasValue: true } icon)
            Render(icon.Value, lifetime).Forget();
    }

    public void OpenGame()
    {
        if (Game?.Load() is { } data)
            GameLoader.LoadGame(data);
    }

    private async Task Render(IAsset icon, ILifetime lifetime) => iconImage.Sprite = await icon.LoadAssetAsync<Sprite>(lifetime);
}
