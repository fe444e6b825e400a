using Sprindle.Games.Framework.Favorites;
using Sprindle.Toolkit.Scroll;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The menu's two sections of the child's own games: the last played and the favourite.</summary>
public static class GameRows
{
    private static HeartIcons Hearts => new(Sprites.Get("menu/heart_empty"), Sprites.Get("menu/heart_filled"));

    public static Node LastPlayed() =>
        Row(new LastPlayingGamesSetter(new(() => Tile(game => new ContinueGameSwitcher(game, Hearts)))));

    /// <summary>The note on the favourites' page while it has none.</summary>
    public const string NoFavorites = "No favourites";

    public static Node Favorites()
    {
        var hint = Kit.Card(760, 520).Named(NoFavorites).Pressable(SoundType.Tap,
            Kit.Disc(260).At(0, 85).With(Kit.Picture("emoji/sparkling-heart", 190)),
            Kit.Term("menu/no-favourites", 46).Sized(660, 150).At(0, -150)
        ).With(new SpokenName("menu/no-favourites"), new PopIn()).Inactive();

        return new("Favourites")
        {
            Row(new FavoriteGamesSetter(new(() => Tile(game => new FavoriteGameSwitcher(game, Hearts))), hint)),
            hint,
        };
    }

    // The window reaches the screen's edge, so that a fourth column peeps in and shows that there is more.
    private static Node Row(GamesSetter setter)
    {
        var grid = new GridLayout(MenuTiles.Columns, MenuTiles.Cell) { FitsContent = true };
        var tiles = new Node("Games") { grid, setter, new TwoRows(grid) }.Pivoted(Anchor.TopLeft).Pinned(Anchor.TopLeft, 0, -24);
        var spare = Canvas.Width / 2 - MenuTiles.Area.Max.X;
        return new Node("Window").Sized(MenuTiles.Area.Size + new Vector2(spare, 48)).At(spare / 2, 0)
            .With(new Mask(), new NestedChildScrollRect(tiles) { Horizontal = true }, tiles);
    }

    private static Node Tile(Func<GameComponent, HeartSwitcher> switcher)
    {
        var tile = MenuTiles.Blank(Kit.Picture((Sprite?)null, 0).Having(out Image icon), out var name);
        var game = new GameComponent(icon);
        game.OnBaseGameDataInitialized += shown => (tile.Name, name.Text) = (shown.ID!, shown.Load()!.GameName);

        // The disc is small, to leave the icon clear; the button around it is of full size.
        var heart = new Node("Heart").Sized(Kit.Touch).Pinned(Anchor.TopRight, -34, -30).Pressable(SoundType.None,
            Kit.Card(92, 92, Color.White, Box.Round).With(Kit.Picture(Hearts.EmptyHeartIcon, 62).At(0, -2)));
        return tile.With(game, heart.With(switcher(game)), new PopIn()).OnClick(game.OpenGame);
    }

    /// <summary>Has a grid grow sideways once its two rows are full.</summary>
    private sealed class TwoRows(GridLayout grid) : Component
    {
        protected override void LateUpdate() => grid.LineLength = Math.Max(MenuTiles.Columns, (Node.Children.Count + 1) / 2);
    }
}
