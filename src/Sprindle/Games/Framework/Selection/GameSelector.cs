namespace Sprindle.Games.Framework.Selection;

/// <summary>Loads each game that is picked and hands it to the parts of a popup, which must be hidden by scale alone.</summary>
public sealed class GameSelector : Component
{
    private readonly HashSet<IGame> _cachedGames = [];

    public event Action<BaseGameData>? OnGameSelected;

    public void Select(IGame game) => Logbook.Guard(() =>
    {
        _cachedGames.Add(game);
        var data = game.Load() ?? throw new ContentException($"There is no game '{game.ID}'.");
        OnGameSelected?.Invoke(data);
    });

    protected override void Created() => Listen<OnGameSelectedSignal, IGame>(Select);

    protected override void Disabled() => Signals.Get<OnGameSelectedSignal>().RemoveListener(Select);

    protected override void Destroyed()
    {
        foreach (var game in _cachedGames)
            game.Unload();
    }
}
