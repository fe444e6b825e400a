using Sprindle.Foundation.Lifetimes;

namespace Sprindle.Games.Framework.Selection;

/// <summary>Fills a popup's views with each game that is selected, and holds their pictures until it is disabled.</summary>
public sealed class GameInfoViewScheduler(IReadOnlyList<GameView> gameViews, GameSelector gameSelector) : Component
{
    private readonly LifetimeDefinition _lifetimeDefinition = LifetimeDefinition.FromEternal();

    protected override void Created() => gameSelector.OnGameSelected += Show;

    protected override void Disabled()
    {
        gameSelector.OnGameSelected -= Show;
        _lifetimeDefinition.Terminate();
    }

    private void Show(BaseGameData game)
    {
        foreach (var view in gameViews)
            view.Show(game, _lifetimeDefinition);
    }
}
