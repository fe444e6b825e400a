using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;

namespace Sprindle.Minigames.RoomPets.Room.Surfaces;

/// <summary>The room changed in a way worth keeping: an item landed or left, a version was chosen, the view moved.</summary>
public sealed class RoomChangedSignal : Signal;

/// <summary>Glides an item onto its surface, clear of the buttons if it is told of them, then hangs it there at its depth.</summary>
public sealed class FootingPlacer(IRoomItemDistanceGetter roomItemDistanceGetter, ButtonClearance? clearance = null, float placingDuration = 0.25f)
    : Component
{
    /// <summary>How far behind its carrier a thing on its top is drawn.</summary>
    private const float OnTop = 0.05f;

    public IRoomItemDistanceGetter Depths => roomItemDistanceGetter;

    public static Vector2 AdjustPlacePosition(IFootingCollider footingCollider, Node footingOwner, Vector2 position) =>
        position + (footingOwner.Position - footingCollider.Collider.Bounds.Center);

    public Tween Place(IFooting footing, Node footingOwner, ISurface surface, Vector2 position)
    {
        var target = AdjustPlacePosition(footing.FootingCollider, footingOwner, position);
        if (clearance is not null)
            target = clearance.Clear(footingOwner, surface, target);
        var info = footing.Info as RoomItemInfo;
        if (info is not null)
            info.Target = new(target, DepthOn(surface, DepthAt(footing, footingOwner, target)));

        return footingOwner.MoveTo(target, placingDuration).OnComplete(() =>
        {
            footingOwner.SetParent(surface.Transform);
            footingOwner.Z = DepthOn(surface, roomItemDistanceGetter.GetDistance(footing));
            if (info is not null)
                info.Target = null;
            if (footing.Info.RoomItemNode.Property is { } property)
                property.Position = new(footingOwner.X, footingOwner.Y, footingOwner.Z);
            Signals.Get<RoomChangedSignal>().Dispatch();
        });
    }

    /// <summary>
    /// A thing on a carrier's top is drawn just behind the carrier, under the lip of its top: the depth that its foot's height
    /// gives is that of the floor's far edge, which would put it behind whatever stands at the back of the room.
    /// </summary>
    private static float DepthOn(ISurface surface, float byFooting) =>
        surface is RoomSurfaceItem && surface.Transform.Parent?.Find<RoomItemInfo>() is { } carrier
            ? (carrier.Target?.Z ?? carrier.ItemTransform.Z) + OnTop
            : byFooting;

    /// <summary>The depth that the footing will have once its owner stands at the target.</summary>
    private float DepthAt(IFooting footing, Node owner, Vector2 target)
    {
        var bottom = footing.FootingCollider.Collider.Bounds;
        var shift = target - owner.Position;
        return roomItemDistanceGetter.GetDistance(new Vector3(bottom.Center.X + shift.X, bottom.Min.Y + shift.Y, 0));
    }
}

/// <summary>What the placing of every item shares: how surfaces are found, which colliders count, and the glide.</summary>
public sealed class RoomPlacement(ISurfacePositionFinder finder, ContactFilter filter, FootingPlacer placer) : Component
{
    public ISurfacePositionFinder Finder => finder;

    public ContactFilter Filter => filter;

    public FootingPlacer Placer => placer;

    public static RoomPlacement Current =>
        Stage.Current.Find<RoomPlacement>() ?? throw new InvalidOperationException("There is no room to place things in.");
}

/// <summary>Lands its item on the surface under it, or sends it back where it came from when nothing is near.</summary>
public sealed class RoomItemPlacer(IFooting footing, IRoomItemRemovable removable) : Component
{
    private Tween? _glide;

    /// <returns>Whether it found somewhere to land.</returns>
    public bool Place()
    {
        var room = RoomPlacement.Current;
        var info = (RoomItemInfo)footing.Info;
        var owner = info.ItemTransform;
        var held = info.Held;
        var found = room.Finder.Find(footing.FootingCollider, room.Filter, owner);

        // Only now is it no longer where it was taken from: a failure before this keeps it there.
        info.Held = null;
        if (found is var (surface, position))
        {
            surface.PutOn(info);
            _glide = room.Placer.Place(footing, owner, surface, position).Replacing(ref _glide);
            return true;
        }

        // Nothing to land on: back to where it was taken from, or, fresh from the bar, away.
        if (held is { Surface: { } from } && !held.Value.IsFresh)
        {
            from.PutOn(info);
            _glide = owner.MoveTo(new(held.Value.Position.X, held.Value.Position.Y), 0.3f).OnComplete(() =>
            {
                owner.SetParent(from.Transform);
                owner.Z = held.Value.Position.Z;
            }).Replacing(ref _glide);
        }
        else
        {
            removable.Remove();
        }

        return false;
    }

    /// <summary>A new drag stops a glide that has not ended.</summary>
    public void StopGlide()
    {
        _glide?.Kill();
        _glide = null;
        ((RoomItemInfo)footing.Info).Target = null;
    }
}
