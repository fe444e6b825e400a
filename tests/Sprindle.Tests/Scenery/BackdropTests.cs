/*
 * Runs backdrops frame by frame to check that they fill the canvas, keep their small things moving
 * and in sight, and draw nothing from the random numbers that games use. A drifting fish is
 * watched in the same way, to see that it faces where it swims.
 */
using Sprindle.Scenes.Scenery;
using Sprindle.Toolkit.Ambience;

namespace Sprindle.Tests.Scenery;

public sealed class BackdropTests
{
    public static TheoryData<LocationType> Locations => [.. Enum.GetValues<LocationType>().Except([LocationType.None])];

    [Theory]
    [MemberData(nameof(Locations))]
    public void A_place_fills_the_screen_and_its_small_things_keep_moving_in_sight(LocationType location)
    {
        using var app = Player.Showing(() => new("Screen") { new Canvas(), Backdrops.Place(location), Backdrops.Game(location) });

        foreach (var backdrop in app.Find("Screen").Children)
        {
            Assert.Equal(new(Canvas.Width, Canvas.Height), backdrop.Get<Image>().Sprite!.Size);
            Assert.NotEmpty(backdrop.Children);
            // A minute is long enough for a thing that slowly drifts away to be caught outside the
            // screen by the check below.
            app.Wait(seconds: 60);

            // The slowest move in steps of a pixel, and may stand a second at the end of their swing.
            var moved = new bool[backdrop.Children.Count];
            for (var frame = 0; frame < Frame.In(2); frame++)
            {
                // ToList takes the matrices now. Left lazy, they would be read after the step and
                // equal the new ones, so nothing would seem to move.
                var before = backdrop.Children.Select(thing => thing.ToWorldMatrix).ToList();
                app.Step();
                for (var i = 0; i < moved.Length; i++)
                    moved[i] |= before[i] != backdrop.Children[i].ToWorldMatrix;
            }

            Assert.All(backdrop.Children, (thing, index) =>
            {
                Assert.True(moved[index], $"{thing} stands still.");
                Assert.True(backdrop.Contains(thing.Position), $"{thing} has left the screen.");
            });
        }
    }

    [Fact]
    public void A_backdrop_leaves_the_chance_that_deals_the_games_alone()
    {
        // The next number is the same in both runs only if the backdrop took none from the run's
        // Random. Each draw has its own player, disposed before the next one starts.
        Assert.Equal(NextDraw(() => new("Empty")), NextDraw(() => Backdrops.Game(LocationType.Christmas)));

        static int NextDraw(Func<Node> scene)
        {
            using var app = Player.Showing(scene);
            app.Wait(seconds: 1);
            return Run.Current.Random.Next();
        }
    }

    [Fact]
    public void A_fish_never_swims_backwards()
    {
        using var app = Player.Showing(() => new("Fish") { new Drift(100, seconds: 4) { Turns = true } });
        var fish = app.Find("Fish");

        for (var frame = 0; frame < Frame.In(4); frame++)
        {
            var from = fish.X;
            app.Step();
            // A positive X scale is the fish facing left, so it must flip whenever it travels
            // right.
            var isFacingLeft = fish.Scale.X > 0;
            // Steps of less than half a pixel are let through, as the direction says little where
            // the fish slows to turn.
            Assert.True(MathF.Abs(fish.X - from) < 0.5f || isFacingLeft == fish.X < from);
        }
    }
}
