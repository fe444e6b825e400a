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

    private static (Vector2 Position, float Turn) Pose(Node node) => (node.AnchoredPosition, node.LocalRotation);
}
