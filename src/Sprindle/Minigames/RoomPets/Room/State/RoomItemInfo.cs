using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.Surfaces;

namespace Sprindle.Minigames.RoomPets.Room.State;

public interface IRoomItemInfo
{
    IRoomItemID? RoomItemID { get; set; }

    RoomItemNode RoomItemNode { get; }

    void UpdateNodeState(RoomItemNode node);

    ISurface? ParentSurface { get; set; }

    ISurface? OwnSurface { get; }

    Node ItemTransform { get; }

    ILowerPointGetter? LowerPointGetter { get; }
}

/// <summary>Where an item was when a drag took it up: the save writes it there until it lands again.</summary>
public readonly record struct PickedUp(ISurface? Surface, Vector3 Position, bool IsFresh);

/// <summary>Links a room item, a wall or the floor to its identity, its node and its surfaces.</summary>
public sealed class RoomItemInfo(Node ownerTransform, IRoomItemID? roomItemID = null, ISurface? ownSurface = null)
    : Component, IRoomItemInfo
{
    private IRoomItemID? _roomItemID = roomItemID;
    private RoomItemNode? _node;

    public IRoomItemID? RoomItemID
    {
        get => _roomItemID;

        // The held identity stays when the new one names the same thing, so a scene item keeps its own.
        set
        {
            if (_roomItemID is null || value is null || !_roomItemID.Equals(value))
                _roomItemID = value;
        }
    }

    public RoomItemNode RoomItemNode =>
        _node ??= new(RoomItemID ?? throw new InvalidOperationException($"{ownerTransform.Name} has no identity yet."));

    public bool HasNode => _node is not null;

    public ISurface? ParentSurface { get; set; }

    public ISurface? OwnSurface => ownSurface;

    public Node ItemTransform => ownerTransform;

    public ILowerPointGetter? LowerPointGetter { get; set; }

    /// <summary>Set while the item glides to its place: the world position that it will have.</summary>
    public Vector3? Target { get; set; }

    /// <summary>Set while a drag holds the item.</summary>
    public PickedUp? Held { get; set; }

    public bool IsStatic => RoomItemID?.RoomItemType == RoomItemType.Static;

    public void UpdateNodeState(RoomItemNode node)
    {
        if (_node is null)
        {
            _node = node;
            return;
        }

        foreach (var child in node.Children.ToList())
            _node.Add(child);
    }

    /// <summary>Where the record is to have it now: at its target while it glides, where it was taken from while held.</summary>
    public Vector3 PositionToKeep() =>
        Held is { } held ? held.Position
        : Target ?? new(ownerTransform.Position, ownerTransform.Z);
}

/// <summary>Keeps the node of an item that offers a surface in step with what stands on that surface.</summary>
public sealed class RoomItemNodeController(ISurfaceItemsChangedNotifier surfaceChangedNotifier, IRoomItemInfo roomItemInfo)
    : Component
{
    public RoomItemNode ItemNode => roomItemInfo.RoomItemNode;

    protected override void Created()
    {
        surfaceChangedNotifier.OnItemPutOn += Add;
        surfaceChangedNotifier.OnItemTaken += Remove;
    }

    protected override void Destroyed()
    {
        surfaceChangedNotifier.OnItemPutOn -= Add;
        surfaceChangedNotifier.OnItemTaken -= Remove;
    }

    private void Add(IRoomItemInfo info) => ItemNode.Add(info.RoomItemNode);

    private void Remove(IRoomItemInfo info) => ItemNode.Remove(info.RoomItemNode);
}
