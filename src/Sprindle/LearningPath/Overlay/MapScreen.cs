/*
 * Animates a map between its rolled-up start and its open size over a dimmed background. Open and
 * Close each build a sequence and store it in the same field, replacing the one under way. The
 * content fades in only after the map has unrolled.
 */
namespace Sprindle.LearningPath.Overlay;

/// <summary>A rolled-up map that drops in and unrolls. Opening and closing may cut each other short at any moment.</summary>
public sealed class MapScreen(Node map, CanvasGroupFader content, Graphic dim, Vector2 openSize) : Component
{
    /// <summary>
    /// The rolled-up state, taken once on creation, so that Close returns there even from a
    /// half-finished opening.
    /// </summary>
    private Vector2 _startScale, _startSize, _startPosition;
    private Tween? _sequence;

    public float FadeAlpha { get; init; } = 0.5f;

    public float FadeDuration { get; init; } = 0.3f;

    public float MoveDuration { get; init; } = 0.5f;

    public float RollDuration { get; init; } = 0.5f;

    public Ease RollEase { get; init; } = Ease.InOutQuart;

    /// <summary>From the start of its opening to the start of its closing.</summary>
    public bool IsOpen { get; private set; }

    public void Open()
    {
        IsOpen = true;
        // Taps are caught from the first moment of opening and let through only when closing has
        // finished.
        dim.CatchesPointer = true;
        // The dimming and the drop run together, then the unrolling: with the default durations,
        // 0.5 and 0.5 seconds, so the content starts after 1 second.
        Node.Sequence()
            .Append(dim.FadeTo(FadeAlpha, FadeDuration))
            .Join(map.MoveAnchoredTo(_startPosition with { Y = 0 }, MoveDuration).Eased(Ease.OutBounce))
            .Append(map.ResizeTo(openSize, RollDuration).Eased(RollEase))
            .Join(map.ScaleTo(1, RollDuration).Eased(RollEase))
            .OnComplete(content.FadeIn)
            .Replacing(ref _sequence);
    }

    public void Close()
    {
        IsOpen = false;
        Node.Sequence()
            .Append(map.ResizeTo(_startSize, RollDuration).Eased(RollEase))
            .Join(map.ScaleTo(_startScale, RollDuration).Eased(RollEase))
            .Append(dim.FadeTo(0, FadeDuration))
            .Join(map.MoveAnchoredTo(_startPosition, MoveDuration).Eased(Ease.InOutBack))
            .OnComplete(() => dim.CatchesPointer = false)
            .Replacing(ref _sequence);
    }

    protected override void Created() => (_startScale, _startSize, _startPosition) = (map.Scale, map.Size, map.AnchoredPosition);
}

/// <summary>Fades a group in, and takes it away at once.</summary>
public sealed class CanvasGroupFader(Group group) : Component
{
    private Tween? _fade;

    public float FadeDuration { get; init; } = 0.5f;

    public void FadeIn() => group.FadeTo(1, FadeDuration).OnComplete(() => group.CatchesPointer = true).Replacing(ref _fade);

    public void FadeOut()
    {
        // A fade still running would raise the alpha again after it is set to 0.
        _fade?.Kill();
        (group.Alpha, group.CatchesPointer) = (0, false);
    }
}
