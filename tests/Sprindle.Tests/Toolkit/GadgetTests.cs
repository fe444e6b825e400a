/*
 * Drives complete gadget scenes through clicks and waits, then compares poses, reachability and
 * camera state, and checks that screen shapes are classified and filled. Scenes come from
 * GadgetBench, except in the screen test, which loads its own into a Run of a given size.
 */
using Sprindle.Toolkit.Views;

namespace Sprindle.Tests.Toolkit;

public sealed class GadgetTests
{
    [Fact]
    public void Going_back_halfway_ends_where_it_began()
    {
        using var app = Player.Showing(GadgetBench.Gadgets);
        Node Picture(string name) => app.Scene.FindNode($"emoji/{name}")!;
        (float, float, float) Pose() =>
            (Picture("butterfly").Scale.X, app.Scene.FindNode("Glow")!.Get<Box>().Alpha, Picture("mouse-face").Y);
        var start = Pose();

        // The first pass finds the starting pose, clicks and waits 0.2 seconds, so the second
        // finds both motions halfway. Its clicks reverse them there, and a full second lets them
        // finish.
        foreach (var seconds in new[] { 0.2, 1 })
        {
            Assert.Equal(seconds < 1, Pose() == start);
            app.Click("Appearing/Star");
            app.Click("Peeking/Up");
            app.Wait(seconds);
        }

        Assert.Equal((0, 0), (Pose().Item1, Pose().Item2));
        Assert.Equal(start.Item3, Pose().Item3, 0.001f);
    }

    [Fact]
    public void An_obstacle_stands_from_the_opening_of_a_popup_until_it_has_closed()
    {
        using var app = Player.Showing(GadgetBench.Gadgets);
        app.Click("Describing/Info");
        // No time has passed since the click, so the obstacle must stand before the popup has
        // grown; after Close it must likewise outlast the shrinking.
        Assert.False(app.CanReach("Bursting/Heart"));
        app.Wait(0.5);
        Assert.Contains("Owls are awake at night.", app.Texts);

        app.Click("Close");
        Assert.False(app.CanReach("Bursting/Heart"));
        app.Wait(0.5);
        Assert.True(app.CanReach("Bursting/Heart"));
    }

    [Fact]
    public void The_camera_goes_to_the_last_animal_tapped_and_tells_where_it_is()
    {
        using var app = Player.Showing(GadgetBench.Farm);
        app.Click("duck");
        app.Click("Plus");
        app.Click("horse");
        app.Wait(1);
        // The horse had a second to be reached, so the camera has to leave it again for the pig.
        // It takes the pig's place with Y held at 0.
        app.Click("pig");
        app.Wait(1);

        Assert.Equal((app.Find("pig").Position with { Y = 0 }, 3.5f), (Camera.Main.Node.Position, Camera.Main.HalfHeight));
        Assert.Equal(Camera.Main.Node.X * 30, app.Find("Dot").AnchoredPosition.X, 0.01f);
    }

    [Theory]
    [InlineData(2340, 1080, RatioType.HDPlus)]
    [InlineData(1920, 1080, RatioType.HD)]
    [InlineData(1280, 800, RatioType.SD)]
    public void A_screen_of_any_shape_is_classified_and_filled_by_a_canvas(int width, int height, RatioType expected)
    {
        using var run = new Run(new() { DataFolder = "unused", ScreenSize = new(width, height) });
        run.Stage.Load(new("Scene") { new Canvas(), new ScreenRatioType().As(out var ratio) });

        // The widths are about 2.17, 1.78 and 1.6 times the heights, one case for each expected
        // type.
        Assert.Equal(expected, ratio.Type);
        Assert.Equal(0, Vector2.Distance(Camera.Main.View.Max, run.Stage.Scene.WorldRect.Max), 0.001f);
    }
}
