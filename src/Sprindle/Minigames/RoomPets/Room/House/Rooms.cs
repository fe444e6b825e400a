namespace Sprindle.Minigames.RoomPets.Room.House;

/// <summary>The rooms of the house; one value may name several.</summary>
[Flags]
public enum RoomType { None = 0, Bathroom = 1, Kitchen = 2, Bedroom = 4, Livingroom = 8, Balcony = 16 }

/// <summary>The room in which a point lies.</summary>
public interface IRoomDetector
{
    RoomType GetRoom(Vector2 position);
}

/// <summary>The room that the camera looks at.</summary>
public interface ICameraRoomDetector
{
    RoomType GetCurrentRoom();
}

public interface IRoomPositionDetector
{
    Vector3 GetPosition(RoomType room);
}

/// <summary>One border between two rooms, at its node's x.</summary>
public sealed class RoomBorderItem(RoomType leftRoom, RoomType rightRoom) : Component
{
    public Node BorderTransform => Node;

    public RoomType LeftRoom => leftRoom;

    public RoomType RightRoom => rightRoom;
}

/// <summary>Finds a point's room among the borders, from left to right; a point on a border is in the room on its right.</summary>
public sealed class RoomBorders(IReadOnlyList<RoomBorderItem> roomBorderItems) : Component, IRoomDetector
{
    public RoomType GetRoom(Vector2 position)
    {
        if (roomBorderItems.Count == 0)
            throw new InvalidOperationException("The house has no borders.");

        foreach (var border in roomBorderItems)
        {
            if (!IsItemInRightFromBorder(position, border))
                return border.LeftRoom;
        }

        return roomBorderItems[^1].RightRoom;
    }

    public static bool IsItemInRightFromBorder(Vector2 position, RoomBorderItem border) =>
        position.X >= border.BorderTransform.X;
}

/// <summary>The middle of one room.</summary>
public sealed class RoomPositionData(RoomType room, Node centerPointOfRoom) : Component
{
    public RoomType Room => room;

    public Vector2 Position => centerPointOfRoom.Position;
}

/// <summary>The room whose middle is nearest the camera; the first listed wins a tie.</summary>
public sealed class RoomDetector(IReadOnlyList<RoomPositionData> roomPositions, Node cameraTransform) : Component, ICameraRoomDetector
{
    public RoomType GetCurrentRoom() => GetRoomWithMinDistances().Room;

    public RoomPositionData GetRoomWithMinDistances()
    {
        RoomPositionData? nearest = null;
        var best = float.MaxValue;
        foreach (var room in roomPositions)
        {
            var distance = Vector2.Distance(room.Position, cameraTransform.Position);
            if (distance < best)
                (nearest, best) = (room, distance);
        }

        return nearest ?? throw new InvalidOperationException("The house has no rooms to look at.");
    }
}

/// <summary>The middle of the first room listed that is every room asked for.</summary>
public sealed class RoomPositionDetector(IReadOnlyList<RoomPositionData> roomPositions) : Component, IRoomPositionDetector
{
    public Vector3 GetPosition(RoomType room) =>
        roomPositions.FirstOrDefault(data => (data.Room & room) == room) is { } found
            ? new(found.Position, 0)
            : throw new KeyNotFoundException($"No room is {room}.");
}

/// <summary>The depth behind which each room begins.</summary>
public sealed class RoomDistanceConfig(IReadOnlyDictionary<RoomType, float> roomDistances)
{
    public const string AssetName = "Room Distance Config";

    public IReadOnlyDictionary<RoomType, float> RoomDistances => roomDistances;

    public float GetRoomDistance(RoomType room) =>
        roomDistances.TryGetValue(room, out var distance) ? distance : throw new KeyNotFoundException($"{room} has no depth.");
}
