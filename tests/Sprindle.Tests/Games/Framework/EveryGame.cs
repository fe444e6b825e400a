using Sprindle.Children.Balance;
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Tests.Games.Framework;

/// <summary>
/// Plays every game of the catalogue to its end by the pointer. The cases of one class run in turn, so the games are dealt out
/// among eight. For some games only: <c>./test.sh --filter "DisplayName~Shadows"</c>.
/// </summary>
public abstract class EveryGame<TShare>
{
    public static TheoryData<string> Names =>
        [.. Catalogue.All.Where((_, index) => $"Share{index % 8}" == typeof(TShare).Name).Select(game => game.Name)];

    [Theory, MemberData(nameof(Names))]
    public void Speaks_its_task_is_won_with_care_or_clumsily_and_pays_once(string name)
    {
        Play(name, seed: 1, clumsily: false);
        Play(name, seed: 2, clumsily: true);
    }

    private static void Play(string name, int seed, bool clumsily)
    {
        using var app = Player.InGame(name, seed);
        var candies = CurrencyBalanceExtension.GetCurrentBalance();
        if (!clumsily)
            app.WaitUntil(() => app.Heard.Exists(clip => clip.StartsWith("voice/", StringComparison.Ordinal)), seconds: 5);

        app.Solve(clumsily);
        app.Wait(1);
        Signals.Get<GameEndingSignal>().Dispatch();
        app.Wait(4);

        Assert.Equal(candies + 10, CurrencyBalanceExtension.GetCurrentBalance());
        Assert.True(app.CanReach("Play again"), "The end screen is missing or covered.");
    }
}

public static class EveryGame
{
    public sealed class Share0 : EveryGame<Share0>;
    public sealed class Share1 : EveryGame<Share1>;
    public sealed class Share2 : EveryGame<Share2>;
    public sealed class Share3 : EveryGame<Share3>;
    public sealed class Share4 : EveryGame<Share4>;
    public sealed class Share5 : EveryGame<Share5>;
    public sealed class Share6 : EveryGame<Share6>;
    public sealed class Share7 : EveryGame<Share7>;
}
