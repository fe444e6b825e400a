/*
 * Supplies the lists, the tile behaviour and the popup of the random game. Both asset methods
 * start from the levels that have games: one names a collection per level, the other builds the
 * lists, and ListOf keeps their names equal. A click on the tile adds a displayer, and the popup
 * opens when its selector reports a game.
 */
using Sprindle.Games.Framework.Selection;
using Sprindle.Toolkit.Effects;
using LabelGames = Sprindle.Games.Framework.Selection.Games;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The random game: what it is drawn from, its tile's behaviour, and the popup that offers it.</summary>
public static class SurpriseGame
{
    private static IEnumerable<ChildLevelType> Levels =>
        Enum.GetValues<ChildLevelType>().Where(level => Catalogue.For(level).Any());

    public static void DrawOnClick(Node tile)
    {
        var veil = Kit.Patch(0, 0, Palette.Cream.WithAlpha(0.5f), Kit.Corner).Named("Waiting").Stretched().Inactive();
        tile.With(veil, new WaitingObject(veil, tile.Get<Button>()).As(out var waiting))
            .OnClick(() => tile.Add(new RandomGameDisplayer(waiting)));
    }

    public static Node Popup()
    {
        // The card, OpenGame and the handler below share this one selector, so a choice reported
        // on it reaches them together.
        var selector = new GameSelector();
        var card = GameCard.Build(selector, new OpenGame(selector), out var close);
        var root = Kit.Popup(card, out var popup);
        close.OnClick(popup.Close);
        selector.OnGameSelected += _ =>
        {
            SoundType.PopupOpen.Play();
            popup.Open();
        };
        return root;
    }

    [Asset(LabelGamesCollectionInitialization.AssetName)]
    private static LabelGamesCollectionInitialization Labels() =>
        new([.. Levels.Select(level => new BaseGameDataCollection($"{level}", ListOf(level)))]);

    [Asset]
    private static IEnumerable<Asset> Lists() => Levels.Select(level =>
        new Asset(ListOf(level), () => new LabelGames([.. Catalogue.For(level).Select(game => game.Data)])));

    /// <summary>
    /// Labels refers to a list by this text and Lists registers it under the same text, so change
    /// it only here.
    /// </summary>
    private static string ListOf(ChildLevelType level) => $"Games for {level}";
}
