using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.ColoringGames;
using Sprindle.Minigames.Coloring.Tools;
using Sprindle.Scenes.Minigames.Coloring;

namespace Sprindle.Playing.Games.Solvers;

public static class ColoringSolver
{
    /// <summary>The world point of a point on the page.</summary>
    public static Vector2 OnPage(this Player app, Vector2 point) => app.Find<CanvasController>().Node.ToWorld(point);

    /// <summary>One stroke through points of the page.</summary>
    public static void Paint(this Player app, params Vector2[] points)
    {
        app.Down(app.OnPage(points[0]));
        foreach (var point in points.Skip(1))
            app.Move(app.OnPage(point));
        app.Up();
    }

    /// <summary>
    /// Turns the wheel back over the page until all of it is in sight again, as a child who has looked closer would: what a
    /// closer look leaves out cannot be painted.
    /// </summary>
    public static void SeeWholePage(this Player app)
    {
        if (app.FindAll<ScreenCameraController>() is not [var view, ..])
            return;

        var size = view.CameraSize.OrthoSize;
        for (var before = float.NaN; view.CameraSize.OrthoSize != before;)
        {
            before = view.CameraSize.OrthoSize;
            app.Wheel(view.Node, -4);
        }

        // The page eases back into the window.
        if (view.CameraSize.OrthoSize != size)
            app.Wait(0.5);
    }

    /// <summary>Taps a colour of the palette in front, first turning the wheel until it is in sight.</summary>
    public static void PickColor(this Player app, ColorType color)
    {
        var palette = app.FindAll<ScrollBrush>()[^1].Node;
        Node? InSight() => palette.FindAllBelow<ColortypeContainer>()
            .FirstOrDefault(entry => entry.ColorType == color && MathF.Abs(entry.Node.Y) < Camera.Main.HalfHeight * 0.95f)?.Node;

        for (var turns = 0; InSight() is null && turns < Paints.All.Count; turns++)
        {
            app.Wheel(palette, -1);
            app.Wait(0.3);
        }

        app.Click(InSight() ?? throw new PlayException($"The palette has no {color}."));
        app.Wait(0.3);
    }

    /// <summary>Points of the page that lie well inside an area with this code.</summary>
    public static IEnumerable<Vector2> PointsIn(this RegionMap regions, int code) =>
        from y in Enumerable.Range(-40, 81)
        from x in Enumerable.Range(-40, 81)
        let point = new Vector2(x, y) * 24
        where Enumerable.Range(0, 9).All(i => regions.CodeAt(point + new Vector2(i % 3 - 1, i / 3 - 1) * 14) == code)
        select point;

    public static Vector2[] Scribble(Vector2 middle, Vector2 size, int turns) =>
    [
        .. Enumerable.Range(0, turns * 8 + 1)
            .Select(i => middle + size / 2 * new Vector2(float.SinPi(i / 4f), 1 - i / (turns * 4f))),
    ];

    [Solver(GameType.Coloring)]
    private static void AskedColor(Player app, bool slip)
    {
        app.SeeWholePage();
        if (app.CanReach("Complete"))
            app.Click("Complete");
        else if (slip)
            app.Click("Undo");
        else
            app.Paint(Scribble(Vector2.Zero, new(700, 600), turns: 3));
    }

    [Solver(GameType.ColoringManyObjects)]
    private static void ManyObjects(Player app, bool slip)
    {
        app.SeeWholePage();
        var unused = app.Find<ColoringAreaColoredChecker>().Unused;
        if (unused.Count == 0)
        {
            if (app.CanReach("Complete"))
                app.Click("Complete");
            return;
        }

        var color = unused.First();
        if (app.Find<LineConfig>().CurrentColorType != color)
            app.PickColor(color);
        var wanted = slip ? Paints.Rainbow.First(other => other != color) : color;
        app.Paint(app.Find<CanvasController>().RegionTexture!.PointsIn(Paints.CodeOf(wanted)).First());
    }
}
