using Newtonsoft.Json;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.Surfaces;

namespace Sprindle.Minigames.RoomPets.Room.State;

/// <summary>A world position as the record spells it.</summary>
public struct RoomItemPosition(float x, float y, float z)
{
    [JsonProperty("x")]
    public float X { get; set; } = x;

    [JsonProperty("y")]
    public float Y { get; set; } = y;

    [JsonProperty("z")]
    public float Z { get; set; } = z;
}

public interface IRoomItemProperty
{
    /// <summary>The surface that the item offers, known only while the app runs.</summary>
    ISurface? ItemSurface { get; set; }

    RoomItemPosition Position { get; set; }

    IRoomItemID RoomItemID { get; }
}

/// <summary>What the record keeps of one item: who it is and where it stood.</summary>
[RecordType("Sprindle.Games.MiniGames.MyRoom3D.RoomItemState.NodeSystem.SerializedProperty")]
public sealed class SerializedProperty : IRoomItemProperty
{
    public SerializedProperty()
    {
    }

    public SerializedProperty(IRoomItemID id) => ID = new(id);

    [JsonIgnore]
    public ISurface? ItemSurface { get; set; }

    [JsonProperty("Position")]
    public RoomItemPosition Position { get; set; }

    [JsonProperty("ID", Required = Required.Always)]
    public SerializedRoomItemID ID { get; set; } = new();

    [JsonIgnore]
    public IRoomItemID RoomItemID => ID;
}

/// <summary>One item of the room, with what stands on it. Nodes are told apart as objects, never by content.</summary>
public sealed class RoomItemNode
{
    public RoomItemNode()
    {
    }

    public RoomItemNode(IRoomItemID id) => Property = new SerializedProperty(id);

    [JsonProperty("Children")]
    public List<RoomItemNode> Children { get; private set; } = [];

    [JsonProperty("Property", Required = Required.Always)]
    public IRoomItemProperty? Property { get; set; }

    public void Add(RoomItemNode node)
    {
        if (!Children.Exists(child => ReferenceEquals(child, node)))
            Children.Add(node);
    }

    public void Remove(RoomItemNode node)
    {
        var index = Children.FindIndex(child => ReferenceEquals(child, node));
        if (index >= 0)
            Children.RemoveAt(index);
    }

    /// <summary>Every node below, this one first.</summary>
    public IEnumerable<RoomItemNode> Walk() => Children.SelectMany(child => child.Walk()).Prepend(this);
}

/// <summary>The top of the tree: the walls and then the floor.</summary>
public sealed class RoomItemNodeRoot
{
    [JsonProperty("Children")]
    public List<RoomItemNode> Children { get; } = [];
}
