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

    /// <summary>
    /// In steps, a crowd of slow things moves a few at a time, each one only once it has gone a step and never a step behind its
    /// smooth twin; a turn or a change of size counts by how far the corner goes, also where the turn passes through nought.
    /// Held still, each stands where its twin does.
    /// </summary>
    [Theory]
    [InlineData("bob")]
    [InlineData("sway")]
    [InlineData("pulse")]
    [InlineData("drift")]
    public void Moving_in_steps_a_crowd_moves_a_few_at_a_time_and_never_a_step_from_where_it_would_be(string kind)
    {
        Node[] Crowd(string name, float step) => [.. Enumerable.Range(0, 12).Select(i => new Node($"{name} {i}").Sized(100)
            .At(i * 100, 0).With(Motion(kind, 2.4f + i % 4 * 0.3f, step)))];
        var (stepped, smooth) = (Crowd("Stepped", 1), Crowd("Smooth", 0));
        using var app = Player.Showing(() => new Node("Scene").With(
            new Node("Stepped").With(stepped), new Node("Smooth").With(smooth)));
        var moves = 0;
        for (var frame = 0; frame < 240; frame++)
        {
            var before = stepped.Select(Corner).ToArray();
            app.Step();
            for (var i = 0; i < stepped.Length; i++)
            {
                var now = Corner(stepped[i]);
                Assert.True(Vector2.Distance(now, Corner(smooth[i])) < 1, $"{stepped[i].Name} lags at frame {frame}");
                if (now == before[i])
                    continue;

                moves++;
                Assert.True(Vector2.Distance(now, before[i]) >= 0.99f, $"{stepped[i].Name} moved {now - before[i]}");
            }
        }

        // Some two or three of the dozen in a frame, not every one.
        Assert.InRange(moves / 240f, 0.5f, stepped.Length / 3f);

        // Left alone, those that hold still stand just where their smooth twins do.
        app.Run.IsAtRest = true;
        app.Step(2);
        Assert.InRange(stepped.Zip(smooth).Count(twins => Corner(twins.First) != Corner(twins.Second)), 0, 1);
    }

    private static AmbientMotion Motion(string kind, float seconds, float step) => kind switch
    {
        "bob" => new Bob(7, seconds) { Step = step },
        "sway" => new Sway(4, seconds) { Step = step },
        "pulse" => new Pulse(new(0.9f), seconds) { Step = step },
        _ => new Drift(7, seconds) { Step = step },
    };

    /// <summary>Where a node's top right corner lies in its parent's units.</summary>
    private static Vector2 Corner(Node node) => node.AnchoredPosition
        + Vector2.Transform(node.Rect.Max * node.Scale, Matrix3x2.CreateRotation(float.DegreesToRadians(node.LocalRotation)));

    private static (Vector2 Position, float Turn) Pose(Node node) => (node.AnchoredPosition, node.LocalRotation);
}
