using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Variants.Alligator;

/// <summary>
/// A sign that is right when it is let go near the place between the numbers and opens to the larger one. Any other drop is a
/// mistake, and it flies back.
/// </summary>
public sealed class SignChecker(
    SignsType sign, Node center, Group image, ValueInstantiater valueInstantiater, ParentChanger parentChanger,
    ScalerOnDragElement scaler) : Component, IBeginDrag, IEndDrag
{
    private Vector2 _startPosition;
    private Vector2? _home;
    private Tween? _positionTweener;
    private Node _parent = null!;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>How near the middle, in world units, a drop counts.</summary>
    public float Delta { get; init; } = 0.5f;

    public SignsType Sign => sign;

    /// <summary>The place between the numbers.</summary>
    public Node Center => center;

    public bool IsNearToPairObject() => Vector2.Distance(Node.Position, center.Position) < Delta;

    public bool IsTrueSign() => valueInstantiater.CurrentSign == sign;

    // Its home is where the row laid it out, which it has done by the first touch.
    public void BeginDrag(PointerEvent pointer)
    {
        _startPosition = Node.Position;
        _home ??= _startPosition;
    }

    public void EndDrag(PointerEvent pointer)
    {
        image.CatchesPointer = false;
        if (IsNearToPairObject() && IsTrueSign())
        {
            PositionChange(center.Position, () =>
            {
                Signals.Get<LevelCompletedSignal>().Dispatch();
                Signals.Get<ParticleShowSignal>().Dispatch(center.Position);
                parentChanger.ChangeParent(center);
            });
            return;
        }

        Signals.Get<WrongActionSignal>().Dispatch();
        PositionChange(_startPosition, () =>
        {
            image.CatchesPointer = true;
            Node.SetParent(_parent);
        });
    }

    public void PositionChange(Vector2 target, Action? action)
    {
        _positionTweener?.Kill();
        _positionTweener = Node.MoveTo(target, Vector2.Distance(Node.Position, target) / Speed).OnComplete(action);
    }

    /// <summary>Sends the sign home for the next round, touchable again and at its first size.</summary>
    public void SetDefaultPlace()
    {
        image.CatchesPointer = true;
        Node.SetParent(_parent);
        scaler.ScaleToDefault();
        if (_home is { } home)
            PositionChange(home, null);
    }

    protected override void Started() => _parent = Node.Parent!;

    protected override void Enabled() => Listen<LevelEndSignal>(SetDefaultPlace);
}

/// <summary>Lifts a sign above everything while it is dragged.</summary>
public sealed class ParentChanger(Node dragParent) : Component, IBeginDrag
{
    public void BeginDrag(PointerEvent pointer) => ChangeParent(dragParent);

    public void ChangeParent(Node parent) => Node.SetParent(parent);
}

/// <summary>Grows a sign while it is dragged, and keeps it so only where it is right.</summary>
public sealed class ScalerOnDragElement(Func<bool> isPlacedRight) : Component, IBeginDrag, IEndDrag
{
    private Tween? _scaleTweener;
    private Vector2 _scaleBegin;

    public float Duration { get; init; } = 0.2f;
    public Vector2 ScaleEnd { get; init; } = Vector2.One;

    public void BeginDrag(PointerEvent pointer) => ScaleToThisVector(ScaleEnd);

    public void EndDrag(PointerEvent pointer)
    {
        if (!isPlacedRight())
            ScaleToThisVector(_scaleBegin);
    }

    public void ScaleToThisVector(Vector2 scale) => Node.ScaleTo(scale, Duration).Replacing(ref _scaleTweener);

    public void ScaleToDefault()
    {
        _scaleTweener?.Kill();
        Node.Scale = _scaleBegin;
    }

    protected override void Started() => _scaleBegin = Node.Scale;
}
