using Sprindle.Playing.Tours;
using Sprindle.Scenes.Games.Framework.Menu;
using Sprindle.Scenes.Widgets;

namespace Sprindle.Tests.Look;

public sealed class LayoutTests
{
    public static TheoryData<string> Kinds()
    {
        using var app = Player.Bare();
        return [.. Catalogue.All.Select(game => game.Kind.Name).Distinct()];
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void Menus_and_popups_can_be_hit_and_read(string language)
    {
        using var app = Player.BeforeAnyScene();
        Assert.Empty(WordyScreens.Visit(app, language).SelectMany(_ => app.Flaws()).ToList());
    }

    [Fact]
    public void Every_game_title_fits_on_its_tile()
    {
        using var app = Player.Bare();
        var spilling = Catalogue.All.Where(game =>
        {
            MenuTiles.Blank(Kit.Patch(0, 0, Color.White), out var name);
            name.Text = game.Title;
            return name.TextSize.X > name.Node.Size.X || name.TextSize.Y > name.Node.Size.Y;
        });

        Assert.Empty(spilling.Select(game => game.Title));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_fullest_board_of_a_kind_can_be_hit_and_read_and_has_its_way_back_top_left(string kind)
    {
        string hardest;
        using (Player.Bare())
            hardest = Catalogue.All.Last(game => game.Kind.Name == kind).Name;

        using var app = Player.InGame(hardest);
        app.Wait(0.6);

        Assert.Empty(app.Flaws());
        Assert.Equal("Back", Pointer.Current.HitAt(app.Run.ScreenSize * new Vector2(0.054f, 0.907f))?.Name);
    }
}
