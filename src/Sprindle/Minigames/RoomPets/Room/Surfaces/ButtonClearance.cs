using Sprindle.Minigames.RoomPets.Room.Items;
using Sprindle.Minigames.RoomPets.Room.State;

namespace Sprindle.Minigames.RoomPets.Room.Surfaces;

/// <summary>
/// Keeps the room's things out from under the buttons on the screen. A room is seen with the camera on its middle, so each
/// button lies over the same stretch of every room: a thing that lands there, or was kept there, slides along its surface
/// until it is clear, as little as it can, and never off that surface or out of its room.
/// </summary>
/// <param name="canvas">The canvas that the buttons are on.</param>
/// <param name="roomWidth">How wide a room is: the rooms stand side by side, the first with its middle at 0.</param>
/// <param name="unitsPerPixel">World units to a canvas pixel, with the camera at rest.</param>
public sealed class ButtonClearance(Node canvas, IReadOnlyList<Node> buttons, float roomWidth, float unitsPerPixel) : Component
{
    /// <summary>The gap left round a button, for its lip and its shadow.</summary>
    private const float Margin = 0.2f;

    /// <summary>Where the buttons lie, as offsets from the middle of the room in view, whether or not they are shown now.</summary>
    public IEnumerable<Rect> Areas => buttons.Select(button =>
        Rect.Around(canvas.ToLocal(button.WorldRect.Center) * unitsPerPixel, button.Size * unitsPerPixel).Grown(Margin));

    /// <summary>
    /// The nearest position to <paramref name="position"/>, along x, at which a thing of this size covers no button, with its
    /// middle kept within <paramref name="span"/>; where there is none, the position as it is.
    /// </summary>
    public Vector2 Clear(Vector2 position, Vector2 size, (float Min, float Max) span)
    {
        var room = MathF.Round(position.X / roomWidth) * roomWidth;
        var half = size / 2;
        var (low, high) = (MathF.Max(span.Min, room - roomWidth / 2 + half.X), MathF.Min(span.Max, room + roomWidth / 2 - half.X));
        var blocked = Areas.Select(area => area.Moved(new(room, 0)))
            .Where(area => position.Y - half.Y < area.Max.Y && position.Y + half.Y > area.Min.Y)
            .Select(area => (From: area.Min.X - half.X, To: area.Max.X + half.X))
            .ToList();
        bool IsFree(float x) => x >= low - 0.001f && x <= high + 0.001f && !blocked.Any(b => x > b.From && x < b.To);

        if (IsFree(position.X))
            return position;
        var free = blocked.SelectMany(b => (float[])[b.From, b.To]).Where(IsFree).ToList();
        return free.Count == 0 ? position : position with { X = free.MinBy(x => MathF.Abs(x - position.X)) };
    }

    /// <summary>Where a thing standing on <paramref name="surface"/> may go: its middle keeps its footing on the surface.</summary>
    public Vector2 Clear(Node thing, ISurface surface, Vector2 position)
    {
        var area = surface.AreaCollider.Bounds;
        var half = thing.Size.X / 2;
        return Clear(position, thing.Size, (area.Min.X + half, area.Max.X - half));
    }

    /// <summary>Moves each kept thing that lies under a button once its picture has sized it; what stands on it goes with it.</summary>
    public async Task ClearKept(IEnumerable<RoomItemInfo> kept)
    {
        // The buttons are where their anchors put them only once the screen has been laid out.
        await Wait.NextFrame;
        foreach (var info in kept.Where(info => !info.IsStatic).ToList())
        {
            if (info.Node.Find<BaseRoomItemTemplate>() is not { } item)
                continue;
            await item.Loaded;
            if (item.IsDestroyed || !item.IsLoaded || info.ParentSurface is not { } surface || info.Held is not null || info.Target is not null)
                continue;

            var owner = info.ItemTransform;
            var cleared = Clear(owner, surface, owner.Position);
            if (cleared == owner.Position)
                continue;

            owner.Position = cleared;
            if (info.RoomItemNode.Property is { } property)
                property.Position = new(owner.X, owner.Y, owner.Z);
            Signals.Get<RoomChangedSignal>().Dispatch();
        }
    }
}
