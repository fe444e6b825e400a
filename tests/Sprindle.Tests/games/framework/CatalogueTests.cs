/*
 * Goes through the catalogue and checks that each game is complete: a known category and level, a
 * spoken task, loadable data and an icon that sets it apart. A second test compares the header and
 * ages of three games with fixed values.
 */
using Sprindle.Scenes;

namespace Sprindle.Tests;

public class CatalogueTests
{
    [Fact]
    public void Every_game_has_a_tile_on_the_menu_a_level_a_spoken_task_and_an_icon_of_its_own()
    {
        using var app = Player.Bare();

        Assert.All(Catalogue.All, game =>
        {
            Assert.Contains(game.Category, Categories.All);
            Assert.Contains(Enum.GetValues<ChildLevelType>(), game.IsFor);
            Assert.True(Localization.HasClip(game.Task), $"{game.Name} has no spoken task.");
            Assert.Same(game.Data, game.Game.Load());
            Assert.NotNull(app.Await(game.Data.Icon.Value.LoadAssetAsync<Sprite>(null)).Pixels);
            game.Data.Release();
        });
        // Category, picture and text count together, so two games may share a picture if their
        // text or category differs. A failure shows the names of those alike, joined by " = ".
        Assert.Empty(Catalogue.All.GroupBy(game => (game.Category, game.Icon.Picture, game.Icon.Text))
            .Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" = ", alike.Select(game => game.Name))));
    }

    [Theory]
    [InlineData("Hungry Alligator 1", "Add and take away", 4, 5)]
    [InlineData("Animal Riddles", "Sentences", 6, 6)]
    [InlineData("Sea Memory 2", "Memory cards", 3, 4)]
    public void A_game_is_described_by_its_subject_and_its_own_ages(string game, string header, int youngest, int oldest)
    {
        using var app = Player.Bare();
        var info = Catalogue.Get(game).Data.Info!;

        Assert.Equal((header, youngest, oldest), (info.Header, info.Age.MinAge, info.Age.MaxAge));
    }
}
