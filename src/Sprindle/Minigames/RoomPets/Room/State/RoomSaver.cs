using Sprindle.Minigames.RoomPets.Room.DayNight;
using Sprindle.Minigames.RoomPets.Room.Interior;
using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.Surfaces;

namespace Sprindle.Minigames.RoomPets.Room.State;

/// <summary>
/// Opens the room: restores the arrangement, or sets out the first visit's things. Then keeps the room's three records, soon
/// after each change rather than only when the room is left, so that a power cut loses no more than that moment. A kept thing
/// that lies under a button is moved clear of it, if the room is given its buttons.
/// </summary>
public sealed class RoomStateSaverBehaviour(
    RoomContainerPersistence persistence,
    RoomItemNodeRootComponent roomItemNodeRoot,
    IRoomItemLoader roomItemLoader,
    RoomStateController roomState,
    InteriorStateComponent interiorState,
    ButtonClearance? clearance = null) : Component
{
    /// <summary>Soon enough that the change is on disk within half a second, late enough that a burst of changes is one write.</summary>
    public const float SaveDelay = 0.3f;

    private Routine? _pending;

    public bool IsRestored { get; private set; }

    protected override void Enabled() => Listen<RoomChangedSignal>(SaveSoon);

    protected override void Started()
    {
        var wasStored = new RoomItemStateLoader(persistence.Persistence, roomItemLoader, roomItemNodeRoot).Load();
        if (!wasStored)
            Signals.Get<OnDefaultInteriorSetSignal>().Dispatch();
        else if (clearance is not null)
            _ = clearance.ClearKept(roomItemNodeRoot.Infos);
        IsRestored = true;
    }

    protected override void Disabled() => Save();

    protected override void Paused(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    public void SaveSoon()
    {
        _pending?.Stop();
        _pending = After(SaveDelay, Save);
    }

    public void Save()
    {
        if (!IsRestored)
            return;

        _pending?.Stop();
        _pending = null;
        persistence.Persistence.Save(roomItemNodeRoot.Snapshot());
        roomState.Save();
        interiorState.Save();
    }
}

/// <summary>Sets one of the first visit's things in place, on its surface, at its depth.</summary>
public sealed class DefaultItemSetter(string asset, Node itemTransform, Vector2 position, ISurface surface, Func<RoomItemTemplateFactory> itemTemplateFactory, IRoomItemDistanceGetter depths)
    : Component
{
    protected override void Created() => Listen<OnDefaultInteriorSetSignal>(Set);

    public void Set()
    {
        var item = itemTemplateFactory().Create(new DefaultRoomItemID(asset), itemTransform);
        item.Node.Position = itemTransform.ToWorld(position);
        surface.PutOn(item.Info);
        _ = PlaceWhenSized(item);
    }

    /// <summary>Once its picture has sized it, its footing gives it its depth and its node its place.</summary>
    private async Task PlaceWhenSized(BaseRoomItemTemplate item)
    {
        await item.Loaded;
        if (item.IsDestroyed || !item.IsLoaded)
            return;

        var footing = item.FootingOf();
        item.Node.Z = depths.GetDistance(footing);
        if (item.Info.RoomItemNode.Property is { } property)
            property.Position = new(item.Node.X, item.Node.Y, item.Node.Z);
    }
}
