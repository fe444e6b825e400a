using Sprindle.Games.Framework.Categories;
using Sprindle.Games.Framework.Groups;
using Sprindle.Games.Framework.MainMenu;
using Sprindle.Scenes.LearningPath.Curriculum;
using Sprindle.Toolkit.Scroll.Snapping;

namespace Sprindle.Scenes.Games.Framework.Menu;

/// <summary>The categories of one tab, six to a page. An icon is painted only once its tile comes into sight.</summary>
public static class CategoryPages
{
    private const int PerPage = MenuTiles.Columns * MenuTiles.Rows;

    public static Node Build(MenuTab tab, Category? inSight) => Build(Catalogue.CategoriesOf(tab), inSight);

    public static Node Build(IEnumerable<Category> categories, Category? inSight = null)
    {
        var opener = new GameCategoryOpener();
        Node[] pages = [.. categories.Select(category => Tile(category, opener)).Chunk(PerPage).Select(Page)];
        var root = new Node("Categories") { opener };
        if (pages.Length <= 1)
            return root.With(pages.AsEnumerable());

        var content = new Node("Pages").With(pages.AsEnumerable());
        var first = Math.Max(0, categories.ToList().IndexOf(inSight!)) / PerPage;
        var scroll = new HorizontalScrollLerp(content) { ShouldNotSendScrollSound = true, StartIndex = first };
        var reach = MenuTiles.Area.Width / 2 + 56;
        return root.With(
            new Node("Window").Sized(MenuTiles.Area.Size).With(
                new Mask(), scroll, new AnimateAfterLerp(scroll, [.. pages.Select(page => page.Get<Animator>())]), content),
            MenuTiles.Arrow(Glyph.Left).At(-reach, 10).OnClick(scroll.PreviousHero),
            MenuTiles.Arrow(Glyph.Right).At(reach, 10).OnClick(scroll.NextHero),
            Dots(scroll, pages.Length).At(0, -MenuTiles.Area.Height / 2 - 46));
    }

    private static Node Tile(Category category, IGameCategoryOpener opener)
    {
        // First what the child's path teaches, then what else suits the level; none is kept from a child who wants more.
        var level = ChildInfoExtension.GetCurrentLevel();
        var games = from game in Catalogue.In(category)
                    orderby Curriculum.TurnOf(game, level) ?? int.MaxValue, game.IsFor(level) descending, game.Levels.First()
                    select game.Game;
        var config = new GameCategoryConfig(category.Name, new GameGroupConfig(games));
        var tile = MenuTiles.Speaking(Kit.Picture(category.Icon.ToSprite(), 0), category.Term).Named(category.Name);
        return tile.With(
            new ScrollelementStateNotifier(tile.Get<Button>()).As(out var notifier),
            new GameCategoryOpenerFacade(notifier, config, opener));
    }

    private static Node Page(Node[] tiles, int index)
    {
        // Now and then a small hop runs through the tiles, one after another.
        var wave = new Motion(6, loops: true);
        foreach (var (place, tile) in tiles.Index())
        {
            var (row, column) = Math.DivRem(place, MenuTiles.Columns);
            tile.At(MenuTiles.Cell * new Vector2(column - (MenuTiles.Columns - 1) / 2f, 0.5f - row));
            var start = 2 + 0.12f * place;
            wave.MoveY(tile, (0, 0), (start, 0), (start + 0.2f, 14), (start + 0.45f, 0));
        }

        return new Node($"Page {index + 1}").Sized(MenuTiles.Area.Size).At(index * MenuTiles.Area.Width, 0)
            .With(new ScrollIDContainer(index), new Animator(wave) { IsEnabled = index == 0 })
            .With(tiles.AsEnumerable());
    }

    private static Node Dots(HorizontalScrollLerp scroll, int count)
    {
        // A loop: the query over a range would be compiled as the menu is first built.
        var dots = new Node[count];
        for (var i = 0; i < count; i++)
            dots[i] = Kit.Disc(22, Palette.Sand);
        scroll.OnScrollEnded += page =>
        {
            // The first glide, as the menu opens, is silent.
            scroll.ShouldNotSendScrollSound = false;
            foreach (var (index, dot) in dots.Index())
                dot.Scaled(index == page ? 1.35f : 1).Get<Box>().Color = index == page ? Palette.Grape : Palette.Sand;
        };
        return Kit.Patch(count * 44 + 28, 54, Palette.Cream, Box.Round).Named("Dots").With(Kit.Row(22, dots));
    }
}
