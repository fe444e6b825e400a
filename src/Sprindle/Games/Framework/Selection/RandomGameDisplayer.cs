using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Framework.Selection;

/// <summary>Draws one game and selects it. It is then spent: the next draw takes a new one.</summary>
public sealed class RandomGameDisplayer(WaitingObject waitingObject) : Component
{
    protected override void Started() => Draw().Forget();

    private async Task Draw()
    {
        Game game;
        waitingObject.OnLoadingStarted();
        try
        {
            game = new(await GameRandomizer.GetRandomGameAsync().WaitAsync(DestroyToken));
        }
        finally
        {
            waitingObject.OnLoadingCompleted();
            Destroy();
        }

        Signals.Get<OnGameSelectedSignal>().Dispatch(game);
    }
}
