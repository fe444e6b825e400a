/*
 * Builds the screen that lists one category's games in a scrolling grid and leads back to the main
 * menu. Build reads the chosen category and its games from GameCategoryData, picks one kind of
 * tile for the whole grid, and gives its builder to the factory that GameCategorySetter works
 * with. Leaving bookmarks the category, so that the menu can open at the tab it came from.
 */
using Sprindle.Foundation.Scenes.Tasks;
using Sprindle.Games.Framework.Categories;
using Sprindle.Scenes.Scenery;
using Sprindle.Scenes.Toolkit.Audio;
using Sprindle.Toolkit.Adapters;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>All the games of one category, under its name.</summary>
public static class CategoryScreen
{
    private const int Columns = 4;
    /// <summary>
    /// The window is the canvas less Header, and is lowered by half of Header, so its top edge
    /// meets the banner's foot: -100 + (H - 200) / 2 = H / 2 - 200.
    /// </summary>
    private const float Header = 200, RowHeight = 356;

    [SceneTask]
    public static ISceneAssetTask Icons() => new GameCategorySceneAssetTask();

    [Scene(SceneType.GameCategoryMap, Log = "Category")]
    public static Node Build()
    {
        var data = GameCategoryData.GetInstance();
        // A name that matches no category gives null: the screen then has no banner, and leaving
        // it bookmarks nothing.
        var category = Categories.All.FirstOrDefault(category => category.Name == data.CurrentName);
        // A single colouring page among the games gives the whole grid page tiles; a missing list
        // counts as having none.
        var hasPages = data.CurrentGameIcons?.Any(entry => entry.Game.Load() is IColoringPage) ?? false;
        var tiles = Kit.Grid(Columns, MenuTiles.Cell.X, RowHeight).Named("Games");
        tiles.Get<GridLayout>().Padding = new(0, 28);
        // The row cut under the banner fades into the sky; the screen's foot cuts the list plainly enough.
        var window = Kit.VerticalScroll(Canvas.Width, Canvas.Height - Header, tiles, Backdrops.MeadowSky, fadesFoot: false)
            .At(0, -Header / 2).Having(out ScrollView scroll);

        // The banner comes after the window, so that the tiles pass beneath it.
        return Rig.Screen("Category",
            SpokenName.Voice(),
            Backdrops.Meadow(),
            window,
            new Node("Width").Stretched().As(out var width),
            new ScrollSizeChanger(width, window),
            new GameComponentFactory(new(hasPages ? PageTile : GameTile)).As(out var factory),
            new GameCategorySetter(factory, tiles, scroll),
            category is null ? null : Banner(category),
            More(scroll),
            Kit.BackButton().OnClick(() => Leave(category)),
            Kit.CandyCounter().Pressable(SoundType.Tap).With(new SpokenName("menu/stickers"))
                .OnClick(() => SceneOpener.Open(SceneType.Candy)),
            SceneAudio.Music(SceneAudio.MenuTune));
    }

    // Never the previous scene, which may be a game.
    private static void Leave(Category? category)
    {
        // The bookmark must be put before the menu opens, because the menu takes it, and clears
        // it, as it is built.
        MenuBookmark.Put(category);
        GameCategoryLifetime.Terminate();
        SceneOpener.Open(SceneType.MainMenu);
    }

    /// <summary>What the tiles slide under.</summary>
    private static Node Banner(Category category) =>
        Kit.Card(2 * Canvas.Width, Header, Color.Lerp(category.Icon.Color, Color.White, 0.5f), radius: 0).Named("Banner")
            .Pinned(Anchor.Top, 0, -Header / 2).With(Heading(category));

    private static Node Heading(Category category) => Kit.Card(980, 132, radius: Box.Round).Named("Heading").At(0, 6)
        .Pressable(SoundType.Tap,
            Kit.Picture(category.Icon.ToSprite(), 162).At(-360, 0),
            Kit.Term(category.Term, 76).Sized(680, 110).At(90, 0).With(new TextSizeChanger()))
        .With(new SpokenName(category.Term));

    private static Node GameTile()
    {
        // The size of 0 does not last: MenuTiles.Blank sizes the window to 328 by 203.
        var window = Kit.Picture("emoji/puzzle-piece", 0).With(new ImagePicture().As(out var icon));
        return Tile(window, name => new GameViewItem(name, icon));
    }

    private static Node PageTile()
    {
        // The outline is drawn by the window's own node and the painting by a child of it, so the
        // view item gets two separate images to fill.
        var window = Kit.Patch(0, 0, Color.White).With(new Image().As(out var outline), MenuTiles.Painting(out var painting));
        return Tile(window, name => new ColoringGameViewItem(name, painting, outline));
    }

    private static Node Tile(Node window, Func<IText, BaseGameViewItem> makeItem)
    {
        // The item is made last, because it needs the text component on the name's label, which
        // exists only once the tile does.
        var tile = MenuTiles.Blank(window, out var name);
        name.Node.Add(new RichText().As(out var text));
        return tile.With(makeItem(text).As(out var item)).OnClick(item.Select);
    }

    /// <summary>Arrows through a long list. The lower one nods until the child has found it.</summary>
    private static Node More(ScrollView scroll)
    {
        // Both arrows start hidden; ScrollArrows shows them once the list overflows its window by
        // more than 60.
        var down = MenuTiles.Arrow(Glyph.Down).Pinned(Anchor.BottomRight, -86, 104).Inactive();
        var up = MenuTiles.Arrow(Glyph.Up).Pinned(Anchor.TopRight, -86, -Header - 96).Inactive();
        down.With(new Animator(new Motion(1.2f, loops: true).MoveY(down, 0, -14, 0)), new AnimatorContainer().As(out var nod));
        // ScrollArrows puts its own click on the same button, so one tap both scrolls by two rows,
        // 2 * 356 = 712, and ends the nodding.
        down.OnClick(nod.AnimatorOff);
        return new Node("Arrows") { down, up, new ScrollArrows(scroll, up, down, 2 * RowHeight) }.Stretched();
    }
}
