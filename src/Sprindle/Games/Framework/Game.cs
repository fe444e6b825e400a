/*
 * Serves as a light handle that carries a game's name, fetches its data asset on the first Load
 * and keeps it until Unload. Only the name is serialized, so a handle read back from storage
 * starts without data.
 */
using Newtonsoft.Json;

namespace Sprindle.Games.Framework;

/// <summary>Names a game by its data asset. The name is all that is stored, and all that is compared.</summary>
[RecordType("Sprindle.Games.Configs.Game"), JsonObject(MemberSerialization.OptIn)]
public sealed class Game : IGame, IEquatable<Game>
{
    private BaseGameData? _runtimeGame;

    public Game(string gameID) => ID = gameID;

    public Game(BaseGameData? game) => (ID, _runtimeGame) = (game?.Name, game);

    [JsonConstructor]
    private Game()
    {
    }

    [JsonProperty("_gameID")]
    public string? ID { get; private set; }

    /// <summary>
    /// A name that finds nothing leaves the field null, so the next call searches again.
    /// </summary>
    public BaseGameData? Load() => _runtimeGame ??= ID is null ? null : Config.Find<BaseGameData>(ID);

    public Task<BaseGameData?> LoadAsync() => Task.FromResult(Load());

    public void Unload()
    {
        _runtimeGame?.Release();
        _runtimeGame = null;
    }

    public bool Equals(Game? other) => other is not null && ID == other.ID;

    public override bool Equals(object? obj) => Equals(obj as Game);

    public override int GetHashCode() => ID?.GetHashCode() ?? 0;
}
