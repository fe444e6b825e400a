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
    /// middle kept within <paramref name="span"/>: on open ground, where it covers none of <paramref name="others"/> either,
    /// if there is any; else beside the button all the same. Where there is none, the position as it is.
    /// </summary>
    public Vector2 Clear(Vector2 position, Vector2 size, (float Min, float Max) span, IEnumerable<Rect>? others = null)
    {
        var room = MathF.Round(position.X / roomWidth) * roomWidth;
        var half = size / 2;
        var (low, high) = (MathF.Max(span.Min, room - roomWidth / 2 + half.X), MathF.Min(span.Max, room + roomWidth / 2 - half.X));
        var blocked = Across(Areas.Select(area => area.Moved(new(room, 0))));
        bool IsFree(float x) => x >= low - 0.001f && x <= high + 0.001f && !blocked.Any(b => x > b.From && x < b.To);

        if (IsFree(position.X))
            return position;
        var taken = Across(others ?? []);
        var free = blocked.Concat(taken).SelectMany(b => (float[])[b.From, b.To]).Where(IsFree).ToList();
        var open = free.Where(x => !taken.Any(t => x > t.From + 0.001f && x < t.To - 0.001f)).ToList();
        var choice = open.Count > 0 ? open : free;
        return choice.Count == 0 ? position : position with { X = choice.MinBy(x => MathF.Abs(x - position.X)) };

        // The stretches of x in which the thing's middle would put it over one of these, at its height.
        List<(float From, float To)> Across(IEnumerable<Rect> areas) => [.. areas
            .Where(area => position.Y - half.Y < area.Max.Y && position.Y + half.Y > area.Min.Y)
            .Select(area => (From: area.Min.X - half.X, To: area.Max.X + half.X))];
    }

    /// <summary>
    /// Where a thing standing on <paramref name="surface"/> may go: its middle keeps its footing on the surface, and it keeps
    /// off the other things there where it can.
    /// </summary>
    public Vector2 Clear(Node thing, ISurface surface, Vector2 position)
    {
        var area = surface.AreaCollider.Bounds;
        var half = thing.Size.X / 2;
        return Clear(position, thing.Size, (area.Min.X + half, area.Max.X - half), Beside(thing, surface));
    }

    /// <summary>
    /// The pictures of the other things on the surface, each where it stands or is gliding to; one that a drag holds is not
    /// there, and what stands on the thing goes with it.
    /// </summary>
    private static IEnumerable<Rect> Beside(Node thing, ISurface surface) =>
        Stage.Current.FindAll<RoomItemInfo>()
            .Where(info => info.ParentSurface == surface && !info.IsStatic && info.Held is null && !info.ItemTransform.IsUnder(thing))
            .Select(info => info.ItemTransform.WorldRect.Moved(
                info.Target is { } to ? new Vector2(to.X, to.Y) - info.ItemTransform.Position : Vector2.Zero))
            .ToList();

    /// <summary>
    /// Moves each kept thing that lies under a button once the pictures have sized them all; what stands on it goes with it.
    /// </summary>
    public async Task ClearKept(IEnumerable<RoomItemInfo> kept)
    {
        // The buttons are where their anchors put them only once the screen has been laid out.
        await Wait.NextFrame;
        var items = kept.Where(info => !info.IsStatic).Select(info => info.Node.Find<BaseRoomItemTemplate>()).OfType<BaseRoomItemTemplate>().ToList();
        // A thing keeps off the others only once they have their sizes.
        foreach (var item in items)
            await item.Loaded;
        foreach (var item in items)
        {
            var info = item.Info;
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
