using Sprindle.Children.Stores;
using Sprindle.Foundation.Scenes;
using Sprindle.Foundation.Scenes.Loader;
using Sprindle.Games.Framework.Completion;
using Sprindle.Games.Framework.Favorites;
using Sprindle.Services.RateUs;
using Sprindle.Services.Statistics;
using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Games.Framework.Ending;

/// <summary>The ways out of a game, and what is remembered of it: last played, favourite, skills.</summary>
public sealed class SideBarButtonActions : Component
{
    private static ISceneLoader Scenes => SceneLoaderFactory.GetInstance();

    private static IGamesRepository Favorites => FavoriteGamesStorageFactory.GetInstance();

    private static IGamesRepository LastPlayed => LastPlayingGamesStorageFactory.GetInstance();

    private static Game? CurrentGame => GameLoader.CurrentGame is { } game ? new(game) : null;

    public static bool IsFavorite => Favorites.Contains(CurrentGame);

    public static void PlayAgain()
    {
        RateUsPrefs.IncrementGamePlay();
        Leave(GameLoader.ReloadGame);
    }

    public static void ContinueGame()
    {
        RateUsPrefs.IncrementGamePlay();
        Leave(Scenes.LoadPreviousScene);
    }

    public static void BackButton()
    {
        Signals.Get<BackSignal>().Dispatch();
        RateUsPrefs.MakeZeroGames();
        Leave(Scenes.LoadPreviousScene);
    }

    public static void GoToLearningPath() => Leave(LocationTransitionFactory.GetInstance().GoToCurrentLocation);

    public static void GoToMap() => Leave(() => Scenes.Load(SceneType.GameMenu));

    // Were the game kept as the way back, it and the album would lead only to each other.
    public static void GoToShopping() => Leave(() => Scenes.ReplaceCurrentScene(SceneType.Candy));

    /// <summary>Takes the game off the favourites if it is there already.</summary>
    public static void AddToFavourite()
    {
        var wasFavorite = IsFavorite;
        ChangeGameFavoriteStatus(dislike: wasFavorite);
        if (!wasFavorite && RateUsPrefs.CanShowRateUs())
            RateUsPrefs.AddCondition("true");
    }

    public static void ChangeGameFavoriteStatus(bool dislike)
    {
        if (dislike)
            Favorites.Remove(CurrentGame);
        else
            Favorites.TryAdd(CurrentGame);
        HeartAnswer.Give(isAdded: !dislike);
    }

    protected override void Enabled() => Listen<GameEndingSignal>(SaveTheGame);

    protected override void Started() => LastPlayed.AddForce(CurrentGame);

    protected override void Destroyed()
    {
        Favorites.Save();
        LastPlayed.Save();
    }

    /// <summary>A game counts for its skills the first time it is finished.</summary>
    private static void SaveTheGame()
    {
        if (GameLoader.CurrentGame is not { IsSkillAchieved: false, Info: { } info } game)
            return;

        GameSkillSaver.UpdateStatistic(info.StatisticSkills);
        game.IsSkillAchieved = true;
    }

    private static void Leave(Action load)
    {
        SoundType.Tap.Play();
        load();
    }
}
