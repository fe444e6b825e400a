/*
 * Checks that the camera button is absent until the developer tools are opened, in three kinds of
 * jigsaw, and that a click on it saves one picture.
 */
using Sprindle.Playing.Games;

namespace Sprindle.Tests.Minigames.JigsawPuzzle;

public sealed class MakersToolsTests
{
    [Theory]
    [InlineData("Duck Jigsaw", "JigsawPuzzle")]
    [InlineData("Beach Jigsaw", "JigsawPuzzleCreator")]
    [InlineData("Turning Tractor", "PuzzleRotateCreator")]
    public void The_makers_camera_is_offered_in_every_kind_of_jigsaw_only_once_asked_for_and_photographs_it(string game, string type)
    {
        using var app = Player.InGame(game);
        Assert.False(app.Has("Strip/Camera"));
        DeveloperTools.Open(app);
        Assert.True(app.CanReach("Strip/Camera"));

        app.Click("Strip/Camera");
        app.Step();
        var picture = Assert.Single(Directory.GetFiles(app.DataFolder, "*.jpg", SearchOption.AllDirectories));
        // The path must show the album folder and a file name beginning with the game's type and
        // name.
        Assert.Contains(Path.Combine(GameIconScreenshotTaker.AlbumName, $"{type}_{game}_"), picture);
    }
}
