/*
 * Pins down the geometry helpers with figures small enough to work out by hand: segments,
 * polygons, boxes, walks, curves and panel insets. The tests need no running app; where a helper
 * reads a node, the test builds that node directly.
 */
using Sprindle.Toolkit.Geometry;
using Sprindle.Toolkit.Geometry.Primitives;
using Sprindle.Toolkit.Views;
using static Sprindle.Toolkit.Geometry.Primitives.VectorExtension;
using static Sprindle.Toolkit.Geometry.VectorExtension;

namespace Sprindle.Tests.Toolkit;

public class GeometryTests
{
    [Fact]
    public void A_segment_runs_left_to_right_and_holds_its_end_but_not_its_start()
    {
        // The points are given right one first, so the segment must swap them: the vector is (3,
        // 1) - (1, 5) = (2, -4). From (4, 4) the nearest point is the middle, (2, 3), at a
        // distance of √5. A segment without length must still give a distance, here 5.
        var segment = new LineSegment(new(3, 1), new(1, 5));

        Assert.Equal((new(1, 5), new(2, -4)), (segment.LeftPoint, segment.Vector));
        Assert.Equal((false, true), (segment.Contains(segment.LeftPoint), segment.Contains(segment.RightPoint)));
        Assert.Equal(segment.RightPoint, segment.GetClosestPointOnLine(new(9, -9)));
        Assert.Equal(MathF.Sqrt(5), segment.DistanceFromPoint(new(4, 4)), 0.0001);
        Assert.Equal(5, new LineSegment(default, default).DistanceFromPoint(new(3, 4)));
    }

    /// <summary>
    /// The floor runs from x = 0 to 4. A post at its left end neither crosses nor has a point,
    /// while one at its right end crosses yet gives no point.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, false, false)]
    public void Crossings_treat_the_ends_of_a_segment_each_in_their_own_way(float x, bool crosses, bool hasPoint)
    {
        var (floor, post) = (new LineSegment(new(0, 0), new(4, 0)), new LineSegment(new(x, -1), new(x, 1)));

        Assert.Equal(crosses, AreLinesCrossing(floor, post));
        Assert.Equal(hasPoint ? new Vector2(x, 0) : null, GetIntersectedPointInLines(floor, post));
    }

    /// <summary>
    /// The notch has its tip at (1, 1). From (1, 1.5) a level ray to the right cuts the notch's
    /// slope and the side, two edges, so the point is outside; from (1, 0.5) it cuts one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1, 0.5f, true)]
    [InlineData(1, 1.5f, false)]
    [InlineData(-1, 0.5f, false)]
    public void A_point_is_in_a_notched_polygon_by_the_even_odd_rule(float x, float y, bool inside) =>
        Assert.Equal(inside, new Vector2[] { new(0, 0), new(2, 0), new(2, 2), new(1, 1), new(0, 2) }.IsPointInPolygon(new(x, y)));

    [Fact]
    public void A_box_is_scaled_as_a_rectangle_but_not_as_corner_points()
    {
        var box = new Node("Box") { new BoxCollider(2, 4) }.At(10, 0).Scaled(2).Get<BoxCollider>();

        // Scaled by 2, the 2 by 4 box is 4 by 8 around (10, 0), with its top left at (8, 4). The
        // corner points keep the unscaled half sizes 1 and 2.
        Assert.Equal(new(new(8, 4), new(4, 8)), Rectangle.FromBoxCollider2D(box));
        Assert.Equal([new(9, 2), new(11, 2), new(9, -2), new(11, -2)], box.GetWorldColliderPoints());
    }

    [Fact]
    public void A_walk_is_measured_from_where_the_walker_stands_and_its_speed_is_checked_first()
    {
        var walker = new Node("Walker").At(0, 3);

        // The way from (0, 3) is 5 to the first point and 1 to the next, and 6 at speed 2 takes 3.
        Assert.Equal(3, MoveDurationInPath.CalculateMoveDuration(walker, [new(4, 0), new(4, 1)], 2));
        var refusal = Assert.Throws<ArgumentException>(() => MoveDurationInPath.CalculateMoveDuration(walker, [], -1));
        Assert.Contains("speed", refusal.Message);
    }

    [Theory]
    [InlineData(-1, 0, 0.001f)]
    [InlineData(1, 0.332f, 0.335f)]
    [InlineData(9, 0.98f, 0.99999f)]
    public void The_nearest_time_on_a_curve_stops_just_short_of_its_end(float x, float least, float most)
    {
        // Evenly spaced control points make x = 3t, so x = 1 is nearest at a third. For a point
        // far past the end the time stays below 1.
        var curve = new Bezier { P2 = new(1, 0), P3 = new(2, 0), P4 = new(3, 0) };

        Assert.InRange(curve.ClosestTimeOnBezier(new(x, 0)), least, most);
    }

    [Fact]
    public void Setting_one_inset_leaves_the_other_edges()
    {
        var panel = new Node("Panel").Stretched(5).Pivoted(Anchor.TopLeft).At(5, -5);
        new Node("Parent") { panel }.Sized(100);
        panel.SetRight(20);
        panel.SetBottom(10);

        // The parent spans -50 to 50. The new insets put the right edge at 50 - 20 = 30 and the
        // bottom at -50 + 10 = -40; left and top keep their inset of 5.
        Assert.Equal(Rect.Between(new(-45, -40), new(30, 45)), panel.WorldRect);
    }
}
