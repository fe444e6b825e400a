/*
 * Checks, on small scenes built by hand, where a dropped footing lands, how far a thing slides
 * from under a button and which depth a point of the floor gets. The landing tests share the
 * fixture shown by the player and ask SurfacePositionFinder, which works through the radar's
 * collider. The clearance and depth tests show scenes of their own on the same player and call
 * ButtonClearance and RoomItemDistanceGetter directly.
 */
using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Surfaces;

namespace Sprindle.Tests.Minigames.RoomPets.Room;

/// <summary>Where a dropped footing lands, on a small house: a floor, a side wall across it, a wall, and tops on the wall and the floor.</summary>
public sealed class RoomPlacementTests : IDisposable
{
    /// <summary>
    /// The same number that Area and the side wall put in QueryLayer; the footing and the radar
    /// carry 2 and 3, so neither is something to land on.
    /// </summary>
    private static readonly ContactFilter Surfaces = ContactFilter.OnLayers(1);

    /// <summary>
    /// Boxes are centred on their nodes, so the wall covers x -9 to -1 and y -2 to 4. The cupboard
    /// top lies within the wall and the box top within the floor, which makes the finder choose
    /// between overlapping surfaces.
    /// </summary>
    private readonly Player _app = Player.Showing(() => new Node("Fixture")
    {
        Area("Floor", new PolygonCollider(new(-10, -6), new(10, -6), new(10, -3), new(-10, -3)), SurfaceType.Floor).At(0, 0),
        new Node("Side wall") { new BoxCollider(0.8f, 9.2f) { QueryLayer = 1 } }.Tagged(SurfacePositionFinder.SideWallTag).At(0, 0.4f),
        Area("Wall", new BoxCollider(8, 6), SurfaceType.Wall).At(-5, 1),
        Area("Shelf", new BoxCollider(3, 0.5f), SurfaceType.Default).At(5, 0),
        Area("Cupboard top", new BoxCollider(3, 0.5f), SurfaceType.Default).At(-5, 0),
        Area("Box top", new BoxCollider(3, 0.5f), SurfaceType.Default).At(6, -4.5f),
        new Node("Radar") { new BoxCollider(6, 4) { QueryLayer = 3 } },
        new Node("Footing") { new BoxCollider(2, 0.3f) { QueryLayer = 2 } },
    });

    public void Dispose() => _app.Dispose();

    private static Node Area(string name, Collider area, SurfaceType type)
    {
        area.QueryLayer = 1;
        return new Node(name) { area, new Surface(area, type) };
    }

    private sealed class BareFooting(BoxCollider box) : IFootingCollider
    {
        public BoxCollider Collider => box;

        public Vector2 FootingPosition => box.Node.Position;
    }

    /// <summary>
    /// A footing 2 wide dropped at x -9.5 would stick out past the wall's left edge at -9, so it
    /// lands at -9 + 1 = -8. On the floor the centre itself may lie on the edge: y -7 becomes -6.
    /// </summary>
    [Theory]
    [InlineData("well inside the floor", -5, -4.5f, "Floor", -5, -4.5f)]
    [InlineData("over a side wall, pulled to the floor's far edge", 0.5f, -3.6f, "Floor", 0.5f, -3)]
    [InlineData("beside the floor, onto its near edge", -5, -7, "Floor", -5, -6)]
    [InlineData("on a box shelf, where it was dropped", 5, 0.1f, "Shelf", 5, 0.1f)]
    [InlineData("over a wall's edge, pulled inside it", -9.5f, 3, "Wall", -8, 3)]
    [InlineData("on a cupboard's top in front of the wall", -5, 0.1f, "Cupboard top", -5, 0.1f)]
    [InlineData("on a low box's top amid the floor", 6, -4.4f, "Box top", 6, -4.4f)]
    public void A_dropped_footing_lands(string drop, float x, float y, string surface, float landedX, float landedY)
    {
        var footing = _app.Find("Footing").At(x, y);
        footing.Position = new(x, y);
        var finder = new SurfacePositionFinder(new SurfaceRadar(_app.Find("Radar").Get<Collider>()));

        var (landed, position) = finder.Find(new BareFooting(footing.Get<BoxCollider>()), Surfaces)!.Value;

        Assert.True(surface == ((Component)landed).Node.Name, drop);
        Assert.Equal(new Vector2(landedX, landedY), position, (a, b) => Vector2.Distance(a, b) < 0.001f);
    }

    [Fact]
    public void A_footing_dropped_on_nothing_finds_nowhere_to_land()
    {
        var footing = _app.Find("Footing");
        // The areas end at x 10 and y 5, farther off than the radar's 6 by 4 box spans, so the
        // answer is null and not the nearest surface.
        footing.Position = new(30, 30);

        Assert.Null(new SurfacePositionFinder(new SurfaceRadar(_app.Find("Radar").Get<Collider>())).Find(new BareFooting(footing.Get<BoxCollider>()), Surfaces));
    }

    /// <summary>
    /// A thing let go under a button, on a floor with things standing on it as pairs of x and y: it slides clear of the
    /// button and, where the floor has room, of the others' pictures too, nearest first; on a full floor it shares.
    /// </summary>
    [Theory]
    [InlineData("past a neighbour beside the button", "floor", -3.5f, new[] { -6.5f, -4.5f })]
    [InlineData("past a neighbour standing behind, which it would cover", "floor", -3.5f, new[] { -6.5f, -2.5f })]
    [InlineData("past a neighbour still gliding to its spot", "gliding", -3.5f, new[] { -6.5f, -4.5f })]
    [InlineData("over a thing hung on the wall behind, which is on another surface", "wall", -6.8f, new[] { -6.5f, -2 })]
    [InlineData("into the first gap along, not the wider one beyond", "floor", -0.5f, new[] { -6.5f, -4.5f, -3.5f, -4.5f, 3.5f, -4.5f })]
    [InlineData("beside the button all the same, when the floor is full", "floor", -6.8f, new[] { -6.5f, -4.5f, -3.5f, -4.5f, -0.5f, -4.5f, 2.5f, -4.5f, 5.5f, -4.5f, 8.5f, -4.5f })]
    public void A_thing_slid_clear_of_a_button_lands_on_open_floor_where_there_is_some(string drop, string others, float landedX, float[] at)
    {
        var floorArea = new BoxCollider(20, 3);
        var floor = new Surface(floorArea, SurfaceType.Floor);
        var wall = new Surface(new BoxCollider(20, 6), SurfaceType.Wall);
        // Covers x -10.3 to -8.5. A thing 3 wide is clear of it from x -7, and the expected -6.8
        // leaves 0.2 more; a neighbour at -6.5 pushes it on to -6.5 + 3 = -3.5, where the two
        // pictures just touch.
        var button = new Node("Button").Sized(1.8f, 1.8f).At(-9.4f, -4.8f);
        var scene = _app.Show(new Node("Room") { new Node("Floor") { floorArea, floor }.At(0, -4.5f), new Node("Wall") { wall }.At(0, 1), button });
        var clearance = new ButtonClearance(scene, [button], roomWidth: 22, unitsPerPixel: 1);
        for (var i = 0; i < at.Length; i += 2)
        {
            var spot = new Vector2(at[i], at[i + 1]);
            // A gliding neighbour starts at (0, 3) and has its spot on the floor only in Target,
            // so -3.5 comes out only if Clear counts where a thing is going.
            var info = Thing(scene, others == "gliding" ? new(0, 3) : spot, others == "wall" ? wall : floor);
            if (others == "gliding")
                info.Target = new(spot, 0);
        }

        // The mover belongs to the same floor as its neighbours but must not block itself: at -6.8
        // its picture would still overlap the one at -9.
        var mover = Thing(scene, new(-9, -4.5f), floor).ItemTransform;
        _app.Step();

        Assert.True(Math.Abs(landedX - clearance.Clear(mover, floor, mover.Position).X) < 0.001f, drop);

        static RoomItemInfo Thing(Node scene, Vector2 at, ISurface surface)
        {
            var node = new Node("Thing").Sized(3, 3).At(at.X, at.Y);
            var info = new RoomItemInfo(node) { ParentSurface = surface };
            scene.Add(node.With(info));
            return info;
        }
    }

    /// <summary>
    /// Depth runs evenly from the room's own value at y -6 to 10 more at y -3, so the bedroom gives
    /// 20 + 5 = 25 at -4.5. Beyond the far edge it stays at 30. The border stands at x 0, so x 5
    /// takes the kitchen's 40.
    /// </summary>
    [Theory]
    [InlineData(-5, -3, 30)]
    [InlineData(-5, -4.5f, 25)]
    [InlineData(-5, -6, 20)]
    [InlineData(-5, 4, 30)]
    [InlineData(5, -6, 40)]
    public void Depth_grows_from_the_near_edge_of_the_floor_to_its_far_edge_from_each_room_s_own(float x, float y, float depth)
    {
        var markers = new[] { new Node("Low") { }.At(0, -4.2f), new Node("Top").At(0, -3), new Node("Bottom").At(0, -6) };
        var border = new RoomBorderItem(RoomType.Bedroom, RoomType.Kitchen);
        _app.Show(new Node("House") { new Node("Border") { border } }.With(markers));
        var rule = new RoomItemDistanceGetter(
            new(new Dictionary<RoomType, float> { [RoomType.Bedroom] = 20, [RoomType.Kitchen] = 40 }), new RoomBorders([border]), markers[0], markers[1], markers[2]);

        Assert.Equal(depth, rule.GetDistance(new Vector3(x, y, 0)), 3);
    }
}
