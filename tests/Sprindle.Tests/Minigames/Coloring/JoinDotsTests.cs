/*
 * Checks the dot-to-dot pictures in two ways: the layouts as plain geometry, and the running game
 * as a child would play it. The geometry test measures distances between dots, labels and the
 * closed outline, with the Distance helper at the bottom. The play tests open a picture with
 * Player.InGame, let it settle for a second and then move the pencil, reading progress from
 * LineInstantiater.Current, which holds the number of the dot to be reached next.
 */
using Sprindle.Minigames.Coloring.JoinDots;
using Sprindle.Scenes.Minigames.Coloring.JoinDots;

namespace Sprindle.Tests.Minigames.Coloring;

public class JoinDotsTests
{
    /// <summary>
    /// One case per layout, by name, so a failure names the picture and a new layout is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> Pictures => [.. JoinDotsGames.Layouts.Select(layout => layout.Name)];

    [Theory, MemberData(nameof(Pictures))]
    public void Dots_stand_apart_and_labels_keep_clear_of_every_line(string picture)
    {
        var dots = JoinDotsGames.Layouts.Single(layout => layout.Name == picture).Dots;
        // Pairs each dot with the next, and the remainder takes the last back to the first: of 10
        // dots, index 9 is joined to index 0.
        var sides = dots.Select((dot, index) => (dot.Dot, dots[(index + 1) % dots.Count].Dot)).ToList();

        Assert.All(dots.Index(), dot =>
        {
            // Skipping up to and including the dot itself leaves it out and compares each pair
            // once. The 0.01 allows for rounding in the stored positions.
            Assert.All(dots.Index().Skip(dot.Index + 1), other =>
                Assert.True(Vector2.Distance(dot.Item.Dot, other.Item.Dot) >= JoinDotsGames.DotSpacing - 0.01f,
                    $"Dots {dot.Index + 1} and {other.Index + 1} are too close."));
            Assert.All(sides, side =>
                Assert.True(Distance(dot.Item.Label, side) >= JoinDotsGames.LabelClearance,
                    $"The label of dot {dot.Index + 1} lies on a line."));
            Assert.InRange(dot.Item.Label.X, -605, 605);
            Assert.InRange(dot.Item.Label.Y, -480, 480);
        });
    }

    [Theory, MemberData(nameof(Pictures))]
    public void The_pencil_stands_beside_the_first_dot_and_covers_no_label(string picture)
    {
        using var app = Player.InGame(picture);
        app.Wait(1);
        var pencil = app.Find<DotPositionChecker>().Node;
        var disc = pencil.FindNode("Disc")!;
        var labels = app.Find<DotsInstantiater>().InstantiatedDots.Select(dot => dot.Node.FindNode("Label")!).ToList();

        Assert.All(labels.Index(), label =>
            Assert.False(label.Item.WorldRect.Overlaps(disc.WorldRect), $"The pencil covers label {label.Index + 1}."));
        // The disc's middle is measured from the pencil's own node: at least half a marker away,
        // so it stands beside the dot, and at most one and a half, so it still belongs to it.
        Assert.InRange(pencil.ToLocal(disc.WorldRect.Center).Length(), JoinDotsScene.MarkerSize / 2, JoinDotsScene.MarkerSize * 1.5f);
    }

    [Fact]
    public void The_pencil_joins_dots_in_order_a_wrong_dot_reddens_the_line_and_a_release_goes_back()
    {
        using var app = Player.InGame("Dot to Dot House", seed: 3);
        app.Wait(1);
        var (lines, dots) = (app.Find<LineInstantiater>(), app.Find<DotsInstantiater>().InstantiatedDots);
        var pencil = app.Find<DotPositionChecker>();
        // Play starts with dot 1 already reached, so 2 is next and the voice does not say 1.
        Assert.Equal(2, lines.Current);
        Assert.DoesNotContain(app.Heard, clip => clip.EndsWith("numbers/1", StringComparison.Ordinal));

        app.Down(pencil);
        // Index 3 is the fourth dot while the second is due, so the line turns to failing. Moving
        // back between the first two dots must clear that before the release.
        app.Move(dots[3], 0.3);
        Assert.True(lines.Lines[^1].Node.Get<LineColorChanger>().IsFailing);
        app.Move(Vector2.Lerp(dots[0].Node.Position, dots[1].Node.Position, 0.5f), 0.2);
        Assert.False(lines.Lines[^1].Node.Get<LineColorChanger>().IsFailing);
        app.Up();
        Assert.Equal(dots[0].Node.Position, pencil.Node.Position);
        Assert.Equal(2, lines.Current);

        // A click works like a drag, but only on the dot that is due: the third is ignored while
        // the second is missing.
        app.Click(dots[2]);
        app.Wait(0.2);
        Assert.Equal(2, lines.Current);
        app.Click(dots[1]);
        app.Wait(0.2);
        Assert.Equal((3, dots[1].Node.Position), (lines.Current, pencil.Node.Position));
        app.Drag(pencil, dots[2], seconds: 0.3);
        app.Wait(0.5);
        Assert.Equal(4, lines.Current);
        Assert.Contains(app.Heard, clip => clip.EndsWith("numbers/3", StringComparison.Ordinal));

        app.Solve();
        Assert.True(app.GameHasEnded);
        Assert.False(pencil.Node.IsActiveInTree);
    }

    [Fact]
    public void Letter_dots_count_from_A_and_say_their_letters()
    {
        using var app = Player.InGame("Dot to Dot Crown", seed: 1);
        app.Wait(1);
        var dots = app.Find<DotsInstantiater>().InstantiatedDots;
        // The Id is what the child sees and hears, A to J, while Number still counts from 1 to 10
        // and gives the order.
        Assert.Equal([.. "ABCDEFGHIJ".Select(letter => $"{letter}")], dots.Select(dot => dot.Id));
        Assert.Equal([.. Enumerable.Range(1, 10)], dots.Select(dot => dot.Number));

        app.Drag(app.Find<DotPositionChecker>(), dots[1], seconds: 0.3);
        app.Wait(0.5);
        Assert.Contains(app.Heard, clip => clip.EndsWith("letters/B", StringComparison.Ordinal));
    }

    private static float Distance(Vector2 point, (Vector2 From, Vector2 To) side)
    {
        var along = side.To - side.From;
        // Finds how far along the side the nearest point lies, held between its two ends. From (0,
        // 0) to (10, 0), the point (13, 4) gives 1.3, held at 1, so the distance is to the end
        // (10, 0) and comes to 5. The ends must differ, as the squared length is the divisor.
        var t = Math.Clamp(Vector2.Dot(point - side.From, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, side.From + along * t);
    }
}
