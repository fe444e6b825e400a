using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;
using Sprindle.Toolkit.Geometry;

namespace Sprindle.Minigames.RoomPets.Room.Surfaces;

public interface IColliderSize
{
    void AdjustSize(Vector2 size);
}

public interface IColliderSizeChangedNotifier
{
    event Action? OnSizeChanged;
}

/// <summary>The box of a whole item, which the trash feels.</summary>
public sealed class RoomItemCollider(BoxCollider collider) : Component, IColliderSize, IColliderSizeChangedNotifier
{
    public event Action? OnSizeChanged;

    public BoxCollider Collider => collider;

    public void AdjustSize(Vector2 size)
    {
        collider.AdjustSize(size);
        OnSizeChanged?.Invoke();
    }
}

public interface IFootingCollider
{
    BoxCollider Collider { get; }

    /// <summary>Where the footing's node stands.</summary>
    Vector2 FootingPosition { get; }
}

/// <summary>The thin box at the bottom of an item. It keeps to the item's bottom edge and width as the item is sized.</summary>
public sealed class FootingCollider(BoxCollider collider, Node footingTransform, RoomItemCollider roomItemCollider)
    : Component, IFootingCollider
{
    public BoxCollider Collider => collider;

    public Vector2 FootingPosition => footingTransform.Position;

    protected override void Created() => roomItemCollider.OnSizeChanged += Follow;

    protected override void Destroyed() => roomItemCollider.OnSizeChanged -= Follow;

    private void Follow()
    {
        var bounds = roomItemCollider.Collider.Bounds;
        collider.Size = collider.Size with { X = roomItemCollider.Collider.Size.X };
        footingTransform.Y = bounds.Min.Y + collider.Size.Y * footingTransform.WorldScale.Y / 2;
    }
}

public interface IFooting
{
    IRoomItemInfo Info { get; }

    IFootingCollider FootingCollider { get; }
}

public interface ILowerPointGetter
{
    Vector3 LowerPoint { get; }
}

/// <summary>How an item touches surfaces. When its item is thrown away, it leaves the surface it stood on.</summary>
public sealed class Footing(IFootingCollider footingCollider, IRoomItemInfo info) : Component, IFooting, ILowerPointGetter
{
    private IRoomItemDestroyNotifier? _destroyNotifier;

    public IRoomItemInfo Info => info;

    public IFootingCollider FootingCollider => footingCollider;

    /// <summary>The left, bottom and front corner of the footing.</summary>
    public Vector3 LowerPoint => footingCollider.Collider.Bounds.Min is var min ? new(min, Node.Z) : default;

    protected override void Created()
    {
        _destroyNotifier = Node.FindAbove<IRoomItemDestroyNotifier>();
        _destroyNotifier?.OnRoomItemDestroyed += LeaveSurface;
    }

    protected override void Destroyed() => _destroyNotifier?.OnRoomItemDestroyed -= LeaveSurface;

    private void LeaveSurface() => info.ParentSurface?.TakeOff(info);
}

/// <summary>The footing's lower corner, for a thing that has one.</summary>
public sealed class FootingLowerPointGetter(IFootingCollider footingCollider) : ILowerPointGetter
{
    public Vector3 LowerPoint => new(footingCollider.Collider.Bounds.Min, 0);
}

/// <summary>A marked point, for a scene item that stands by itself.</summary>
public sealed class LowerPointPosition(Node? lowerPointTransform, string owner) : ILowerPointGetter
{
    public Vector3 LowerPoint
    {
        get
        {
            if (lowerPointTransform is not null)
                return new(lowerPointTransform.Position, lowerPointTransform.Z);

            Logbook.Warning($"{owner} does not contain point transform");
            return default;
        }
    }
}

/// <summary>The surface that a carrying thing offers along the top edge of its picture, sized with the picture.</summary>
public sealed class SurfaceOnTop(BoxCollider area, RoomItemCollider item, float widthShare = 0.86f, float thickness = 0.5f) : Component
{
    protected override void Created() => item.OnSizeChanged += Follow;

    protected override void Destroyed() => item.OnSizeChanged -= Follow;

    private void Follow()
    {
        // The box moves, not its node: what stands on the top hangs from that node and must not move with a late picture.
        var size = item.Collider.Size;
        area.Size = new(size.X * widthShare, thickness);
        area.Offset = new(0, size.Y / 2 - thickness / 2);
    }
}
