using Sprindle.Minigames.Coloring.Trace;

namespace Sprindle.Playing.Games.Solvers;

public static class TraceSolver
{
    /// <summary>Writes one stroke. A slip pulls the animal off the page instead.</summary>
    [Solver(SceneType.TraceLetter, SceneType.TraceNumber)]
    public static void Move(Player app, bool slip)
    {
        if (!app.Has<CharacterBehaviour>(animal => animal.IsReady))
            return;

        if (slip)
            app.Drag(app.Find<DrawerDrag>().Node.Position, onto: (40, 540), seconds: 0.05);
        else
            app.TraceStroke();
    }

    /// <summary>Takes the animal to the end of its stroke without lifting the finger.</summary>
    /// <param name="speed">Pixels a second.</param>
    /// <param name="wobble">How many pixels the hand strays from the line.</param>
    /// <param name="share">The part of the way to go.</param>
    public static void TraceStroke(this Player app, float speed = 1500, float wobble = 0, float share = 1, bool lifts = true)
    {
        app.WaitUntil(() => app.Has<CharacterBehaviour>(animal => animal.IsReady));
        var way = app.Find<TraceStateSetter>().CurrentShape!.WayFrom(app.Find<DrawerDrag>().Time, pointsPerShape: 200).ToList();
        way = way[..(int)(way.Count * share)];
        app.Down(way[0]);
        var (travelled, shown) = (0f, 0f);
        for (var i = 1; i < way.Count; i++)
        {
            travelled += Vector2.Distance(way[i - 1], way[i]) * Canvas.PixelsPerUnit;
            if (travelled - shown < speed * Frame.Delta && i < way.Count - 1)
                continue;

            shown = travelled;
            var stray = Mathf.Heading(travelled * 1.3f) * MathF.Sin(MathF.Min(travelled, 60) / 40) * wobble;
            app.Move(way[i] + stray / Canvas.PixelsPerUnit);
        }

        if (lifts)
            app.Up();
    }
}
