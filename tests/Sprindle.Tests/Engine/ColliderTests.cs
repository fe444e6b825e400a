/*
 * Plays small scenes and checks what colliders report: contacts, overlaps, signed distances,
 * pointer hits and the motion of solid bodies. The contact and motion tests build a scene through
 * Player, let frames pass with Step or Wait, and then read the nodes or the list that Ear has
 * filled. The distance and crossed-bar tests need no player, as they put nodes together and ask at
 * once. Contacts are told while frames run, so a change made by a test reaches Ear only through a
 * later step.
 */
namespace Sprindle.Tests.Engine;

public class ColliderTests
{
    /// <summary>
    /// A concave U: the floor fills y 0 to 1, the walls are 1 thick, and the hollow spans x -2 to 2
    /// above the floor. A point such as (0, 2) is thus within the bounding box but outside the
    /// shape.
    /// </summary>
    private static readonly Vector2[] Cup =
        [new(-3, 3), new(-3, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(-2, 1), new(-2, 3)];

    [Fact]
    public void Contacts_are_told_at_spawn_after_a_jump_and_on_disabling_with_exits_first()
    {
        var (ear, own) = (new Ear(), new CircleCollider(0.5f));
        using var app = Player.Showing(() => new("Scene")
        {
            new Node("Piece") { own, ear },
            new Node("a") { new BoxCollider(2, 2) },
            new Node("b") { new BoxCollider(2, 2) }.At(10, 0),
        });
        app.Step();
        own.Node.X = 10;
        // Asked before the next step, so the overlap has to follow from the node's new place and
        // not from the contacts of the last frame.
        Assert.Equal("b", Assert.Single(own.Overlapping()).Node.Name);
        app.Step();
        own.IsEnabled = false;
        app.Step();
        own.IsEnabled = true;
        app.Step();
        // The exit must still be told for a destroyed partner, and Ear reads its node's name then.
        app.Find("b").Destroy();
        app.Step(2);

        Assert.Equal(["enter a", "stay a", "exit a", "enter b", "exit b", "enter b", "exit b"], ear.Heard);
    }

    /// <summary>
    /// The probe's scale of 2 doubles its reach to 0.5, and the minus sign must only mirror it. At
    /// (0, 2) the floor's top is 1 away, which leaves 1 - 0.5 = 0.5; at (-3.25, 1) the wall is 0.25
    /// away, which gives 0.25 - 0.5 = -0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0.5f)]
    [InlineData(0, 1.25f, -0.25f)]
    [InlineData(0, -2, 1.5f)]
    [InlineData(-3.25f, 1, -0.25f)]
    public void Distance_to_a_concave_polygon_is_signed(float x, float y, float distance)
    {
        var cup = new Node("Cup") { new PolygonCollider(Cup) }.Get<Collider>();
        foreach (var shape in new Collider[] { new CircleCollider(0.25f), new BoxCollider(0.5f, 0.5f) })
        {
            new Node("Probe") { shape }.At(x, y).Scaled(-2, 2);
            Assert.Equal(distance <= 0, cup.Overlaps(shape));
            // While shapes overlap, the depth is compared for the circle only; for the box the
            // sign, through Overlaps, is all that is checked.
            if (distance > 0 || shape is CircleCollider)
                Assert.Equal(distance, shape.DistanceTo(cup), 0.001);
        }
    }

    [Fact]
    public void Crossed_bars_overlap_though_neither_holds_a_corner_of_the_other()
    {
        var bar = new Node("Bar") { new BoxCollider(10, 1) }.Get<Collider>();
        var across = new Node("Across") { new BoxCollider(10, 1) }.At(4, 0).Rotated(90).Get<Collider>();

        // Turned, the second bar covers x 3.5 to 4.5 and y -5 to 5. The shortest way out is along
        // x, 5 - 3.5 = 1.5, against 5.5 along y.
        Assert.Equal(-1.5, bar.DistanceTo(across), 0.001);
    }

    [Fact]
    public void A_collider_catches_the_pointer_by_its_shape_and_only_when_switched_on()
    {
        var cup = new PolygonCollider(Cup);
        using var app = Player.Showing(() => new("Cup") { cup });
        Assert.Null(HitAt(0, 0.5f));

        cup.CatchesPointer = true;
        Assert.Equal(cup.Node, HitAt(0, 0.5f));
        Assert.Null(HitAt(0, 2));

        static Node? HitAt(float x, float y) => Pointer.Current.HitAt(Camera.Main.WorldToScreen(new(x, y)));
    }

    [Fact]
    public void A_ball_bounces_and_comes_to_rest_in_lasting_contact()
    {
        var (ear, ball) = (new Ear(), new Body { Bounciness = 0.6f });
        using var app = Player.Showing(() => new("Scene")
        {
            new Node("Ball") { new CircleCollider(0.5f) { IsSolid = true }, ball, ear }.At(0, 4),
            new Node("land") { new BoxCollider(20, 2) { IsSolid = true } }.At(0, -1),
        });
        // The ball starts without upward speed, so a velocity above 3 shows that it has bounced.
        app.WaitUntil(() => ball.Velocity.Y > 3, seconds: 1);
        app.Step();
        Assert.Contains("enter land", ear.Heard);

        app.Wait(5);
        // The land's top is at -1 + 2 / 2 = 0, so a ball of radius 0.5 rests with its middle at
        // 0.5.
        Assert.Equal(0.5, ball.Node.Y, 0.01);
        // A ball that still trembled would mix exits and enters into the last 30 entries. The
        // slice throws if fewer were heard.
        Assert.All(ear.Heard[^30..], heard => Assert.Equal("stay land", heard));
    }

    /// <summary>
    /// The sweets start 0.2 apart though each is 0.5 wide, so they overlap from the first frame:
    /// number 7 is at (0, 0.2). They begin only 0.8 across, and a final spread above 5 shows that
    /// the blast moved them.
    /// </summary>
    [Fact]
    public void Sweets_blown_apart_stay_within_their_walls()
    {
        using var app = Player.Showing(() => new("Scene")
        {
            new PolygonCollider(new(-4, 9), new(-4, -1), new(4, -1), new(4, 9)) { IsOpen = true, IsSolid = true },
            new Node("Blast") { new CircleCollider(2), new PointEffector(40) }.At(0, -0.9f),
            Enumerable.Range(0, 20).Select(i => new Node("Sweet") { new CircleCollider(0.25f) { IsSolid = true }, new Body() }
                .At(i % 5 * 0.2f - 0.4f, i / 5 * 0.2f)),
        });
        app.Wait(3);

        var sweets = app.FindAll("Sweet");
        Assert.All(sweets, sweet => Assert.True(MathF.Abs(sweet.X) < 4 && sweet.Y > -1, $"{sweet.Position}"));
        Assert.True(sweets.Max(sweet => sweet.X) - sweets.Min(sweet => sweet.X) > 5);
    }

    [Fact]
    public void Steady_motion_allocates_nothing()
    {
        using var app = Player.Showing(() => new("Scene")
        {
            new Node("Limb").As(out var limb),
            new Animator(new Motion(1, loops: true).Turn(limb, 0, 30, 0)),
            new Node("Ball") { new CircleCollider(1) { IsSolid = true }, new Body(), new Deaf() }.At(0, 2),
            new Node("Land") { new BoxCollider(20, 2) { IsSolid = true } },
            new ParticleEmitter { Rate = 30, PlaysWhenEnabled = true },
        });
        var limbNode = app.Find("Limb");
        limbNode.Sequence().Append(limbNode.ScaleTo(2, 0.2f)).Append(limbNode.Shake(1, 0.3f)).Yoyo();
        // Gives the animation, the contact and the emitter time to get going, so that what they
        // allocate at the start stays out of the count.
        app.Wait(3);

        // A collection takes back the unused rest of this thread's allocation buffer, which then reads as allocated. Only the
        // frames in which the collector paused no thread count, nor in the frame after, in case the pause was noted late.
        const int Frames = 240;
        var (pauses, allocated) = (new TimeSpan[Frames + 1], new long[Frames]);
        for (var frame = 0; frame < Frames; frame++)
        {
            pauses[frame] = GC.GetTotalPauseDuration();
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Step();
            allocated[frame] = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        pauses[Frames] = GC.GetTotalPauseDuration();
        // Frame n needs the readings n to n + 2, so the last frame has to be left out and the
        // array of pauses is one longer than the frames.
        var counted = Enumerable.Range(0, Frames - 1).Where(frame => pauses[frame] == pauses[frame + 2]).ToList();
        Assert.True(counted.Count >= Frames / 4, $"Only {counted.Count} frames of {Frames} ran without a collection.");
        // The limit is for the sum of all counted frames. Even with the least number, 60, one
        // object of 24 bytes a frame would come to 1440 and fail.
        Assert.InRange(counted.Sum(frame => allocated[frame]), 0, 1000);
    }

    /// <summary>
    /// Is told of contacts but leaves them to the interface's own bodies, as the strings that Ear
    /// builds would count as allocations.
    /// </summary>
    private sealed class Deaf : Component, IContactTarget;

    private sealed class Ear : Component, IContactTarget
    {
        public List<string> Heard { get; } = [];

        public void OnContactEnter(Collider other) => Heard.Add($"enter {other.Node.Name}");

        public void OnContactStay(Collider other) => Heard.Add($"stay {other.Node.Name}");

        public void OnContactExit(Collider other) => Heard.Add($"exit {other.Node.Name}");
    }
}
