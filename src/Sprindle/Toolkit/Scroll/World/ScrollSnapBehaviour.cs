namespace Sprindle.Toolkit.Scroll.World;

/// <summary>Brings the nearest item to the centre.</summary>
public class ScrollSnapBehaviour(ScrollConfiguration configuration) : ScrollTweenBehaviour(Ease.OutBack), IScrollStep
{
    /// <summary>The item with this id has come to rest.</summary>
    public event Action<int>? Snapped;

    public float SnapSpeed { get; init; } = 5;

    public float MaxSnapDuration { get; init; } = 0.5f;

    /// <summary>The item last snapped to, or -1.</summary>
    protected int SnapContentId { get; private set; } = -1;

    public void SnapMoveToCenter(Action? onComplete) => SnapMove(GetSnapContentId(), onComplete);

    public void SnapToNextContent() => SnapMove(Math.Min(GetCenterContentId() + 1, Items.Count - 1), onComplete: null);

    public void SnapMove(int id, Action? onComplete)
    {
        if (id < 0 || id >= Items.Count)
            return;

        SnapContentId = id;
        var distance = configuration.Along(Items[id]);
        var seconds = MathF.Min(MathF.Abs(distance) / SnapSpeed, MaxSnapDuration);
        Play(Root.MoveTo(Root.Position - configuration.Axis * distance, seconds), onComplete)
            .OnComplete(() => Snapped?.Invoke(id));
    }

    // By place rather than by id, as an endless row has no first or last.
    public void Step(int direction)
    {
        var from = IsMoving ? SnapContentId : GetCenterContentId();
        float Ahead(int id) =>
            (configuration.Along(Items[id]) - configuration.Along(Items[from])) * direction * configuration.Onward;

        SnapMove(Ids.Where(id => Ahead(id) > 0).OrderBy(Ahead).FirstOrDefault(from), onComplete: null);
    }

    protected override void Move(Action onComplete) => SnapMoveToCenter(onComplete);

    protected virtual int GetSnapContentId() => GetCenterContentId();

    private IEnumerable<int> Ids => System.Linq.Enumerable.Range(0, Items.Count);

    private int GetCenterContentId() => Ids.OrderBy(id => MathF.Abs(configuration.Along(Items[id]))).FirstOrDefault();
}

/// <summary>A snap that takes a short flick as a wish for the next item, though the old one is still the nearest.</summary>
public sealed class ScrollDirectionSnapBehaviour(ScrollConfiguration configuration, ScrollMoveBehaviour scrollMoveBehaviour)
    : ScrollSnapBehaviour(configuration)
{
    protected override int GetSnapContentId()
    {
        var centre = base.GetSnapContentId();
        return centre != SnapContentId ? centre : scrollMoveBehaviour.Velocity switch
        {
            < 0 => Math.Min(centre + 1, Items.Count - 1),
            > 0 => Math.Max(centre - 1, 0),
            _ => centre,
        };
    }
}
