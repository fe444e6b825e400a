/*
 * Creation starts an asynchronous load and the game's end removes its result; either can come
 * first, so the two share a node reference and a flag.
 */
using Sprindle.Assets.Locations;
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Framework.Mascot;

/// <summary>Puts the child's hero, dressed for the current location, under its node until the game ends.</summary>
public sealed class HeroLoaderInGame : Component
{
    private Node? _loadedHero;
    private bool _hasGameEnded;

    protected override void Created() => LoadHeroAsync().Forget();

    protected override void Enabled() => Listen<GameEndingSignal>(RemoveHero);

    private async Task LoadHeroAsync()
    {
        var location = LocationExtension.GetCurrentSessionLocation();
        var hero = await LocationCharacterLoader.LoadHeroAsync(location);
        // The load can outlast the game: RemoveHero has then already run, and would not take away
        // a hero made now.
        if (IsDestroyed || _hasGameEnded)
            return;

        _loadedHero = hero.InstantiateNode(Node);
    }

    private void RemoveHero()
    {
        _hasGameEnded = true;
        _loadedHero?.Destroy();
    }
}
