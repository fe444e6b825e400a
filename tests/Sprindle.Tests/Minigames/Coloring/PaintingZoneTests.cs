/*
 * Covers the pages painted by number, the magic water pages and the glowing shapes, along with the
 * photographs taken of them. Some tests read the region pictures and labels without opening a
 * game; the others play through Player and compare colours as text with PaintAt. Number pages rest
 * on one agreement that runs through these tests: an area's code in the region picture equals its
 * label's GrayColor, and the label's Order is the number of the pot that fills it. Signals are
 * dispatched by hand where a test needs an ending at a certain moment.
 */
using SkiaSharp;
using Sprindle.Minigames.Coloring.ByNumber;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Glow;
using Sprindle.Minigames.Coloring.PaintingZone;
using Sprindle.Minigames.Coloring.Water;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Minigames.Coloring;
using Sprindle.Scenes.Minigames.Coloring.PaintingZone;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.Media;

namespace Sprindle.Tests.Minigames.Coloring;

public class PaintingZoneTests
{
    private const string Boat = "Boat by Numbers", Cow = "Magic Water Cow", Shapes = "Glowing Shapes 1";

    /// <summary>
    /// Hull belongs to pot 1. The two sky points belong to pot 4 but lie in separate parts of its
    /// area, so together they show whether a fill reaches beyond the part that was touched.
    /// </summary>
    private static readonly Vector2 Hull = new(0, -640), Sky = new(-900, 0), SkyBetweenSailAndMast = new(-10, -260);

    [Fact]
    public void Every_numbered_area_has_a_label_that_lies_in_it_and_a_pot()
    {
        using var app = Player.Bare();

        Assert.All(NumberPages.All, page =>
        {
            var regions = RegionMap.Decode(Content.Bytes($"{page.Pictures}/region"));
            var labels = LabelsOf(page);
            // Only codes below 100 are areas with a number. The labels are not made distinct, so a
            // second label for the same area fails here as surely as a missing one.
            Assert.Equal(
                regions.Codes.ToArray().Distinct().Where(code => code < 100).Order(),
                labels.Select(label => (byte)label.GrayColor).Order());
            Assert.All(labels, label => Assert.Equal((byte)label.GrayColor, regions.CodeAt(label.Node.LocalPosition)));
            // Several areas may share a pot, hence the Distinct. With 4 pots the orders found must
            // be exactly 1, 2, 3 and 4, so no pot is without an area.
            Assert.Equal(Enumerable.Range(1, page.Pots.Length), labels.Select(label => label.Order).Distinct().Order());
        });
    }

    [Theory]
    [InlineData("Toadstool by Numbers")]
    [InlineData("Turtle by Letters")]
    public void Every_pot_is_a_whole_touch_each_way_on_the_screen_and_apart_from_the_others(string game)
    {
        using var app = Player.InGame(game);
        app.Wait(1);
        var pots = NumberPages.All.First(page => page.Name == game).Pots;
        var cards = Enumerable.Range(1, pots.Length).Select(number => app.Find($"Pot {number}").WorldRect).ToList();

        Assert.All(cards, card =>
        {
            var size = card.Size * Canvas.PixelsPerUnit;
            Assert.True(MathF.Min(size.X, size.Y) >= Kit.Touch, $"{game}: a pot's card is {size} px.");
            Assert.True(Camera.Main.View.Contains(card), $"{game}: a pot's card is cut by the screen's edge.");
        });
        // Pairs each card with the one of the next number, so neighbours in the row are compared.
        Assert.DoesNotContain(cards.Zip(cards.Skip(1)), pair => pair.First.Overlaps(pair.Second));
    }

    [Fact]
    public void A_wrong_pot_paints_nothing_and_the_right_one_calls_for_attention_then_fills_every_part_of_the_area()
    {
        using var app = Player.InGame(Boat);
        app.Click("Pot 1");

        app.Paint(Sky);
        app.Wait(0.4);

        Assert.Equal(Easel.Paper.ToString(), PaintAt(app, Sky));
        // The sky needs pot 4, so that pot alone must have grown past 1.1 at this moment, to draw
        // the eye after the wrong touch.
        Assert.Equal([4], app.FindAll<BucketColorChanger>().Where(pot => pot.Node.Scale.X > 1.1f).Select(pot => pot.Order));

        app.Click("Pot 4");
        app.Paint(Sky);
        app.Wait(0.7);

        Assert.NotEqual(Easel.Paper.ToString(), PaintAt(app, Sky));
        Assert.Equal(PaintAt(app, Sky), PaintAt(app, SkyBetweenSailAndMast));
        // The sky was all that pot 4 had to fill, so the pot goes away once it is done.
        Assert.False(app.Has("Pot 4"));
    }

    [Fact]
    public void A_touch_anywhere_in_a_fingers_width_round_a_label_reaches_its_area()
    {
        using var app = Player.InGame(Boat);
        var reach = app.Find<Sprindle.Minigames.Coloring.Canvas.LineConfig>().Reach;
        // Converts 60 of the easel's units to page units, of which the page has 2048 to a side.
        const float HalfAFinger = 60 * 2048 / Easel.Side;
        // Sixteen directions of 22.5 degrees make a full circle round the label.
        var round = Enumerable.Range(0, 16).Select(turn => HalfAFinger * Mathf.Heading(turn * 22.5f));

        // The query gathers the labels that fail, so a failure lists each drawing and code. A
        // label fails if, from any of the sixteen points, its own area is not found within the
        // line's reach.
        Assert.Empty(
            from page in NumberPages.All
            let regions = RegionMap.Decode(Content.Bytes($"{page.Pictures}/region"))
            from label in LabelsOf(page)
            where round.Any(miss =>
                regions.Nearest(label.Node.LocalPosition + miss, reach, code => code == (byte)label.GrayColor) is null)
            select $"{page.Drawing} {label.GrayColor}");

        app.Click("Pot 1");
        // This touch is at (0, -270), 370 above the hull's own point. With pot 1 chosen it still
        // has to fill the hull and must leave the sky alone.
        app.Paint(Hull with { Y = -270 });
        Assert.Equal(Paints.Of(ColorType.Red).ToString(), PaintAt(app, Hull));
        Assert.Equal(Easel.Paper.ToString(), PaintAt(app, Sky));
    }

    /// <summary>
    /// The three waits put the clear at different moments after the fill, from just begun to long
    /// over: after 0.7 the used pot is already gone.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.45)]
    [InlineData(1)]
    public void Clearing_brings_back_every_label_and_pot_to_its_place_however_soon(double seconds)
    {
        using var app = Player.InGame(Boat);
        var (labels, pots) = (app.FindAll<NumbersSpritesContainer>().Count, Pots());
        app.Click("Pot 4");
        app.Paint(Sky);
        app.Wait(seconds);

        app.Click("Trash");
        app.Wait(1);

        Assert.Equal(labels, app.FindAll<NumbersSpritesContainer>().Count);
        Assert.Equal(pots, Pots());

        // Searches afresh at each call, so the second list is made of the pots that exist after
        // the clear.
        List<Vector2> Pots() => [.. app.FindAll<BucketColorChanger>().Select(pot => pot.Node.Position)];
    }

    [Theory]
    [InlineData(Boat)]
    [InlineData(Cow)]
    [InlineData(Shapes)]
    public void A_finished_page_is_stored_and_yet_starts_clean(string game)
    {
        using var app = Player.InGame(game);
        var clean = Picture();
        app.Solve();

        app.Restart();
        app.OpenGame(game);

        Assert.True(app.Find<CanvasController>().PageConfig!.IsPainted);
        Assert.Equal(clean, Picture());

        // Samples 100 points along one row, from x -1000 to 980 in steps of 20. It looks up the
        // canvas again each time, so it also works on the reopened game.
        List<string> Picture() => [.. Enumerable.Range(-50, 100).Select(x => PaintAt(app, new(x * 20, -690)))];
    }

    [Fact]
    public void The_closing_runs_once_and_lets_nothing_change_the_picture()
    {
        using var app = Player.InGame(Boat);
        var closings = 0;
        Signals.Get<PaintingSceneCloseSignal>().AddListener(() => closings++);
        app.Click("Pot 4");
        app.Paint(Sky);
        // Pot 1 is chosen before the closing, so the later touch on the hull would be a right one
        // and would paint if the closing did not prevent it.
        app.Click("Pot 1");

        Signals.Get<GameAutomaticEndingSignal>().Dispatch();
        Signals.Get<GameAutomaticEndingSignal>().Dispatch();
        app.Paint(Hull);
        app.Down("Trash");
        app.Up();
        // The game must still be running 1.3 seconds after the signals and have ended by 1.6,
        // which pins the length of the closing from both sides.
        app.Wait(1.3);

        Assert.False(app.GameHasEnded);
        Assert.Equal(Easel.Paper.ToString(), PaintAt(app, Hull));
        Assert.NotEqual(Easel.Paper.ToString(), PaintAt(app, Sky));
        app.Wait(0.3);
        Assert.True(app.GameHasEnded);
        Assert.Equal(1, closings);
    }

    [Fact]
    public void A_half_wet_page_can_be_completed_and_names_its_picture_once()
    {
        using var app = Player.InGame(Cow);
        var area = app.Find<ColoringAreaInstantiater>();
        // 0.4 times 196 is 78.4, so the loop goes on until 78 cells or fewer are dry, and the
        // button must be out of reach at every count above that.
        while (area.DryCells.Count > 0.4 * 196)
        {
            Assert.False(app.CanReach("Complete"));
            app.Solve(moves: 1);
        }

        app.Wait(0.6);
        app.Click("Complete");
        app.Click("Complete");
        app.WaitUntil(() => app.GameHasEnded);

        // Single fails on a second occurrence as well as on none, so the second click on Complete
        // must not repeat the words.
        Assert.Single(app.Heard, "voice/painting/cow");
        Assert.Single(app.Heard, "voice/painting/water");
        Assert.Equal(1, Preferences.GetInt("Magic Water CowWaterColoring"));
    }

    [Fact]
    public void The_fastest_scribble_counts_in_full_even_if_it_ends_beside_the_page()
    {
        using var app = Player.InGame(Cow);

        app.Down(app.OnPage(new(-1000, 950)));
        // Sweeps from side to side in 15 rows, y 950 down to -1010. Zero seconds make each row a
        // single jump, so the cells between its ends get wet only if the whole stretch counts.
        for (var row = 0; row < 15; row++)
            app.Move(app.OnPage(new(row % 2 == 0 ? 1000 : -1000, 950 - row * 140)), seconds: 0);
        // x 1200 is past the page's edge at 1024, so the finger is lifted off the page.
        app.Move(app.OnPage(new(1200, -950)), seconds: 0);
        app.Up();

        app.WaitUntil(() => app.GameHasEnded, seconds: 8);
    }

    [Fact]
    public void A_cleared_shape_must_be_traced_whole_again_and_the_next_comes_with_its_own_brush_in_silence()
    {
        using var app = Player.InGame(Shapes);
        var (dots, solved) = (app.Dots().Count, 0);
        Signals.Get<LevelCompletedSignal>().AddListener(() => solved++);
        app.Solve(moves: 1);

        app.Click("Trash");
        Assert.Equal(dots, app.Dots().Count);
        app.Solve(moves: 1);
        // A shape takes two moves. Had the one made before the clear still counted, the shape
        // would be solved by now.
        Assert.Equal(0, solved);
        app.Solve(moves: 1);
        app.WaitUntil(() => app.Heard.Contains("voice/shapes/triangle"));

        Assert.Equal(1, solved);
        // A single DotsAnimator means that the first shape's dots are gone. The green brush came
        // with the triangle without being chosen, so its colour is not spoken; a click on red is.
        Assert.Single(app.FindAll<DotsAnimator>());
        Assert.Equal(GlowScreen.Neon(ColorType.Green), app.Find<Sprindle.Minigames.Coloring.Canvas.LineConfig>().Color.Color);
        Assert.DoesNotContain("voice/colours/green", app.Heard);
        app.Wait(2);
        app.Click("red");
        app.Step();
        Assert.Contains("voice/colours/red", app.Heard);
    }

    [Fact]
    public void Photographs_in_quick_succession_are_all_kept_and_located_and_none_shows_the_flash_or_the_note()
    {
        using var app = Player.InGame(Shapes);

        for (var press = 0; press < 3; press++)
        {
            app.Click("Camera");
            app.Wait(0.2);
        }

        var album = Path.Combine(app.Run.Options.PicturesFolder, ShareSheet.Album);
        var files = Directory.GetFiles(album);
        Assert.Contains(SavedPlace.Folder(album), app.Texts);
        Assert.Equal(3, files.Length);
        Assert.All(files, file =>
        {
            // The optional number in brackets lets photographs with the same stamp stand side by
            // side instead of replacing one another.
            Assert.Matches(@"^ColoringImage_\d\d-\d\d-\d\d_\d\d-\d\d-\d\d( \(\d\))?\.jpg$", Path.GetFileName(file));
            using var photo = SKBitmap.Decode(file);
            Assert.Equal((1080, 1080), (photo.Width, photo.Height));
            // Samples the middle and a spot near the lower edge. The narrow range of blue holds
            // only for the dark page, so a flash or a note in the photograph would fall outside
            // it.
            Assert.All([540, 1030], y => Assert.InRange(photo.GetPixel(540, y).Blue, 45, 60));
        });
    }

    /// <summary>
    /// At 1920 by 1080 the square takes the full height and runs from 310.56 to 1390.56. At 1024 by
    /// 768 it is 652.8, less than the height, and runs from 146.432 to 799.232.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 310.56, 1080)]
    [InlineData(1024, 768, 146.432, 652.8)]
    public void Free_painting_is_photographed_beside_its_tools(int width, int height, double left, double side)
    {
        var area = ScreenShotPreparing.ScreenArea(PaintingType.DefaultPaint, new(width, height));

        Assert.Equal(left, area.Min.X, 0.01);
        Assert.Equal(side, area.Width, 0.01);
    }

    /// <summary>
    /// Builds the page's content from the catalogue without opening the game, and reads the labels
    /// from the prototype in it.
    /// </summary>
    private static IReadOnlyList<NumbersSpritesContainer> LabelsOf(NumberPage page) => Catalogue.Get(page.Name).Content!()
        .Get<Sprindle.Minigames.Coloring.ByNumber.ElementsContainer>().Elements.Prototype.ElementsList;

    /// <summary>
    /// Gives the colour as text, so comparisons have no tolerance as a distance would. Looks up the
    /// canvas at each call, so it follows a restart.
    /// </summary>
    private static string PaintAt(Player app, Vector2 point) => app.Find<CanvasController>().Painting!.ColorAt(point).ToString();
}
