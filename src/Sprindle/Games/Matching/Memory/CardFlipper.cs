namespace Sprindle.Games.Matching.Memory;

/// <summary>
/// Turns a card over: one side narrows to nothing, then the other widens. Author the picture side inactive, with no width.
/// </summary>
public sealed class CardFlipper(Node backSide, Node objectSide) : Component
{
    private static readonly Vector2 Edgewise = new(0, 1);

    private Sequence? _flipTween;

    /// <summary>Raised as a flip starts: true if the card is opening.</summary>
    public event Action<bool>? Flipped;

    /// <summary>Changes as a flip starts.</summary>
    public bool IsBackSide { get; private set; } = true;

    /// <summary>Of each half of a flip.</summary>
    public float FlipDuration { get; init; } = 0.25f;

    /// <summary>If set, the picture side takes this long to narrow, barely moving at first: time for a last look.</summary>
    public float? LingerDuration { get; init; }

    public void FlipCard(Action? onComplete = null)
    {
        Flipped?.Invoke(IsBackSide);
        var (hide, show) = IsBackSide ? (backSide, objectSide) : (objectSide, backSide);
        _flipTween?.Kill();
        _flipTween = Node.Sequence()
            .Append(!IsBackSide && LingerDuration is { } seconds
                ? hide.ScaleTo(Edgewise, seconds).Eased(Ease.InExpo)
                : hide.ScaleTo(Edgewise, FlipDuration))
            .Call(() => (show.IsActive, hide.IsActive) = (true, false))
            .Append(show.ScaleTo(1, FlipDuration));
        _flipTween.OnComplete(onComplete);
        IsBackSide = !IsBackSide;
    }

    public void ResetFlip()
    {
        _flipTween?.Kill();
        IsBackSide = true;
        (backSide.Scale, backSide.IsActive) = (Vector2.One, true);
        (objectSide.Scale, objectSide.IsActive) = (Edgewise, false);
    }

    protected override void Disabled() => _flipTween?.Kill();
}
