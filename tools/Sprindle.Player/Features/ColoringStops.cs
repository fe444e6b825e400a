/*
 * Photographs the colouring pages, brushes, tools and a painted tile. Pages and Brushes show grids
 * made outside any game, and Sample draws straight onto a Raster with Stroke. EveryTool and
 * PaintedTile open a game instead and work through its buttons and paint calls, where a tool or
 * colour has to be picked before the paint that uses it.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Games.Framework.Entries;
using Sprindle.Scenes.Minigames.Coloring;

namespace Sprindle.Playing.Features;

internal static class ColoringStops
{
    [TourStop("colouring pages")]
    private static void Pages(Tour tour)
    {
        foreach (var picture in new[] { "lines", "icon" })
        {
            using var app = Player.Showing(() => Rig.Screen("Pages", Kit.Grid(6, 318, 340,
                ColoringGames.OneColor.Concat(ColoringGames.ManyObjects)
                    .Select(page => Kit.Picture($"{page.Pictures}/{picture}", 306)))));
            tour.Shot(app, picture);
        }
    }

    [TourStop("colouring brushes")]
    private static void Brushes(Tour tour)
    {
        // Glow and glitter are sampled on the dark paper, the other brushes on the easel's own.
        Color day = Easel.Paper, night = Color.Hex(0x1E1640);
        using var app = Player.Showing(() => Rig.Screen("Brushes", Kit.Grid(4, 480, 360,
            Sample("ink", Brush.Ink, ColorType.Blue, day),
            Sample("pencil", Brush.Pencil, ColorType.Purple, day),
            Sample("paintbrush", Brush.Paintbrush, ColorType.Green, day),
            Sample("spray", Brush.Spray, ColorType.Red, day),
            Sample("crayon", Brush.Crayon, ColorType.Orange, day),
            Sample("pattern", Brush.Pattern, ColorType.White, day, "colouring/patterns/pink"),
            Sample("bucket", Brush.Bucket, ColorType.Yellow, day),
            Sample("eraser", Brush.Eraser, ColorType.Blue, day),
            Sample("glow", Brush.Glow, ColorType.Pink, night),
            Sample("glitter", Brush.Glitter, ColorType.Yellow, night),
            Sample("reveal", Brush.Reveal, ColorType.White, day, "places/beach"))));
        tour.Shot(app);
    }

    [TourStop("colouring")]
    private static void EveryTool(Tour tour)
    {
        using var app = Player.InGame("Green Frog");
        app.Paint(ColoringSolver.Scribble(new(0, 200), new(900, 500), turns: 4));
        app.Wait(4);
        // The first tool is skipped: the scribble above is drawn before any tool is clicked.
        foreach (var (index, tool) in Tool.All.Skip(1).Index())
        {
            app.Click(tool.Name);
            // The colour index steps by two round the first seven paints: 2, 4, 6, 1, 3, 5, 0. The
            // eraser picks none, but still uses up its step.
            if (tool != Tool.Eraser)
                app.PickColor(Paints.All[(index * 2 + 2) % 7]);
            app.Paint(ColoringSolver.Scribble(new(-840 + 280 * index, -620), new(200, 560), turns: 2));
            app.Wait(0.6);
            tour.Shot(app, tool.Name);
        }
    }

    [TourStop("colouring tiles")]
    private static void PaintedTile(Tour tour)
    {
        using var app = Player.InGame("Yellow Duck");
        app.Click("bucket");
        app.Paint(new Vector2(-300, -400));
        app.Paint(new Vector2(0, 300));
        app.PickColor(ColorType.Blue);
        app.Paint(new Vector2(0, 950));
        app.Wait(0.15);
        tour.Shot(app, "stars");
        app.Open(SceneType.MainMenu);
        app.OpenCategory(Categories.Coloring);
        app.Wait(1.5);
        tour.Shot(app);
    }

    /// <summary>A fast hand: a dozen points for the whole line.</summary>
    private static Node Sample(string name, Brush brush, ColorType color, Color paper, string? texture = null)
    {
        var raster = new Raster(940, 700, paper);
        // The eraser needs paint to remove, so the bucket fills the paper first, and the raster
        // settles before the sampled stroke starts.
        if (brush == Brush.Eraser)
            new Stroke(raster, Brush.Bucket, Paints.Of(color)).End(Vector2.Zero);
        raster.Settle();

        var swatch = texture is null ? null : new Swatch(Sprites.Get(texture));
        var stroke = new Stroke(raster, brush, Paints.Of(color)) { Texture = swatch };
        // A half turn takes three points, so the twelve make two loops that drift right by 56 a
        // step: i = 0 gives (-340, 190), i = 3 gives (-172, -190). The end point lies close to
        // where i = 12 would fall, (332, 190).
        for (var i = 0; i < 12; i++)
            stroke.Add(new(-340 + 56 * i + 170 * float.SinPi(i / 3f), 190 * float.CosPi(i / 3f)));
        stroke.End(new(330, 190));
        // 0.49 brings the 940 by 700 raster to about 461 by 343, inside the grid's 480 by 360
        // cell.
        return new Node(name).With(new Node("Paint") { new RasterView { Raster = raster } }.Scaled(0.49f),
            Kit.Text(name, 32, Palette.TextOn(paper)).At(0, -150));
    }
}
