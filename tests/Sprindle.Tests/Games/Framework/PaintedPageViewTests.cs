/*
 * Checks whether a colouring page is shown by its saved painting or by its own icon. One stub page
 * goes through both places that picture it: it is put in a category and read from its tile on the
 * map, then selected by signal and read from the card in the main menu. The category has to be
 * filled before the map opens, because the tile is looked up right after that.
 */
using Sprindle.Foundation.Lifetimes;
using Sprindle.Games.Framework.Categories;
using Sprindle.Games.Framework.Selection;

namespace Sprindle.Tests.Games.Framework;

public sealed class PaintedPageViewTests
{
    private const string Painting = "emoji/crab";

    /// <summary>
    /// The tracing row separates the two flags: the page is painted and has a saved picture, yet
    /// its icon must stay.
    /// </summary>
    [Theory]
    [InlineData(ColoringPageKind.Ordinary, false, false)]
    [InlineData(ColoringPageKind.Ordinary, true, true)]
    [InlineData(ColoringPageKind.Water, false, false)]
    [InlineData(ColoringPageKind.Water, true, true)]
    [InlineData(ColoringPageKind.Tracing, true, false)]
    public void A_tile_and_the_card_show_the_painting_and_else_the_icon(ColoringPageKind kind, bool isPainted, bool isShown)
    {
        using var app = Player.BeforeAnyScene();
        app.AddChild();
        var page = new Game(new Page(kind, isPainted) { Name = "Page", GameType = GameType.Coloring, IconAsset = "emoji/owl" });
        var expected = isShown ? Painting : "emoji/owl";

        app.Await(GameCategoryData.GetInstance().SetGameAndIconsAsync("Colouring", [page], LifetimeDefinition.Eternal));
        app.Open(SceneType.GameCategoryMap);
        Assert.Equal(expected, Topmost("Games/Page"));

        app.Open(SceneType.MainMenu);
        Signals.Get<OnGameSelectedSignal>().Dispatch(page);
        app.Wait(0.5);
        Assert.Equal(expected, Topmost("Game card/Icon"));

        // Picking a game of another category must change the picture, which rules out a card that
        // merely kept what it had.
        Signals.Get<OnGameSelectedSignal>().Dispatch(Catalogue.In(Categories.Matching).First().Game);
        app.Wait(0.5);
        Assert.NotEqual(expected, Topmost("Game card/Icon"));

        // Of the enabled images below the node the last one counts, leaving out the frame; an
        // image without a sprite fails the pattern instead of throwing.
        string Topmost(string node) => app.Find(node).FindAllBelow<Image>()
            .Last(image => image is { IsEnabled: true, Sprite.Id: not "menu/frame", Sprite: not null }).Sprite!.Id;
    }

    private sealed class Page(ColoringPageKind kind, bool isPainted) : BaseGameData, IColoringPage
    {
        public ColoringPageKind PageKind => kind;

        public bool IsPainted => isPainted;

        public Sprite? SavedIcon => isPainted ? Sprites.Get(Painting) : null;

        public override BaseGameAssetsModel? AssetsModel => null;
    }
}
