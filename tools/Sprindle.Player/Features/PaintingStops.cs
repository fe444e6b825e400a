/*
 * Photographs the painting games: pages painted by number, the water pages and glowing shapes laid
 * out in grids, their tiles in the menu, the camera, and a stroke under way. The grids are drawn
 * on plain screens without starting a game, while the other stops play one first.
 */
using Sprindle.Minigames.Coloring.ByNumber;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Scenes.Minigames.Coloring.PaintingZone;

namespace Sprindle.Playing.Features;

internal static class PaintingStops
{
    private static readonly string[] Followed = ["Magic Water Dolphin", "Glowing Sky"];

    [TourStop("painting numbers")]
    private static IEnumerable<Stop> ByNumber() => NumberPages.All.Select(page => new Stop(page.Drawing, tour =>
    {
        using var app = Player.InGame(page.Name);
        app.Click("Pot 2");
        app.Wait(0.3);
        tour.Shot(app, "clean");
        // One move for each element, so the number of moves follows the page and the last one
        // completes it.
        app.Solve(moves: app.Find<ElementsInstantiater>().InstantiatedObjects.Count);
        app.Wait(1.1);
        tour.Shot(app, "done");
    }));

    [TourStop("painting water")]
    private static void Water(Tour tour)
    {
        using var app = Player.Showing(() => Rig.Screen("Pages",
            Kit.Grid(4, 380, 358, WaterPages.Drawings.Select(drawing => Kit.Picture(WaterPages.Picture(drawing), 348)))));
        tour.Shot(app);
    }

    [TourStop("painting glow")]
    private static void Glow(Tour tour)
    {
        // The scale brings a length of 2048 down to the patch's 260, about 0.127.
        using var app = Player.Showing(() => Rig.Screen("Shapes", Kit.Grid(7, 272, 268, GlowSets.All.SelectMany(set => set.Shapes)
            .Select(shape => Kit.Patch(260, 260, GlowScreen.Night).With(shape.Build().Scaled(260 / 2048f))))));
        tour.Shot(app);
    }

    [TourStop("painting tiles")]
    private static void Tiles(Tour tour)
    {
        // Makes a few moves in two games before going to the menu, so that the category's tiles
        // are photographed after some painting.
        using var app = Player.InGame("Magic Water Cat");
        app.Solve(moves: 3);
        app.OpenGame("Glowing Shapes 1");
        app.Solve(moves: 1);
        app.Open(SceneType.MainMenu);
        app.ShowSection("play");
        app.OpenCategory(Categories.Painting);
        app.Wait(1);
        tour.Shot(app);
    }

    [TourStop("painting photograph")]
    private static void Photograph(Tour tour)
    {
        using var app = Player.InGame("Yellow Duck");
        app.Solve(moves: 1);
        app.Click("Camera");
        app.Wait(2);
        tour.Shot(app);
    }

    [TourStop("painting in mid-stroke")]
    private static IEnumerable<Stop> Drawing() => Followed.Select(game => new Stop(game, tour =>
    {
        using var app = Player.InGame(game);
        // The pointer goes down and is not lifted before the shot, so the stroke is still open.
        // Its five moves take 0.15 s each, 0.75 s in all.
        app.Down(app.OnPage(new(200, 780)));
        foreach (var point in new Vector2[] { new(-300, 660), new(-620, 300), new(-650, -150), new(-420, -580), new(0, -790) })
            app.Move(app.OnPage(point), seconds: 0.15);
        tour.Shot(app);
    }));
}
