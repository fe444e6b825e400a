using Sprindle.Minigames.RoomPets.Room.State;

namespace Sprindle.Minigames.RoomPets.Room.Surfaces;

/// <summary>What a surface is. Stored as one byte.</summary>
public enum SurfaceType : byte { Default, Floor, Wall }

public interface ISurface
{
    SurfaceType SurfaceType { get; }

    /// <summary>The area that it covers.</summary>
    Collider AreaCollider { get; }

    /// <summary>The parent of the items on it.</summary>
    Node Transform { get; }

    void PutOn(IRoomItemInfo info);

    void TakeOff(IRoomItemInfo info);
}

public interface ISurfaceItemsChangedNotifier
{
    event Action<IRoomItemInfo>? OnItemTaken;

    event Action<IRoomItemInfo>? OnItemPutOn;
}

/// <summary>
/// A stretch of wall, a floor, or the top of a thing that carries others. Its area is kept at scale 1 and upright, since
/// placing reads the outline as stored.
/// </summary>
public class Surface(Collider area, SurfaceType surfaceType) : Component, ISurface, ISurfaceItemsChangedNotifier
{
    public event Action<IRoomItemInfo>? OnItemTaken;

    public event Action<IRoomItemInfo>? OnItemPutOn;

    public SurfaceType SurfaceType => surfaceType;

    public Collider AreaCollider => area;

    public Node Transform => Node;

    public void PutOn(IRoomItemInfo info)
    {
        info.ParentSurface = this;
        OnItemPutOn?.Invoke(info);
    }

    public void TakeOff(IRoomItemInfo info) => OnItemTaken?.Invoke(info);
}

/// <summary>The surface that a room item offers, such as a table's top.</summary>
public sealed class RoomSurfaceItem(Collider area) : Surface(area, SurfaceType.Default);

/// <summary>A point on a surface.</summary>
public sealed class SurfacePosition(ISurface surface, Node pointOnSurface) : Component
{
    public ISurface Surface => surface;

    public Vector2 Position => pointOnSurface.Position;
}
