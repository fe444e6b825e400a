/*
 * Checks coloring pages whose outline and region pictures are read from files. The first test
 * compares the catalogue with the list of drawings and the files on disk; the second paints a
 * page, leaves it and restarts the app. The two theories feed in bad paths and damaged files, one
 * asking the page config directly and the other going through the game loader. Color checks share
 * AssertPainted, which reads the open canvas.
 */
using Sprindle.Minigames.Coloring.Canvas;
using Sprindle.Playing.Games.Solvers;
using Sprindle.Playing.Servers;
using Sprindle.Scenes.Minigames.Coloring;
using Sprindle.Tests.Faults;

namespace Sprindle.Tests.Minigames.Coloring;

public class StreamedPageTests
{
    private const string Penguin = "Black Penguin";

    [Fact]
    public void Every_streamed_drawing_is_a_page_of_the_catalogue_whose_pictures_came_with_the_app()
    {
        using var app = Player.Bare();
        var pages = ColoringGames.OneColor.Concat(ColoringGames.ManyObjects).Where(page => page.IsStreamed).ToList();

        // Both sides are sorted, so order does not matter, but a drawing missing, added or listed
        // twice on one side fails.
        Assert.Equal(StreamedPages.Drawings.Order(), pages.Select(page => page.Drawing).Order());
        Assert.All(pages, page =>
        {
            var config = Assert.IsType<StreamingColoringPageConfig>(Catalogue.Get(page.Name).Data);
            Assert.Equal(page.Name, config.UniqueId);
            Assert.True(File.Exists(Content.ShippedFile(config.OutlinePngPath)), config.OutlinePngPath);
            Assert.True(File.Exists(Content.ShippedFile(config.RegionPngPath)), config.RegionPngPath);
        });
    }

    [Fact]
    public void A_streamed_page_is_painted_in_its_areas_kept_on_its_tile_and_back_after_a_restart()
    {
        using var app = Player.InGame(Penguin);
        var canvas = app.Find<CanvasController>();
        var page = (StreamingColoringPageConfig)canvas.PageConfig!;
        Assert.Equal((page.OutlinePngPath, new Vector2(2048)), (canvas.OutlineTexture!.Id, canvas.Size));
        Assert.Equal(canvas.Size, new(canvas.RegionTexture!.Width, canvas.RegionTexture.Height));

        // The bucket fills the area in the middle, and not the next.
        var regions = canvas.RegionTexture;
        // A point outside the areas has no code, and Value would then throw: the center and (0,
        // 1000) must both lie in an area.
        var (middle, other) = (regions.CodeAt(Vector2.Zero)!.Value, regions.CodeAt(new(0, 1000))!.Value);
        // Any point of an area will do, since the bucket fills it whole; the same two points are
        // checked again after the restart.
        var (inside, outside) = (regions.PointsIn(middle).First(), regions.PointsIn(other).First());
        Assert.NotEqual(middle, other);
        app.Click("bucket");
        app.Paint(inside);
        AssertPainted(app, inside, Paints.Of(ColorType.Black));
        AssertPainted(app, outside, Easel.Paper);

        // Left, the page lets its pictures go; they are read again when it opens.
        var outline = canvas.OutlineTexture;
        app.Open(SceneType.MainMenu);
        // Getting another object than the one held before shows that the old texture was not kept.
        // This has to be asked after the scene change, which is what releases it.
        Assert.NotSame(outline, app.Await(page.OutlineTexture()));

        app.Restart();
        Assert.NotNull(((PageConfig)Catalogue.Get(Penguin).Data).SavedIcon);
        app.OpenGame(Penguin);
        Assert.Equal(middle, app.Find<CanvasController>().RegionTexture!.CodeAt(inside));
        AssertPainted(app, inside, Paints.Of(ColorType.Black));
        AssertPainted(app, outside, Easel.Paper);
    }

    /// <summary>
    /// A null failure marks the pair that must load. Its region path climbs with "..", yet ends
    /// inside the folder: streamed/x/../penguin is streamed/penguin.
    /// </summary>
    [Theory]
    [InlineData("streamed/penguin/outline.png", "streamed/x/../penguin/region.png", null)]
    [InlineData("../manifest.tsv", "streamed/penguin/region.png", "no path within")]
    [InlineData("streamed/../../penguin.png", "streamed/penguin/region.png", "no path within")]
    [InlineData("/etc/hostname", "streamed/penguin/region.png", "no path within")]
    [InlineData("streamed/penguin/nothing.png", "streamed/penguin/region.png", "cannot be read")]
    [InlineData("manifest.tsv", "streamed/penguin/region.png", "no whole picture")]
    [InlineData("pages/penguin/outline.png", "pages/penguin/region.png", "not the size of its outline")]
    public void A_page_reads_only_whole_pictures_of_a_size_from_within_the_apps_folder(
        string outline, string region, string? failure)
    {
        using var app = Player.Bare();
        var page = new StreamingColoringPageConfig(outline, region);
        // Only the region is asked for, yet the rows with a bad outline expect their failure here
        // too, because the region's size is checked against the outline.
        var areas = page.RegionTexture();
        // A failed task counts as completed as well, so the wait ends either way and the exception
        // can be examined below instead of being thrown here.
        app.WaitUntil(() => areas.IsCompleted);

        if (failure is null)
            Assert.Equal(2048, app.Await(areas)!.Width);
        else
            Assert.Contains(failure, Assert.IsType<ContentException>(areas.Exception?.GetBaseException()).Message);
    }

    [Theory]
    [InlineData("outline", "missing")]
    [InlineData("outline", "cut")]
    [InlineData("region", "noise")]
    public void A_page_whose_picture_is_damaged_does_not_open_and_the_child_is_back_where_they_were(
        string picture, string damage)
    {
        using var site = new ContentSite();
        // The damage is done to the site's installed content before the player starts on it, so
        // the app meets the bad file on its first read.
        var file = Path.Combine(site.Installed.Location, $"{StreamedPages.IdOf("penguin", picture)}.png");
        if (damage == "missing")
            File.Delete(file);
        else
            File.WriteAllBytes(file, Damages.Apply(damage, File.ReadAllBytes(file)));

        using var app = Player.BeforeAnyScene(content: site.Installed);
        app.AddChild();
        app.Open(SceneType.MainMenu);
        // The error has to be announced before the load that causes it.
        app.ExpectError("could not be loaded");
        app.Run.Enter();
        GameLoader.LoadGame(Catalogue.Get(Penguin).Data);
        app.WaitForSceneChange();

        Assert.Equal(SceneType.MainMenu, app.CurrentScene);
        // Opening another game shows that the failed load did not leave the loader stuck.
        app.OpenGame("Grey Elephant");
    }

    private static void AssertPainted(Player app, Vector2 point, Color expected)
    {
        var found = app.Find<CanvasController>().Painting!.ColorAt(point);
        // The distance is taken over red, green and blue together, and alpha is not compared. The
        // small allowance absorbs rounding in the painted pixels.
        Assert.True(Vector3.Distance(new(found.R, found.G, found.B), new(expected.R, expected.G, expected.B)) < 0.02f,
            $"{point} is {found}, not {expected}.");
    }
}
