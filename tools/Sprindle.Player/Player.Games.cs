using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Games.Framework.Completion;
using Sprindle.Playing.Features;
using Sprindle.Playing.Games;
using Sprindle.Scenes.Games.Framework.Entries;

namespace Sprindle.Playing;

public sealed partial class Player
{
    private const double LongestGameSeconds = 900;

    public bool GameHasEnded => Service<GameEndingSignal>().HasEnded;

    public bool IsPlayingGame => !GameHasEnded && !SceneLoaderFactory.GetInstance().IsLoading
        && GameSceneMapperFactory.GetInstance().IsGameScene(CurrentScene);

    private GameEntry CurrentGame
    {
        get
        {
            Run.Enter();
            return Catalogue.Get(GameLoader.CurrentGame?.Name ?? throw new PlayException("No game is open."));
        }
    }

    /// <summary>
    /// The real app in a game of the catalogue, whose first round has grown in, with a child that the game suits.
    /// </summary>
    /// <param name="arrange">Done inside the run, once the child is there and before the game opens.</param>
    public static Player InGame(string name, int seed = 1, Action<Player>? arrange = null)
    {
        var app = BeforeAnyScene(seed);
        var characters = Enum.GetValues<CharacterType>();
        app.AddChild(Enum.GetValues<ChildLevelType>().First(Catalogue.Get(name).IsFor), characters[seed % characters.Length]);
        arrange?.Invoke(app);
        app.OpenGame(name);
        return app;
    }

    public void OpenGame(string name)
    {
        WaitForSceneChange();
        var game = Catalogue.Get(name);
        GameLoader.LoadGame(game.Data);
        WaitForSceneChange();
        if (CurrentScene != GameSceneMapperFactory.GetInstance().GetSceneType(game.Type))
            throw new PlayException($"\"{name}\" did not open: {Log.LastOrDefault(entry => entry.Level == LogLevel.Error)}");

        Wait(0.6);
    }

    /// <summary>Plays the open game with its solver, to its end or for so many moves. Gives the number of moves made.</summary>
    /// <param name="clumsily">Makes about every third move a wrong one.</param>
    public int Solve(bool clumsily = false, int moves = int.MaxValue)
    {
        var game = CurrentGame;
        var solver = SolverAttribute.Of(game, CurrentScene);
        var (slips, lastFrame, made) = (new Random(_options.Seed ?? 0), Run.FrameCount + Frame.In((float)LongestGameSeconds), 0);
        while (made < moves && !GameHasEnded)
        {
            if (Run.FrameCount > lastFrame)
            {
                var error = Log.FirstOrDefault(entry => entry.Level == LogLevel.Error);
                throw new PlayException($"\"{game.Name}\" has not ended after {made} moves. {error}\n{Tree()}");
            }

            var before = Run.FrameCount;
            solver(this, clumsily && (made == 0 || slips.Next(3) == 0));
            made += Run.FrameCount > before ? 1 : 0;
            Wait(0.25);
        }

        return made;
    }

    /// <summary>Gives the solver one turn, whatever state the game is in. If it loses its way, so be it.</summary>
    public void TryMove(bool slip)
    {
        var solver = SolverAttribute.Of(CurrentGame, CurrentScene);
        try
        {
            solver(this, slip);
        }
        catch (PlayException)
        {
            Up();
        }
    }
}
