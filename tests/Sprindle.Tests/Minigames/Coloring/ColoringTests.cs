/*
 * Drives the colouring games through a simulated player and checks what ends up in the painting,
 * in the stored picture and on the screen. A typical test opens a game with Player.InGame, chooses
 * a tool, paints at page points and reads the result back through AssertPainted, which asks the
 * current CanvasController for the colour at a point. Tests of storage either restart and reopen
 * the game or work PaintingStore, Raster and Stroke directly, in the order paint, settle, request
 * a save, then close or dispose. Page points are measured from the middle of a 2048-unit square,
 * so a page reaches from -1024 to 1024 each way.
 */
using SkiaSharp;
using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Minigames.Coloring.Tools;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Scenes.Games.Framework;
using Sprindle.Scenes.Minigames.Coloring;
using Sprindle.Scenes.Widgets;
using Sprindle.Toolkit.Media;

namespace Sprindle.Tests.Minigames.Coloring;

public class ColoringTests
{
    private const string Duck = "Yellow Duck", Fruit = "Colourful Fruit";

    /// <summary>
    /// Page points, with y growing upwards, so Sky is near the top edge. The two lie in separate
    /// areas: a bucket emptied into one leaves the other as it was.
    /// </summary>
    private static readonly Vector2 Sky = new(0, 950), Belly = new(-300, -400);

    /// <summary>
    /// Looked up in the catalogue at each access, so a read after Restart gives what the catalogue
    /// holds then, not a page kept from before.
    /// </summary>
    private static PageConfig DuckPage => (PageConfig)Catalogue.Get(Duck).Data;

    [Fact]
    public void The_newest_painting_is_back_after_a_restart_and_on_its_tile_under_the_lines()
    {
        using var app = Player.InGame(Duck);
        app.Click("bucket");
        app.Paint(Belly);
        app.PickColor(ColorType.Blue);
        app.Paint(Sky);

        app.Restart();
        app.OpenGame(Duck);

        AssertPainted(app, Belly, Paints.Of(ColorType.Yellow));
        AssertPainted(app, Sky, Paints.Of(ColorType.Blue));
        // Both checks read the tile's pixels. The first samples near the top edge, where the sky
        // is blue, and allows a range of red levels; the second needs at least one pixel of
        // exactly the ink colour, so the outline must be in the tile along with the paint.
        using var tile = DuckPage.SavedIcon!.ConvertToTexture2D();
        Assert.InRange(tile.GetPixel(165, 10).Red, 55, 67);
        Assert.Contains(tile.Pixels, pixel => pixel == Palette.Ink.ToSkia());
    }

    /// <summary>
    /// The stored file is cut to a part of its length. Of 200,000 bytes, 0.5 keeps 100,000 and
    /// 0.00002 keeps 4; under 50,000 bytes the second keeps none, as the cast rounds down. So a
    /// picture that breaks off midway and one with hardly a byte are both tried.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(0.00002)]
    public void A_damaged_picture_gives_a_clean_page_and_an_unpainted_tile(double partKept)
    {
        using var app = Player.InGame(Duck);
        app.Click("bucket");
        app.Paint(Sky);
        var path = DuckPage.OutlineSavePath;

        // The expected error is announced before the steps that provoke it. The callback reads the
        // file before it shortens it, so the painting has to be on disk by the time the callback
        // runs.
        app.ExpectError("unreadable");
        app.Restart(meanwhile: () =>
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length * partKept)]));
        app.OpenGame(Duck);

        AssertPainted(app, Sky, Easel.Paper);
        Assert.False(DuckPage.IsPainted);
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../children")]
    [InlineData(@"a\b")]
    public void A_page_id_cannot_steer_the_path(string id)
    {
        using var app = Player.Bare();

        // The lambda covers both setting the id and reading the path. Assert.Throws wants exactly
        // ArgumentException: a derived type such as ArgumentNullException would fail the test.
        Assert.Throws<ArgumentException>(() => new BlankPageConfig { UniqueId = id }.OutlineSavePath);
    }

    [Fact]
    public void A_line_starts_again_when_it_comes_back_and_is_kept_when_let_go_over_a_button()
    {
        using var app = Player.InGame(Duck);
        var canvas = app.Find<CanvasController>();
        app.Click("pen");

        // The finger goes down on the page, leaves it, comes back at another corner and is lifted
        // over a button. Off the page no line may be in progress, hence the empty ContextByLineId.
        app.Down(app.OnPage(new(-900, -900)));
        app.Move((20, 700));
        Assert.Empty(app.Find<InputController>().ContextByLineId);
        app.Move(app.OnPage(new(-900, 900)));
        app.Move(app.OnPage(new(0, 900)));
        app.Move("eraser");
        app.Up();

        AssertPainted(app, new(-400, 900), Paints.Of(ColorType.Yellow));
        // This point is on the straight way from (-900, -900), where the finger went down, to
        // (-900, 900), where it came back. It would be yellow if the line were carried on across
        // the gap instead of started again.
        AssertPainted(app, new(-900, 0), Easel.Paper);
        Assert.Equal(2, canvas.UndoManager!.UndoCount);
    }

    [Fact]
    public void Clearing_can_be_undone()
    {
        using var app = Player.InGame(Duck);
        app.Click("bucket");
        app.Paint(Sky);

        app.Click("Trash");
        // Without this check a clear that did nothing would pass too, since the sky would then be
        // yellow at the end anyway.
        AssertPainted(app, Sky, Easel.Paper);
        app.Click("Undo");
        AssertPainted(app, Sky, Paints.Of(ColorType.Yellow));
    }

    /// <summary>
    /// "leave" matches neither branch below, so the app restarts straight after the clear and the
    /// old painting must return. In the "paint" case the new stroke goes to the belly, so the sky's
    /// colour alone tells whether the old picture came back.
    /// </summary>
    [Theory]
    [InlineData("leave", true)]
    [InlineData("paint", false)]
    [InlineData("finish", false)]
    public void A_cleared_page_is_kept_only_once_it_is_painted_again_or_finished(string then, bool keepsThePainting)
    {
        using var app = Player.InGame(Duck);
        app.Click("bucket");
        app.Paint(Sky);

        app.Click("Trash");
        if (then == "paint")
            app.Paint(Belly);
        else if (then == "finish")
            Signals.Get<GameEndingSignal>().Dispatch();
        app.Restart();
        app.OpenGame(Duck);

        AssertPainted(app, Sky, keepsThePainting ? Paints.Of(ColorType.Yellow) : Easel.Paper);
    }

    // The picture is read before the scene is built: had it come after the first frames, it would also have come after the
    // clear of a page that starts clean, and stayed.
    [Theory]
    [InlineData(Duck, "bucket", 0, 950, true)]
    [InlineData("Boat by Numbers", "Pot 4", -900, 0, false)]
    public void A_page_painted_before_is_in_its_first_picture_as_it_opens(string game, string tool, float x, float y, bool keeps)
    {
        using var app = Player.InGame(game);
        var point = new Vector2(x, y);
        // Both colours are sampled from the running game because the paint differs between the two
        // games. The NotEqual below guards the test: if the touch had painted nothing, either
        // expectation would hold.
        var clean = app.Find<CanvasController>().Painting!.ColorAt(point);
        app.Click(tool);
        app.Paint(point);
        var painted = app.Find<CanvasController>().Painting!.ColorAt(point);

        app.Restart();
        app.WaitForSceneChange();
        // The game is loaded directly and the wait stops as soon as a CanvasController can be
        // found, so the first AssertPainted sees the page while it is still opening. The second,
        // after the scene change, shows that later frames have not altered it.
        GameLoader.LoadGame(Catalogue.Get(game).Data);
        app.WaitUntil(() => Stage.Current.Find<CanvasController>() is not null);

        Assert.NotEqual(clean, painted);
        AssertPainted(app, point, keeps ? painted : clean);
        app.WaitForSceneChange();
        AssertPainted(app, point, keeps ? painted : clean);
    }

    [Fact]
    public void A_clear_while_the_page_itself_is_being_saved_does_not_reach_the_stored_picture()
    {
        using var app = Player.Showing(() => new("Screen"));
        var (blue, icon) = (Paints.Of(ColorType.Blue), new SKSizeI(PageConfig.IconSide, PageConfig.IconSide));
        // The store is declared after the raster and is therefore disposed first, while the raster
        // it was given still exists.
        using (var raster = new Raster(2048, 2048, Color.White))
        using (var store = new PaintingStore(DuckPage, raster, icon))
        {
            // One touch in the middle of a blank raster floods it whole, which is why points near
            // two opposite corners are checked below as well as the middle.
            new Stroke(raster, Brush.Bucket, blue).End(Vector2.Zero);
            raster.Settle();
            store.RequestSave();
            store.Tick();
            store.SaveWhatIsDue();
            // The clear follows SaveWhatIsDue with no further RequestSave, so disposing the store
            // must leave the blue page on disk and not the white one.
            raster.Clear();
        }

        using var stored = new Raster(2048, 2048, Color.White);
        using (var store = new PaintingStore(DuckPage, stored, icon))
            Assert.True(store.Load());
        Assert.All(new Vector2[] { new(-1000, 1000), Vector2.Zero, new(1000, -1000) }, point =>
            Assert.True(Vector4.Distance(Pixel.From(stored.ColorAt(point)), Pixel.From(blue)) < 0.03f, $"{point}"));
    }

    [Fact]
    public void A_page_closed_while_it_is_being_saved_is_read_back_as_it_was_left()
    {
        using var app = Player.Showing(() => new("Screen"));
        var (blue, red, icon) = (Paints.Of(ColorType.Blue), Paints.Of(ColorType.Red), new SKSizeI(PageConfig.IconSide, PageConfig.IconSide));
        var raster = new Raster(2048, 2048, Color.White);
        var store = new PaintingStore(DuckPage, raster, icon);
        new Stroke(raster, Brush.Bucket, blue).End(Vector2.Zero);
        raster.Settle();
        store.RequestSave();
        // Hurry gets the blue save going, so the red request comes on top of work already under
        // way. Close has to see the red one through as well: reading back blue would mean that the
        // later request was dropped or overtaken.
        store.Hurry();
        // Painted while that save is encoded, and due when the page closes.
        new Stroke(raster, Brush.Bucket, red).End(Vector2.Zero);
        raster.Settle();
        store.RequestSave();
        store.Close();

        Assert.True(DuckPage.IsPainted);
        using var stored = new Raster(2048, 2048, Color.White);
        using (var reader = new PaintingStore(DuckPage, stored, icon))
            Assert.True(reader.Load());
        Assert.True(Vector4.Distance(Pixel.From(stored.ColorAt(Vector2.Zero)), Pixel.From(red)) < 0.03f);
    }

    [Fact]
    public void Each_tool_remembers_its_color_and_a_long_drag_picks_the_entry_at_the_marker()
    {
        using var app = Player.InGame(Duck);
        var line = app.Find<LineConfig>();

        // Three entries and a bit, from yellow past green and blue.
        app.Down((1780, 900));
        // 3.3 times 124 is 409.2, so the drag ends at y 490.8. The 0.3 left over is less than half
        // an entry, so the palette settles on the third entry after yellow: green, blue, purple.
        app.Move((1780, 900 - 3.3f * 124), seconds: 0.3);
        app.Wait(0.3);
        app.Up();
        app.Wait(0.3);
        Assert.Equal(Paints.Of(ColorType.Purple), line.Color.Color);
        Assert.Contains("voice/colours/purple", app.Heard);

        app.Click("roller");
        Assert.Equal((Brush.Pattern, "yellow"), (line.Brush, line.Texture?.Name));
        // Choosing the eraser must leave the roller's palette in place as the last ScrollBrush.
        app.Click("eraser");
        Assert.Equal("roller colours", app.FindAll<ScrollBrush>()[^1].Node.Name);
        app.Click("crayon");
        // Going back to the crayon has to restore its own purple and also drop the roller's
        // pattern, hence the null texture.
        Assert.Equal((Paints.Of(ColorType.Purple), null), (line.Color.Color, line.Texture));
        Assert.Equal("purple", app.FindAll<CustomScrollRect>()[^1].CenterElement!.Name);
    }

    [Fact]
    public void A_decoration_follows_its_column_up_and_down_only_and_round_the_end_of_an_endless_one()
    {
        Node column = null!, entry = null!, decoration = null!;
        using var app = Player.Showing(() => new Node("Palette").With(
            column = new Node("Column") { (entry = new Node("Entry").At(2, -1)) }.At(1, 1),
            decoration = new Node("Decoration").At(-3, 4).With(new LockMovement(column, entry))));
        app.Wait(seconds: 0.1);
        // The entry stands at (1, 1) + (2, -1) = (3, 0), and the decoration goes there from (-3,
        // 4).
        Assert.Equal(new(3, 0), decoration.Position);

        column.Position += new Vector2(0.5f, 2);
        app.Wait(seconds: 0.1);
        // The column moved by (0.5, 2), but only the 2 is taken over: x stays 3 although the entry
        // is now at 3.5.
        Assert.Equal(new(3, 2), decoration.Position);

        // The entry is taken round to the other end.
        (column.Scale, entry.LocalPosition) = (new(1, 0.5f), new(2, 7));
        app.Wait(seconds: 0.1);
        // The entry's local y went from -1 to 7, a shift of 8, which counts at the column's scale
        // of 0.5. That makes 4, on top of the 2 from before.
        Assert.Equal(new(3, 6), decoration.Position);
    }

    [Fact]
    public void The_sparkle_rides_on_the_first_crayon_however_far_the_endless_palette_turns()
    {
        using var app = Player.InGame(Duck);
        var palette = app.FindAll<ScrollBrush>()[^1].Node;
        var red = palette.FindAllBelow<ColortypeContainer>().Single(entry => entry.ColorType == ColorType.Red).Node;
        var sparkle = palette.FindNode("Sparkle")!;
        // Taken once, because x must not change while the palette turns. The height is compared
        // with the red crayon's own at each notch, as that one moves and comes round again.
        var x = sparkle.X;

        // It takes no touch from the crayon under it.
        app.Click(sparkle.FindNode("Star glyph")!);
        app.Wait(seconds: 0.3);
        Assert.Equal(Paints.Of(ColorType.Red), app.Find<LineConfig>().Color.Color);

        // Once round, and a half more.
        for (var notch = 0; notch < 1.5 * Paints.All.Count; notch++)
        {
            app.Wheel(palette, -1);
            app.Wait(seconds: 0.1);
            Assert.Equal(x, sparkle.X, 0.001f);
            Assert.Equal(red.Y, sparkle.Y, 0.001f);
        }
    }

    [Fact]
    public void Many_objects_take_only_their_own_colors_and_are_complete_when_all_are_used()
    {
        using var app = Player.InGame(Fruit);
        var regions = app.Find<CanvasController>().RegionTexture!;
        // Gives the first point whose region code belongs to the colour. First throws if the
        // picture has no such area.
        Vector2 In(ColorType color) => regions.PointsIn(Paints.CodeOf(color)).First();

        // Red is the chosen colour at the start, so a touch in the green area is a wrong one: it
        // must leave the paper bare and bring a word of encouragement.
        app.Paint(In(ColorType.Green));
        AssertPainted(app, In(ColorType.Green), Easel.Paper);
        Assert.Contains(app.Heard, Feedback.IsEncouragement);

        // Red is shown as chosen from the start, and must count as chosen.
        foreach (var color in Paints.Rainbow)
        {
            // Checked before each area is painted, so the button is shown to stay out of reach
            // even when only the last colour is missing.
            Assert.False(app.CanReach("Complete"));
            if (color != ColorType.Red)
                app.PickColor(color);
            app.Paint(In(color));
            AssertPainted(app, In(color), Paints.Of(color));
            app.Wait(0.6);
        }

        Assert.True(app.CanReach("Complete"));
        Assert.False(app.CanReach("Controls/Back"));
    }

    [Fact]
    public void A_numbers_touch_is_right_only_in_the_chosen_buckets_areas_and_never_off_the_page()
    {
        using var app = Player.InGame(Fruit);
        var input = app.Find<InputController>();
        var apple = input.Canvas.RegionTexture!.PointsIn(Paints.CodeOf(ColorType.Red)).First();
        var line = new LineConfig(PaintingType.NumberPainting);
        List<string> verdicts = [];
        // Both listeners write to one list, so the final comparison covers the order of the
        // verdicts as well as their number.
        InputController.OnGrayColorFalseClicked.AddListener(_ => verdicts.Add("wrong"));
        InputController.OnGrayColorTrueClicked.AddListener((pair, order) => verdicts.Add($"{pair.GrayColorType} {order}"));

        // No numbered colour has been given to the line yet, so even a touch on the apple counts
        // as wrong.
        input.BeginLine(line, 1, apple, checkInteraction: false);
        line.ChangeColor(Color.Black, [new(GrayColors.Second1, RegionMap.Gray(Paints.CodeOf(ColorType.Red)))], order: 2);
        // The apple's x is -1024 or more, so adding 2048 puts the touch at or beyond the right
        // edge. It must be judged wrong although the right pot is now chosen, and no line may
        // begin.
        input.BeginLine(line, 1, apple + new Vector2(2048, 0), checkInteraction: false);
        Assert.Empty(input.ContextByLineId);
        input.BeginLine(line, 1, apple, checkInteraction: false);

        Assert.Equal(["wrong", "wrong", "Second1 2"], verdicts);
    }

    [Fact]
    public void A_closer_look_is_limited_and_eases_back_onto_the_page()
    {
        using var app = Player.InGame(Duck);
        var window = app.Find<ScreenCameraController>();

        window.CameraSize.SetCameraNewOrthoSize(1);
        window.CameraSize.Look(new(5000, 100));
        window.CameraSize.CheckBounds();
        app.Wait(0.4);

        var middle = window.Canvas.Node.ToLocal(window.Node.WorldRect.Center);
        // A size of 1 is held at a fifth of the whole view, so half the view is 1024 / 5 = 204.8
        // wide. The view may reach 22 past the page's edge at 1024, which puts its middle at 1046
        // - 204.8 = 841.2 instead of the 5000 asked for. The height of 100 is within the limits
        // and stays.
        Assert.InRange(Vector2.Distance(new(1024 + 22 - 1024 / 5f, 100), middle), 0, 0.5f);
    }

    [Fact]
    public void The_wheel_over_the_page_looks_closer_within_limits_and_the_brush_still_paints_under_the_finger()
    {
        using var app = Player.InGame(Duck);
        var (window, canvas) = (app.Find<ScreenCameraController>(), app.Find<CanvasController>());
        var whole = window.CameraSize.OrthoSize;

        app.Wheel(app.OnPage(Belly), 3);
        app.Wait(0.4);
        // Each notch takes 100 off the size. The 100 notches that follow would go far below zero
        // and must stop at a fifth of the whole.
        Assert.Equal(whole - 300, window.CameraSize.OrthoSize);
        app.Wheel(app.OnPage(Vector2.Zero), 100);
        Assert.Equal(whole / 5, window.CameraSize.OrthoSize, 0.01f);

        // Turns far out and then 2 notches in, so the bucket is used on an enlarged page and the
        // touch has to be converted to the right page point.
        app.Wheel(app.OnPage(Vector2.Zero), -100);
        app.Wheel(app.OnPage(Vector2.Zero), 2);
        app.Wait(0.4);
        app.Click("bucket");
        app.Paint(Belly);
        AssertPainted(app, Belly, Paints.Of(ColorType.Yellow));

        // Over the palette the wheel turns the palette, and the page keeps its size.
        var palette = app.FindAll<ScrollBrush>()[^1].Node;
        var (size, scale) = (window.CameraSize.OrthoSize, canvas.Node.Scale);
        app.Wheel(palette, -1);
        app.Wait(0.4);
        Assert.Equal((size, scale), (window.CameraSize.OrthoSize, canvas.Node.Scale));
    }

    [Theory]
    [InlineData(Duck, true)]
    [InlineData("Farm Twins 1", false)]
    public void The_end_screen_shows_the_finished_painting_clear_of_the_chest_and_nothing_after_other_games(string game, bool isPainting)
    {
        using var app = Player.InGame(game);
        if (isPainting)
        {
            app.Click("bucket");
            app.Paint(Sky);
        }

        Signals.Get<GameEndingSignal>().Dispatch();
        app.Wait(1);
        var keepsake = app.Find("Keepsake");
        // The keepsake exists after other games too, but at scale 0, so nothing of it is seen.
        Assert.Equal(isPainting ? 1 : 0, keepsake.Scale.X, 0.01f);
        if (!isPainting)
            return;

        // The sky is at the top of the page, and the outline lies over the paint.
        using var picture = SKBitmap.FromImage(keepsake.FindBelow<Image>()!.Sprite!.Pixels);
        // Bitmap rows count from the top, so row 4 is sky. The channels run from 0 to 255 and are
        // divided by 255 to match the 0 to 1 of Color.
        var (sky, yellow) = (picture.GetPixel(picture.Width / 2, 4), Paints.Of(ColorType.Yellow));
        var found = new Vector3(sky.Red, sky.Green, sky.Blue) / 255;
        Assert.InRange(Vector3.Distance(found, new(yellow.R, yellow.G, yellow.B)), 0, 0.02f);
        // A channel sum below 200, out of 765, is far darker than the yellow paint and so belongs
        // to the outline.
        Assert.Contains(picture.Pixels, pixel => pixel.Red + pixel.Green + pixel.Blue < 200);

        // Once the chest is open, the picture stands clear of its lid and of the counter the sweets fly to.
        app.Wait(3);
        Assert.DoesNotContain(new[] { app.Find("lid-open"), app.Find("Candy counter") }, other => other.WorldRect.Overlaps(keepsake.WorldRect));
    }

    [Fact]
    public void Region_pictures_have_hard_edges_and_every_color_of_the_set()
    {
        using var app = Player.Bare();
        // The codes found must be exactly these. A softened edge would bring in codes between two
        // areas and fail the comparison, and so would a missing colour.
        var wanted = Paints.Rainbow.Select(Paints.CodeOf).Append(254).Order();

        Assert.All(ColoringGames.ManyObjects, page => Assert.Equal(wanted,
            RegionMap.Decode(Content.Bytes($"{page.Pictures}/region")).Codes.ToArray()
                .Distinct().Select(code => (int)code).Order()));
    }

    // JPEG keeps a flat colour to within a few levels.
    private static void AssertPainted(Player app, Vector2 point, Color expected)
    {
        var found = app.Find<CanvasController>().Painting!.ColorAt(point);
        // The distance is over red, green and blue; alpha is left out. One channel may be off by 5
        // levels (5 / 255 = 0.0196) but not by 6 (0.0235).
        Assert.True(Vector3.Distance(new(found.R, found.G, found.B), new(expected.R, expected.G, expected.B)) < 0.02f,
            $"{point} is {found}, not {expected}.");
    }
}
