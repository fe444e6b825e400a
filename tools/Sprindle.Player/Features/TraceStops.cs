/*
 * Photographs handwriting strokes in two ways. The chart stops draw each symbol as its paper and
 * outline, with a coloured arrow and a number for every stroke, laid out in a grid. The tracing
 * stops play tracing games, leaving a stroke unfinished for one picture and finishing each play
 * before the next begins.
 */
using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Minigames.Coloring.Trace;

namespace Sprindle.Playing.Features;

internal static class TraceStops
{
    /// <summary>All the symbols on one sheet and, for a closer look, each kind on its own.</summary>
    [TourStop("trace chart")]
    private static IEnumerable<Stop> Charts() =>
        from chart in new (string Name, string Symbols, int Columns)[]
        {
            ("all", Handwriting.Symbols, 11),
            ("capitals", Handwriting.Capitals, 7),
            ("small", Handwriting.SmallLetters, 7),
            ("digits", Handwriting.Digits, 5),
        }
        select new Stop(chart.Name, tour =>
        {
            // A width of 1870 is shared among the columns: 11 give cells of 170, 5 give 374.
            // Diagrams are scaled by the same cell.
            var cell = 1870f / chart.Columns;
            using var app = Player.Showing(() => Rig.Screen("Stroke chart",
                Kit.Patch(Canvas.Width, Canvas.Height, Palette.Cream, 0),
                Kit.Grid(chart.Columns, cell, cell, chart.Symbols.Select(symbol =>
                    new Node($"{symbol}") { Diagram(new(symbol)).Scaled(cell / TracePage.Side) }))));
            app.Step();
            tour.Shot(app);
        });

    [TourStop("tracing")]
    private static IEnumerable<Stop> Tracings() => "Sg8W0".Select((symbol, index) => new Stop($"{symbol}", tour =>
    {
        using var app = Player.InGame(TraceGames.NameOf(symbol), seed: index + 1);
        app.Wait(seconds: 4.2);
        tour.Shot(app, "hint");
        for (var play = 1; play <= 3; play++)
        {
            app.TraceStroke(share: 0.55f, lifts: false);
            if (play == 2)
                tour.Shot(app, "under way");
            // The pointer stays down after the partial stroke so that the picture shows it
            // mid-trace, and is lifted before FinishPlay traces strokes of its own.
            app.Up();
            FinishPlay(app);
        }

        app.Wait(seconds: 1.2);
        tour.Shot(app, "rewarded");
    }));

    private static void FinishPlay(Player app)
    {
        // Traces at least one stroke before asking, and pauses so that the shape can change; no
        // current shape ends the play.
        do
        {
            app.TraceStroke();
            app.Wait(seconds: 0.3);
        }
        while (app.Find<TraceStateSetter>().CurrentShape is not null);
    }

    private static Node Diagram(Handwriting writing)
    {
        var diagram = new Node("Diagram")
        {
            new Image(TracePage.Paper(writing, $"diagram paper of {writing.Symbol}")),
            new Image(TracePage.Outline(writing, $"diagram outline of {writing.Symbol}")),
        };
        List<Vector2> numbers = [];
        foreach (var stroke in writing.Strokes)
        {
            // Two strokes often begin at one point: the second's number moves along its stroke.
            var (way, color) = (stroke.SelectMany(curve => curve.Samples).ToArray(), Palette.LipOf(Palette.Tiles[numbers.Count]));
            // Discs are 124 wide, so centres more than 125 apart keep them from overlapping. The
            // first stroke has no others to avoid and takes its first sample; if no point is far
            // enough away, First throws.
            numbers.Add(way.First(point => numbers.All(other => Vector2.Distance(point, other) > 125)));
            diagram.With(
                Arrow(way, color),
                Kit.Disc(124, color).At(numbers[^1]).Ordered(1).With(Kit.Text($"{numbers.Count}", 104, Color.White)));
        }

        return diagram;
    }

    private static Node Arrow(Vector2[] way, Color color)
    {
        // The head stops short of a closed stroke's end, where the number is.
        var last = Math.Max(2, Array.FindLastIndex(way, point => Vector2.Distance(point, way[0]) > 100));
        // Index 2 is the least, so that last - 2 stays in the array; a way therefore needs three
        // samples. The factor of 1000 makes the target distant and MoveTowards cuts it to 52: a
        // stroke heading right gives back = (-52, 0) and sides of 36.4.
        var (tip, back) = (way[last], Mathf.MoveTowards(Vector2.Zero, 1000 * (way[last - 2] - way[last]), 52));
        var side = new Vector2(-back.Y, back.X) * 0.7f;
        return new("Arrow")
        {
            new Line(18, way) { Color = color },
            new Line(22, tip + back + side, tip, tip + back - side) { Color = color },
        };
    }
}
