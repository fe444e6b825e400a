using Sprindle.Toolkit.Effects;

namespace Sprindle.Games.Matching.Tap.Cards;

/// <summary>A card that starts flat and flips open along its height.</summary>
public sealed class ScaleAppear : Component, IAppearing
{
    private Tween? _scaleTweener;
    private float _startScale;
    private bool _scaledUp;

    /// <summary>Raised as each scaling starts, with true and false in turn.</summary>
    public event Action<bool>? OnScaled;

    public float Duration { get; init; } = 0.3f;
    public Ease EaseType { get; init; } = Ease.InOutElastic;
    public Node Object => Node;

    private float Height { get => Node.Scale.Y; set => Node.Scale = Node.Scale with { Y = value }; }

    public void Appear(Action? onComplete = null) => Scale(_startScale, onComplete);

    public void Disappear(Action? onComplete = null) => Scale(0, onComplete);

    /// <summary>Opens a flat card, and flattens an open one.</summary>
    public void Scale(Action? onComplete = null) => Scale(_scaledUp ? 0 : 1, onComplete);

    public void Scale(float scale, Action? onComplete = null)
    {
        Tween.To(Node, () => Height, height => Height = height, scale, Duration)
            .Eased(EaseType).OnComplete(onComplete).Replacing(ref _scaleTweener);
        _scaledUp = !_scaledUp;
        OnScaled?.Invoke(_scaledUp);
    }

    protected override void Created() => (_startScale, Height) = (Height, 0.0001f);
}
