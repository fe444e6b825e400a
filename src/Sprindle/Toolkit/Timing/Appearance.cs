namespace Sprindle.Toolkit.Timing;

/// <summary>Slides a panel between its shown and hidden places.</summary>
public class Appearance(Node targetTransform, ShowHidePosition showHidePosition) : Component
{
    private Tween? _moveTween;

    public event Action? OnShowed, OnHidden;

    public float HideOrShowDuration { get; init; } = 1;

    /// <summary>The side last asked for, whether or not the panel has got there.</summary>
    public bool IsVisible { get; private set; }

    protected Node Target => targetTransform;

    public void Show() => DOShow();

    public void Hide() => DOHide();

    public Tween DOShow() => Show(HideOrShowDuration);

    public Tween DOHide() => Hide(HideOrShowDuration);

    public Tween Show(float duration)
    {
        IsVisible = true;
        return MoveTo(showHidePosition.GetShowPosition(), duration).OnComplete(OnShowed).Replacing(ref _moveTween);
    }

    public Tween Hide(float duration)
    {
        IsVisible = false;
        return MoveTo(showHidePosition.GetHidePosition(), duration).OnComplete(OnHidden).Replacing(ref _moveTween);
    }

    protected virtual Tween MoveTo(Vector2 target, float duration) => Target.Set(node => node.Z = 0).MoveTo(target, duration);

    protected override void Disabled() => _moveTween?.Kill();
}

/// <summary>An <see cref="Appearance"/> that only moves up and down.</summary>
public sealed class AppearanceY(Node targetTransform, ShowHidePosition showHidePosition)
    : Appearance(targetTransform, showHidePosition)
{
    protected override Tween MoveTo(Vector2 target, float duration) => Target.MoveYTo(target.Y, duration);
}
