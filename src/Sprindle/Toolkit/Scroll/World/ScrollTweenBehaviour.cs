namespace Sprindle.Toolkit.Scroll.World;

/// <summary>A step of a sequence that is one tween.</summary>
public abstract class ScrollTweenBehaviour(Ease easeType) : ScrollBehaviour, ISequenceScrollBehaviour
{
    private Tween? _tweener;

    /// <summary>The root has moved with no drag: wire wrapping, resizing and following here.</summary>
    public event Action? Moved;

    public Ease EaseType { get; init; } = easeType;

    public bool IsCompleted { get; private set; }

    protected bool IsMoving => _tweener is { IsAlive: true };

    public void Execute() => Move(() => IsCompleted = true);

    public void Stop()
    {
        _tweener?.Kill();
        IsCompleted = false;
    }

    protected abstract void Move(Action onComplete);

    protected Tween Play(Tween tween, Action? onComplete) =>
        tween.Eased(EaseType).OnUpdate(() => Moved?.Invoke()).OnComplete(onComplete).Replacing(ref _tweener);
}
