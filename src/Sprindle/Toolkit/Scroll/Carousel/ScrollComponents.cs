namespace Sprindle.Toolkit.Scroll.Carousel;

/// <summary>One card of a carousel.</summary>
public sealed class ScrollComponentState : Component
{
    /// <summary>1 in the middle, 0 at the screen's edge.</summary>
    public event Action<float>? OnPercentageOfPositionRelativeToCenterChange;

    public float Position { get => Node.AnchoredPosition.X; set => Node.At(value, Node.AnchoredPosition.Y); }

    public void UpdateScale(float initialScale, float deltaScale)
    {
        var nearness = Mathf.InverseLerp(ScrollData.Gap, 0, MathF.Abs(Position));
        OnPercentageOfPositionRelativeToCenterChange?.Invoke(nearness);
        Node.Scaled(initialScale + nearness * deltaScale);
    }

    /// <summary>Puts the card at the arc's height.</summary>
    public void CalculateOneDimensionPosition(float curvature, float positionAdjust) =>
        Node.At(Position, curvature * 10 * (float.CosPi(Position / ScrollData.Gap / 2) + positionAdjust));
}

/// <summary>A tap selects the card in the middle, and fetches one at the side. A card on the move takes no notice.</summary>
public sealed class ScrollComponentClickHandler : Component, ISelectedNotifier
{
    private const float Tolerance = 0.1f;

    public event Action? OnSelected;

    protected override void Enabled() => Listen(Node.Get<Button>(), OnClick);

    private void OnClick()
    {
        if (StandsAt(0))
            OnSelected?.Invoke();
        else if (StandsAt(1) || StandsAt(-1))
            Signals.Get<ScrollSwipeSignal>().Dispatch(StandsAt(1) ? -1 : 1);
    }

    private bool StandsAt(int slot) => MathF.Abs(Node.Get<ScrollComponentState>().Position - slot * ScrollData.Gap) <= Tolerance;
}
