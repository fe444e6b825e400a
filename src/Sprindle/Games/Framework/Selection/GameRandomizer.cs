using Sprindle.Foundation.Utils.Randomness;
using Sprindle.Games.Framework.Favorites;

namespace Sprindle.Games.Framework.Selection;

/// <summary>Draws a game: as often from the child's favourites as from the games of a label.</summary>
public static class GameRandomizer
{
    public enum RandomGameType { Label, Favorite }

    private static List<BaseGameData> Favorites =>
        [.. FavoriteGamesStorageFactory.GetInstance().GetGames().Select(game => game.Load()).OfType<BaseGameData>()];

    public static async Task<BaseGameData> GetRandomGameAsync() =>
        CheckRandomGameType(RandomEnum<RandomGameType>.Get()) == RandomGameType.Favorite
            ? GetRandomFavouriteGame()!
            : await GetRandomGameByLabel();

    public static RandomGameType CheckRandomGameType(RandomGameType drawn) =>
        drawn == RandomGameType.Favorite && Favorites.Count > 0 ? RandomGameType.Favorite : RandomGameType.Label;

    public static BaseGameData? GetRandomFavouriteGame() => Favorites is [_, ..] games ? games.Random() : null;

    /// <summary>From the label that is named after the child's level or, if there is none, from any.</summary>
    public static async Task<BaseGameData> GetRandomGameByLabel()
    {
        var labels = Config.Load<LabelGamesCollectionInitialization>(LabelGamesCollectionInitialization.AssetName).LabelGames;
        var label = labels.FirstOrDefault(label => label.Label == $"{ChildInfoExtension.GetCurrentLevel()}") ?? labels.Random();
        using var games = Content.Load<Games>(label.GamesWrapperAsset);
        return (await games.Task).GetGames().Random();
    }
}

/// <summary>The games of one label.</summary>
public sealed class Games(IReadOnlyList<BaseGameData> games)
{
    public IReadOnlyList<BaseGameData> GetGames() => games;
}
