using Sprindle.Toolkit.Ambience;

namespace Sprindle.Tests.Toolkit.Ambience;

/// <summary>Left alone, the things that move by themselves take turns; a touch sets them all going again.</summary>
public sealed class AmbientTurnsTests
{
    [Fact]
    public void At_rest_one_thing_moves_at_a_time_in_turn_and_each_goes_on_from_where_it_stopped()
    {
        // A swaying thing, a bobbing one, and one that does both on one node: they move together.
        var (sway, bob, both) = (new Node("Sway").With(new Sway(20, 3)), new Node("Bob").With(new Bob(30, 2)),
            new Node("Both").With(new Sway(10, 4), new Bob(10, 3)));
        using var app = Player.Showing(() => new("Scene") { sway, bob, both });
        var things = new[] { sway, bob, both };
        app.Wait(0.5);

        app.Run.IsAtRest = true;
        List<int> moving = [];
        // Looked at well inside each turn, clear of the frames where one hands over to the next.
        app.Wait(0.2);
        for (var turn = 0; turn < 6; turn++)
        {
            var before = things.Select(Pose).ToList();
            app.Wait(AmbientTurns.TurnLength - 0.4);
            var moved = things.Select((thing, i) => Pose(thing) != before[i]).ToList();
            Assert.Equal(1, moved.Count(m => m));
            moving.Add(moved.IndexOf(true));
            app.Wait(0.4);
        }

        // Each in turn, round and round.
        Assert.Equal([0, 1, 2], moving.Distinct().Order());
        Assert.Equal(moving[..3], moving[3..]);

        // A touch: all move again, none jumping from where it stood.
        app.Run.IsAtRest = false;
        var still = things.Select(Pose).ToList();
        app.Step();
        Assert.All(things.Select((thing, i) => (Pose(thing), still[i])), pair =>
        {
            Assert.NotEqual(pair.Item2, pair.Item1);
            Assert.InRange(Vector2.Distance(pair.Item1.Position, pair.Item2.Position) + MathF.Abs(pair.Item1.Turn - pair.Item2.Turn), 0, 2);
        });
    }

    [Fact]
    public void Bobbing_in_steps_a_crowd_moves_a_few_at_a_time_each_as_far_as_before()
    {
        var crowd = Enumerable.Range(0, 12).Select(i => new Node($"Balloon {i}").At(i * 100, 0)
            .With(new Bob(7, 2.4f + i % 4 * 0.3f) { Step = 1 })).ToArray();
        using var app = Player.Showing(() => new Node("Scene").With(crowd));
        var (lowest, highest) = (crowd.Select(Height).ToArray(), crowd.Select(Height).ToArray());
        var moves = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            var before = crowd.Select(Height).ToArray();
            app.Step();
            for (var i = 0; i < crowd.Length; i++)
            {
                var (was, now) = (before[i], Height(crowd[i]));
                if (was == now)
                    continue;

                moves++;
                Assert.True(MathF.Abs(now - was) >= 1, $"{crowd[i].Name} moved {now - was}");
                (lowest[i], highest[i]) = (MathF.Min(lowest[i], now), MathF.Max(highest[i], now));
            }
        }

        // Each one moved only once it had gone a step: some three of the dozen in a frame, not every one.
        Assert.InRange(moves / 240f, 1, crowd.Length / 2f);
        Assert.All(crowd.Select((_, i) => highest[i] - lowest[i]), swing => Assert.InRange(swing, 12, 14));
    }

    private static float Height(Node node) => node.AnchoredPosition.Y;

    private static (Vector2 Position, float Turn) Pose(Node node) => (node.AnchoredPosition, node.LocalRotation);
}
