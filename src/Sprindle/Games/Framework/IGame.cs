namespace Sprindle.Games.Framework;

/// <summary>A handle on a game, which loads the game's data asset on demand.</summary>
public interface IGame
{
    string? ID { get; }

    /// <summary>Null when no game has this name.</summary>
    BaseGameData? Load();

    Task<BaseGameData?> LoadAsync();

    void Unload();
}
