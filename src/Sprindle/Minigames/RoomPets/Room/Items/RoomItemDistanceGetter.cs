using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Minigames.RoomPets.Room.Surfaces;
using Sprindle.Toolkit.Geometry;
using Sprindle.Toolkit.Geometry.Primitives;

namespace Sprindle.Minigames.RoomPets.Room.Items;

public interface IRoomItemDistanceGetter
{
    float GetDistance(IFooting roomItemFooting);

    float GetDistance(Vector3 position);
}

/// <summary>
/// The depth rule: a room's base depth, and within it ten units more at the floor's far edge than at its near edge, so that
/// what stands lower is drawn in front.
/// </summary>
public sealed class RoomItemDistanceGetter(
    RoomDistanceConfig roomDistanceConfig,
    IRoomDetector roomDetector,
    Node sideWallLowPoint,
    Node topPointRoomSurface,
    Node bottomPointRoomSurface) : Component, IRoomItemDistanceGetter
{
    public const float Depth = 10;

    public float GetDistance(IFooting roomItemFooting)
    {
        var edge = Rectangle.FromBoxCollider2D(roomItemFooting.FootingCollider.Collider).BottomLineSegment;
        var (left, right) = (roomDetector.GetRoom(edge.LeftPoint), roomDetector.GetRoom(edge.RightPoint));
        var room = roomDistanceConfig.GetRoomDistance(left);
        if (left != right)
        {
            var other = roomDistanceConfig.GetRoomDistance(right);
            room = edge.MidPoint.Y < sideWallLowPoint.Y ? MathF.Min(room, other) : MathF.Max(room, other);
        }

        return room + Inside(edge.MidPoint.Y);
    }

    public float GetDistance(Vector3 position) =>
        roomDistanceConfig.GetRoomDistance(roomDetector.GetRoom(new(position.X, position.Y))) + Inside(position.Y);

    /// <summary>The depth at a height of the floor.</summary>
    public float GetDistance(Vector2 point) => GetDistance(new Vector3(point, 0));

    private float Inside(float y)
    {
        var (top, bottom) = (topPointRoomSurface.Y, bottomPointRoomSurface.Y);
        var t = top == bottom ? 0 : Math.Clamp((y - top) / (bottom - top), 0, 1);
        return (1 - t) * Depth;
    }
}
