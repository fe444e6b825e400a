using Sprindle.Minigames.RoomPets.Room.House;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Minigames.RoomPets.Room.Surfaces;

namespace Sprindle.Scenes.Minigames.RoomPets.Room;

/// <summary>
/// The house, drawn side-on in world units: five rooms in a row, each about a screen wide when the camera shows twelve units
/// of height. Back walls stand above the floor, whose far edge is the floor's top.
/// </summary>
public static class House
{
    public const float RoomWidth = 22, CameraSize = 6;

    /// <summary>The floor runs from its far edge down to its near edge; walls stand from the far edge up to the ceiling.</summary>
    public const float FloorTop = -3, FloorBottom = -6, Ceiling = 5.5f, SideWallLow = -4.2f;

    /// <summary>Query layers: what items land on, their footings, and the radar.</summary>
    public const int SurfaceLayer = 1, FootingLayer = 2, RadarLayer = 3;

    public static readonly ContactFilter Filter = ContactFilter.OnLayers(SurfaceLayer);

    /// <summary>Left to right. The names are permanent: they key the stored versions and scene items.</summary>
    public static readonly Room[] Rooms =
    [
        new(RoomType.Bedroom, "bedroom", 20, Color.Hex(0xFFE1EC)),
        new(RoomType.Bathroom, "bathroom", 40, Color.Hex(0xD9F1FF)),
        new(RoomType.Kitchen, "kitchen", 60, Color.Hex(0xFFF1C9)),
        new(RoomType.Livingroom, "living-room", 80, Color.Hex(0xE3F5DC)),
        new(RoomType.Balcony, "balcony", 100, Color.Hex(0xF2E6FF)),
    ];

    public static float Left => CentreOf(0) - RoomWidth / 2;

    public static float Right => CentreOf(Rooms.Length - 1) + RoomWidth / 2;

    /// <summary>Where the camera may look: one room's width either way from the middle of each end room.</summary>
    public static Rect CameraBounds => Rect.Between(new(Left - 1, -20), new(Right + 1, 20));

    public static float CentreOf(int room) => room * RoomWidth;

    public static float CentreOf(RoomType room) => CentreOf(Array.FindIndex(Rooms, r => r.Type == room));

    /// <summary>The depth of a thing whose bottom stands at this height in that room.</summary>
    public static float DepthAt(Room room, float y) =>
        room.Depth + (1 - Math.Clamp((y - FloorTop) / (FloorBottom - FloorTop), 0, 1)) * RoomItemDistanceGetter.Depth;

    public static RoomDistanceConfig Distances() => new(Rooms.ToDictionary(room => room.Type, room => room.Depth));

    /// <summary>Things drawn behind every room: walls lie beyond the deepest thing that stands in their room.</summary>
    public static float WallDepth(Room room) => room.Depth + RoomItemDistanceGetter.Depth + 4;

    /// <summary>A surface with its own identity and node, as the walls and the floor are.</summary>
    public static Node StaticSurface(string name, string id, Collider area, SurfaceType type, out RoomItemInfo info)
    {
        var surface = new Surface(area, type);
        area.QueryLayer = SurfaceLayer;
        var node = new Node(name) { area, surface, new StaticRoomItemID(id).As(out var identity) };
        info = new RoomItemInfo(node, identity, surface);
        return node.With(info, new RoomItemNodeController(surface, info));
    }

    public sealed record Room(RoomType Type, string Name, float Depth, Color Wall)
    {
        public float Centre => CentreOf(Type);
    }

}
