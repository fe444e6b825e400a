/*
 * Checks the tracing of letters and numbers by driving a pointer over the page. Most tests open a
 * symbol with Tracing, then read three things: the shape now being traced, the animal that is
 * dragged along it, and the paint on the canvas. A shape that stays the same object means that
 * nothing was finished, and a null shape means that the symbol is done. Other tests listen to the
 * voices, follow the dots between strokes, or build a small scene of their own for the stroke
 * ends.
 */
using SkiaSharp;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Trace;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Minigames.Coloring.Trace;

namespace Sprindle.Tests.Minigames.Coloring.Trace;

public class TraceTests
{
    /// <summary>
    /// The size of one canvas pixel in world units, so that tolerances on world positions can be
    /// written in pixels.
    /// </summary>
    private const float Pixel = 1 / Canvas.PixelsPerUnit;

    [Theory]
    [InlineData("wobbly", 900, 70)]
    [InlineData("very fast", 7000, 0)]
    public void A_hand_writes_every_symbol_with_one_touch_to_each_stroke_and_fills_it(string hand, float speed, float wobble)
    {
        using var app = Tracing('A');
        foreach (var symbol in Handwriting.Symbols)
        {
            app.OpenGame(TraceGames.NameOf(symbol));
            var writing = new Handwriting(symbol);
            // The strokes are only counted here: TraceStroke follows whichever shape is current,
            // and the wait after it gives the next one time to take over.
            foreach (var _ in writing.Strokes)
            {
                app.TraceStroke(speed, wobble);
                app.Wait(seconds: 0.2);
            }

            Assert.True(Shape(app) is null, $"A {hand} hand did not finish {symbol}.");
            var middle = writing.Strokes.SelectMany(stroke => stroke).SelectMany(curve => curve.Samples);
            // From each sample along the middle of a stroke, four points are taken 46 units out,
            // at headings 0, 90, 180 and 270, so the fill is checked near its edges and not just
            // on the line.
            var edges = from point in middle from turn in Enumerable.Range(0, 4) select point + Mathf.Heading(90 * turn) * 46;
            var page = app.Find<CanvasController>();
            Assert.False(edges.Any(point => IsBare(page, point)), $"A {hand} hand left a gap in {symbol}.");
        }
    }

    [Theory]
    [InlineData('l', 150, 400)]
    [InlineData('l', -400, -150)]
    [InlineData('O', -130, 130)]
    public void Scribbling_beside_a_stroke_or_inside_a_round_does_not_finish_it(char symbol, float left, float right)
    {
        using var app = Tracing(symbol);
        var (first, page) = (Shape(app), app.Find<CanvasController>().Node);
        var reach = symbol == 'O' ? 130 : 400;
        // The fixed seed gives the same scribble on every run, so a failure can be repeated.
        var chance = new Random(3);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            app.Down(Animal(app).Node.Position);
            // The first move takes no time and leaps off the animal; the other 39 take 0.05
            // seconds each, about two seconds of scribbling per attempt.
            for (var move = 0; move < 40; move++)
                app.Move(page.ToWorld(new(chance.Between(left, right), chance.Between(-reach, reach))), move == 0 ? 0 : 0.05);
            app.Up();
            app.Wait(seconds: 0.5);
        }

        Assert.Same(first, Shape(app));
        // The same shape alone would allow partial progress; a time of zero shows that the animal
        // did not advance at all.
        Assert.Equal(0, Animal(app).Time);
    }

    [Fact]
    public void Going_the_wrong_way_round_or_leaping_to_the_end_finishes_nothing()
    {
        using var app = Tracing('O');
        var first = Shape(app)!;
        app.Down(first.DrawerPosition);
        // The finger goes down at the proper start and then follows the way from its far end
        // backwards.
        foreach (var point in first.WayFrom(0).Reverse())
            app.Move(point);
        app.Up();
        app.Wait(seconds: 0.5);
        Assert.Same(first, Shape(app));

        app.OpenGame(TraceGames.NameOf('l'));
        var line = Shape(app)!;
        app.Drag(line.DrawerPosition, onto: line.BezierPoints[^1], seconds: 0);
        Assert.Equal(0, Animal(app).Time);
    }

    [Fact]
    public void The_animal_stays_under_the_finger_eats_the_dots_and_keeps_its_progress_until_four_fifths_finish_the_stroke()
    {
        using var app = Tracing('l');
        var (line, page, dots) = (Shape(app)!, app.Find<CanvasController>(), app.FindAll<PathPoint>().Count);

        // A share of 0.76 stops just short of the four fifths that finish a stroke. The finger
        // stays down so that the animal can be compared with it before the lift.
        app.TraceStroke(speed: 4000, share: 0.76f, lifts: false);
        Assert.InRange(Vector2.Distance(Pointer.Current.World, Animal(app).Node.Position), 0, 3 * Pixel);
        app.Up();
        app.Wait(seconds: 1);
        Assert.Same(line, Shape(app));
        // At least half of the dots must be eaten and at least one left, as the stroke is not
        // finished.
        Assert.InRange(app.FindAll<PathPoint>().Count, 1, dots / 2);
        Assert.True(IsBare(page, page.Node.ToLocal(line.BezierPoints[^1])));

        app.Down(Animal(app).Node.Position);
        app.Move(line.Curve.Evaluate(0.83f), seconds: 0.1);
        // The finger has been at 0.83, past four fifths, and going back to 0.3 before the lift
        // must not take that away.
        app.Move(line.Curve.Evaluate(0.3f), seconds: 0.2);
        app.Up();
        app.Wait(seconds: 0.3);
        Assert.Null(Shape(app));
        Assert.False(IsBare(page, page.Node.ToLocal(line.BezierPoints[^1])));
    }

    [Fact]
    public void A_child_may_lift_the_finger_at_a_corner_or_cut_it()
    {
        using var app = Tracing('Z');
        // The three runs of the Z belong to one stroke: the slant is what the top runs on into,
        // and the foot is the last.
        var (top, slant, foot) = (Shape(app)!, Shape(app)!.RunsOnInto!, Shape(app)!.Stroke.Last());
        app.Drag(top.DrawerPosition, onto: slant.DrawerPosition, seconds: 0.5);
        app.Wait(seconds: 0.5);
        Assert.Same(slant, Shape(app));

        app.Down(slant.DrawerPosition);
        app.Move(slant.Curve.Evaluate(0.82f), seconds: 0.5);
        // The finger leaves the slant at 0.82 and joins the foot at 0.4, never touching the corner
        // between them.
        app.Move(foot.Curve.Evaluate(0.4f), seconds: 0.2);
        app.Move(foot.Curve.Evaluate(1), seconds: 0.3);
        app.Up();
        app.Wait(seconds: 0.3);
        Assert.Null(Shape(app));
    }

    [Theory]
    [InlineData("Trace Small l", "letter L L-lion ! letter L-leaf ! letter L-lemon !")]
    [InlineData("Trace 1 2 3", "number 1 1-sun ! number 2 2-shoe ! number 3 3-bear !")]
    public void One_symbol_is_traced_three_times_and_several_once_each_with_one_voice_at_a_time(string game, string script)
    {
        using var app = Player.InGame(game);
        // The time at which the latest voice falls silent, and how many voices began before that.
        var (quietAt, overlaps) = (0f, 0);
        app.Run.Get<Mixer>().ClipStarted += clip =>
        {
            if (!clip.IsVoice || app.GameHasEnded)
                return;

            // Two frames of overlap are let pass as rounding of time to frames. With frames of
            // 0.02 seconds and a voice lasting until 4.5, one starting at 4.4 counts and one at
            // 4.47 does not.
            overlaps += Frame.Time < quietAt - 2 * Frame.Delta ? 1 : 0;
            quietAt = Frame.Time + clip.Length;
        };

        app.Solve();

        // Which praise is spoken does not matter, so each becomes "!"; other clips keep the last
        // part of their id, as "voice/numbers/9" gives "9".
        var spoken = app.Spoken.Select(id => Feedback.IsPraise(id) ? "!" : id.Split('/')[^1]);
        Assert.StartsWith(script, string.Join(' ', spoken));
        Assert.Equal(0, overlaps);
    }

    [Fact]
    public void Each_play_starts_on_a_clean_page_with_another_animal_and_the_animals_never_run_out()
    {
        using var app = Tracing('l');
        var (first, page) = (Animal(app).Node.Name, app.Find<CanvasController>());
        app.TraceStroke();
        app.WaitUntil(() => Shape(app) is null);
        // The shape is null between plays, so waiting for null first and then for a shape lands in
        // the second play and not in the first.
        app.WaitUntil(() => Shape(app) is not null);
        app.Step();
        Assert.True(IsBare(page, Vector2.Zero));
        Assert.NotEqual(first, Animal(app).Node.Name);

        // The query is lazy: the sixteen set-ups run when the distinct textures are counted, and
        // enumerating it again would run them again.
        var paints = Enumerable.Range(0, 16).Select(_ =>
        {
            app.Find<TraceDrawerInitializator>().InitializeTraceType();
            return app.Find<LineConfig>().Texture;
        });
        Assert.Equal(6, paints.Distinct().Count());
    }

    [Fact]
    public void The_next_symbol_of_a_game_is_laid_on_the_page_as_its_own_clean_paper()
    {
        using var app = Player.InGame("Trace 1 2 3");
        var (loader, page) = (app.Find<TraceLoader>(), app.Find<CanvasController>());
        var first = loader.TraceLoadedModel;
        // The loop runs until no shape is left, so it does not depend on how many strokes the
        // symbol has.
        do
        {
            app.TraceStroke();
            app.Wait(seconds: 0.3);
        }
        while (Shape(app) is not null);
        // Both must hold, or the checks could run on the first symbol's page or before the second
        // has a shape to trace.
        app.WaitUntil(() => loader.TraceLoadedModel != first && Shape(app) is not null);
        app.Step();

        var (laid, paper) = (page.Painting!, page.PageConfig!.StartImageTexture!.Pixels!);
        Assert.Equal("Trace Number 2", page.PageConfig.Name);
        using var shown = laid.Copy();
        Assert.Equal(PixelsOf(paper), PixelsOf(shown));
    }

    [Fact]
    public void A_stroke_end_goes_home_from_the_letter_and_one_with_no_twin_is_drawn_by_a_touch()
    {
        using var app = Player.Showing(() => new Node("Ends")
        {
            new Node("Letter") { new CircleCollider(0.5f) }.Tagged("letter").At(3, 0),
            new Node("Dot") { new Node("Lone") { new CircleCollider(0.5f), new DragObject() }.At(-3, 0) },
            new Node("Twin") { new CircleCollider(0.5f).As(out var twin) }.At(0, 3),
            new Node("End") { new CircleCollider(0.5f), new DragObject { TwinCollider = twin } },
        });
        List<int> drawn = [];
        DragObject.OnDrawed.AddListener(drawn.Add);

        app.Down(Vector2.Zero);
        app.Move(Vector2.UnitX);
        Assert.Equal(1, app.Find("End").X, 0.01f);
        // At x = 1 the two circles of radius 0.5 were still apart; at x = 3 the end lies on the
        // letter, which sends it back to 0 while the finger is still down.
        app.Move(3 * Vector2.UnitX, seconds: 0.2);
        Assert.Equal(0, app.Find("End").X);
        app.Up();

        app.Click(-3 * Vector2.UnitX);
        // The single entry comes from the click on the lone end; the end that was sent home has
        // announced nothing.
        Assert.Equal([1], drawn);
    }

    [Fact]
    public void Where_the_pen_is_lifted_dots_march_to_the_next_stroke_until_the_animal_is_taken_along()
    {
        using var app = Tracing('A');
        var lift = app.Find<PenLift>();
        var lifted = Shape(app)!.Stroke.Last().BezierPoints[^1];
        Assert.Null(lift.Shown);

        app.TraceStroke();
        app.Wait(seconds: 0.3);
        var putDown = Shape(app)!.DrawerPosition;
        var line = lift.Shown!.Get<Line>();
        var (from, to) = (line.Node.ToWorld(line.Points[0]), line.Node.ToWorld(line.Points[^1]));
        Assert.Equal(2, line.Points.Count);
        Assert.InRange(Vector2.Distance(from, lifted), 0, Pixel);
        // The two parts add up to the whole distance only if the end of the line lies straight
        // between the lift and the next start.
        Assert.Equal(Vector2.Distance(lifted, putDown), Vector2.Distance(from, to) + Vector2.Distance(to, putDown), Pixel);
        Assert.InRange(Vector2.Distance(to, putDown), 60 * Pixel, 100 * Pixel);

        // A dot and its gap each second, towards the animal; on the page, under the dots and the animal.
        var (dash, gap) = line.Dashes!.Value;
        var before = line.DashOffset;
        app.Wait(seconds: 0.25);
        // Adding one period before the remainder keeps the result positive when the offset wraps:
        // from 0.9 to 0.15 of a period gives 0.25.
        Assert.Equal(0.25f * (dash + gap), (line.DashOffset - before + dash + gap) % (dash + gap), 0.5f);
        Assert.Equal(0, line.Node.Z);

        app.Down(putDown);
        app.Move(putDown + new Vector2(60 * Pixel, 0));
        Assert.Null(lift.Shown);
        // The line is no longer the one shown at once, but its node is given a moment to go before
        // it must be destroyed.
        app.Wait(seconds: 0.4);
        Assert.True(line.Node.IsDestroyed);
    }

    private static byte[] PixelsOf(SKImage picture)
    {
        // Both pictures are read into the same pixel format, so their bytes can be compared
        // directly. ReadPixels reports failure by returning false, hence the assertion.
        using var pixels = new SKBitmap(Sprindle.Engine.Painting.Pixel.Format(picture.Width, picture.Height));
        Assert.True(picture.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0));
        return pixels.Bytes;
    }

    private static Player Tracing(char symbol) => Player.InGame(TraceGames.NameOf(symbol));

    /// <summary>
    /// Null once the last stroke of a symbol is finished, until the next symbol or play begins.
    /// </summary>
    private static TraceShape? Shape(Player app) => app.Find<TraceStateSetter>().CurrentShape;

    private static DrawerDrag Animal(Player app) => app.Find<DrawerDrag>();

    /// <summary>No paint is pure white, and the hollow of a letter is, but for the thread along its middle.</summary>
    private static bool IsBare(CanvasController page, Vector2 point) =>
        page.Painting!.ColorAt(point + new Vector2(5.5f)) == Color.White;
}
