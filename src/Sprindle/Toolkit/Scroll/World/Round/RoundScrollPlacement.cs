using Sprindle.Toolkit.Geometry;

namespace Sprindle.Toolkit.Scroll.World.Round;

/// <summary>Fans the items out clockwise. Each is a spoke: it turns about the hub and holds its picture at the rim.</summary>
public sealed class RoundScrollInitializer(RoundScrollConfiguration configuration) : ScrollBehaviour
{
    public override void Init(ScrollContents scrollContents)
    {
        base.Init(scrollContents);
        foreach (var (i, item) in Items.Index())
        {
            item.Rotation = configuration.RotationBetweenContents * (configuration.VisibleContentsCount / 2 - i);
            if (i < configuration.VisibleContentsCount)
                item.IsActive = true;
        }
    }
}

/// <summary>Shows a few items at a time: as one turns out of sight, the next in line comes in on the other side.</summary>
public sealed class RoundScrollInfiniteBehaviour(RoundScrollConfiguration configuration) : ScrollBehaviour, IScrolling
{
    private readonly int[] _visibleIds = [.. System.Linq.Enumerable.Range(0, configuration.VisibleContentsCount)];

    public void Scrolling(Vector2 position) => UpdateContents();

    public void UpdateContents()
    {
        var span = configuration.RotationBetweenContents * _visibleIds.Length;
        var leaving = _visibleIds.Index()
            .Select(each => (Slot: each.Index, Angle: CircleUtils.GetClampedRotation(Items[each.Item].Rotation)))
            .Where(each => MathF.Abs(each.Angle) > span / 2)
            .ToList();

        // All go before any comes: after a quick turn, one that leaves on this side may be due on the other.
        leaving.ForEach(each => Items[_visibleIds[each.Slot]].IsActive = false);
        foreach (var (slot, angle) in leaving)
        {
            var side = MathF.Sign(angle);
            var incoming = Items[_visibleIds[slot] = (_visibleIds[slot] + Items.Count + side * _visibleIds.Length) % Items.Count];
            (incoming.Rotation, incoming.IsActive) = (angle - side * span, true);
        }
    }
}
