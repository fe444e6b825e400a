using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.Surfaces;

namespace Sprindle.Minigames.RoomPets.Room.State;

/// <summary>
/// The live tree of the room: the walls and the floor, and below each what stands on it. It is built from the scene, kept
/// by the surfaces' events, and is what the record is written from.
/// </summary>
public sealed class RoomItemNodeRootComponent(IReadOnlyList<RoomItemInfo> wallItems, RoomItemInfo floorItem) : Component
{
    public RoomItemNodeRoot Root => field ??= new();

    public IEnumerable<RoomItemInfo> Surfaces => wallItems.Append(floorItem);

    /// <summary>The scene's items, walls and floor included.</summary>
    public IEnumerable<RoomItemInfo> Infos
    {
        get
        {
            // Up to the scene, which a scene being taken down is no longer under the stage.
            var top = Node;
            while (top.Parent is { } parent && parent.Children.Contains(top))
                top = parent;
            // A scene being taken down is already switched off, and is saved then all the same.
            return top.FindAllBelow<RoomItemInfo>(includeInactive: true);
        }
    }

    protected override void Enabled()
    {
        Root.Children.Clear();
        var others = Infos.Except(Surfaces).ToList();
        foreach (var surface in Surfaces)
        {
            Root.Children.Add(surface.RoomItemNode);
            foreach (var other in others.Where(other => other.ParentSurface is { } parent && parent == surface.OwnSurface))
            {
                other.RoomItemNode.Children.Clear();
                surface.RoomItemNode.Add(other.RoomItemNode);
            }
        }
    }

    /// <summary>The scene item that carries this identity, if the scene has one.</summary>
    public RoomItemInfo? FindStatic(IRoomItemID id) =>
        Infos.FirstOrDefault(info => info.IsStatic && info.RoomItemID!.Equals(id));

    /// <summary>
    /// The tree as the record is to hold it: every node with its item's position now, and an item that a drag holds back
    /// under the surface it was taken from.
    /// </summary>
    public RoomItemNodeRoot Snapshot()
    {
        var infos = Infos.Where(info => info.HasNode).ToList();
        var byNode = infos.ToDictionary(info => info.RoomItemNode, new NodeIdentity());
        var copies = new Dictionary<RoomItemNode, RoomItemNode>(new NodeIdentity());
        var snapshot = new RoomItemNodeRoot();
        foreach (var node in Root.Children)
            snapshot.Children.Add(Copy(node));

        foreach (var held in infos.Where(info => info.Held is { IsFresh: false, Surface: not null }))
        {
            var from = held.Held!.Value.Surface!;
            var parent = Surfaces.Concat(infos).FirstOrDefault(info => info.OwnSurface == from);
            if (parent is not null && copies.TryGetValue(parent.RoomItemNode, out var under) && !copies.ContainsKey(held.RoomItemNode))
                under.Children.Add(Copy(held.RoomItemNode));
        }

        return snapshot;

        RoomItemNode Copy(RoomItemNode node)
        {
            var property = node.Property;
            var copy = new RoomItemNode { Property = property is null ? null : new SerializedProperty(property.RoomItemID) };
            copies[node] = copy;
            if (copy.Property is not null)
            {
                var at = byNode.TryGetValue(node, out var info) && info is RoomItemInfo { IsStatic: false } live
                    ? live.PositionToKeep()
                    : new(property!.Position.X, property.Position.Y, property.Position.Z);
                copy.Property.Position = new(at.X, at.Y, at.Z);
            }

            foreach (var child in node.Children)
                copy.Children.Add(Copy(child));
            return copy;
        }
    }
}

/// <summary>Nodes are one another only when they are the same object.</summary>
internal sealed class NodeIdentity : IEqualityComparer<RoomItemNode>
{
    public bool Equals(RoomItemNode? x, RoomItemNode? y) => ReferenceEquals(x, y);

    public int GetHashCode(RoomItemNode obj) => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(obj);
}

/// <summary>The record of what stands where, for the device as a whole.</summary>
public sealed class RoomContainerPersistence : BasePersistenceContainer<RoomItemNodeRoot>
{
    public const string RecordName = "Room item state", Catalog = "MyRoomV2";

    protected override IPersistence<RoomItemNodeRoot> CreatePersistence() =>
        PersistenceFactory.Create<RoomItemNodeRoot>(RecordName, Catalog, PersistenceType.TypedJsonFile);
}

public interface IRoomItemLoader
{
    /// <summary>The scene item with this identity, or a new item made for it under the parent.</summary>
    BaseRoomItemTemplate? LoadAndGetItem(IRoomItemID roomItemID, Node? parentTransform);
}

/// <summary>Makes the room's created things from their template, and finds its scene items by identity.</summary>
public sealed class RoomItemLoader(RoomItemTemplateFactory roomItemFactory) : Component, IRoomItemLoader
{
    public BaseRoomItemTemplate LoadAndGetItem(IRoomItemID roomItemID, Node? parentTransform) =>
        roomItemFactory.Create(roomItemID, parentTransform);
}

/// <summary>
/// Puts back what the record holds. A scene item's saved node is merged into that item's own, and each created thing is made
/// again on the surface it stood on; a node that cannot be restored here costs only itself and what stood on it.
/// </summary>
public sealed class RoomItemStateLoader(IDataLoader<RoomItemNodeRoot> persistence, IRoomItemLoader roomItemLoader, RoomItemNodeRootComponent roomItemNodeRoot)
{
    /// <returns>Whether there was a record.</returns>
    public bool Load()
    {
        if (persistence.Load() is not { } saved)
            return false;

        foreach (var node in saved.Children)
            Restore(node, null);
        return true;
    }

    private void Restore(RoomItemNode? node, ISurface? parentSurface)
    {
        if (node?.Property is not { } property)
            return;

        var id = property.RoomItemID;
        try
        {
            if (id.RoomItemType == RoomItemType.Static)
            {
                if (roomItemNodeRoot.FindStatic(id) is not { } existing)
                {
                    Logbook.Warning($"The room has no {id} any more, so what stood on it is left out.");
                    return;
                }

                foreach (var child in node.Children)
                    Restore(child, existing.OwnSurface);
                return;
            }

            if (parentSurface is null)
                throw new InvalidOperationException($"{id} stood on nothing.");

            var item = roomItemLoader.LoadAndGetItem(id, parentSurface.Transform)
                ?? throw new InvalidOperationException($"{id} could not be made.");
            var info = item.Info;
            var children = node.Children.ToList();
            node.Children.Clear();
            info.UpdateNodeState(node);
            info.ItemTransform.Position = new(property.Position.X, property.Position.Y);
            info.ItemTransform.Z = property.Position.Z;
            parentSurface.PutOn(info);
            property.ItemSurface = info.OwnSurface;
            foreach (var child in children)
            {
                if (info.OwnSurface is null)
                    Logbook.Warning($"{id} carries nothing, so what was saved on it is left out.");
                else
                    Restore(child, info.OwnSurface);
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Logbook.Warning($"A room item could not be put back ({id}): {exception.Message}");
        }
    }
}
