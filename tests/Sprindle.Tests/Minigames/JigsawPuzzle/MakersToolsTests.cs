using Sprindle.Playing.Games;

namespace Sprindle.Tests.Minigames.JigsawPuzzle;

public sealed class MakersToolsTests
{
    [Theory]
    [InlineData("Duck Jigsaw")]
    [InlineData("Beach Jigsaw")]
    [InlineData("Turning Tractor")]
    public void The_makers_camera_is_offered_in_every_kind_of_jigsaw(string game)
    {
        using var app = Player.InGame(game);
        DeveloperTools.Open(app);
        Assert.True(app.CanReach("Strip/Camera"));
    }
}
