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
        Assert.Empty(Catalogue.All.GroupBy(game => (game.Category, game.Icon)).Where(alike => alike.Count() > 1)
            .Select(alike => string.Join(" = ", alike.Select(game => game.Name))));
    }
}
