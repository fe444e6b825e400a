/*
 * Opens the main menu three times in a row, giving the bench repeated changes to one scene, of
 * which it reports the slowest.
 */
using Sprindle.SharedData.Scenes;

namespace Sprindle.Playing;

internal static class MenuScreen
{
    [BenchScreen("menu again")]
    private static void Reload(Player app)
    {
        for (var i = 0; i < 3; i++)
            app.Open(SceneType.MainMenu);
    }
}
