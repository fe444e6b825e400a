using Sprindle.Games.Matching.Tap;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Arithmetic;

/// <summary>
/// A sign's card. Let go near the box, the right sign glides in and answers the round; a wrong one makes the box shake and
/// flies home; anywhere else it flies home.
/// </summary>
/// <param name="image">Takes touches only while the card is at home.</param>
public sealed class EquationChecker(ArithmeticType arithmeticType, Graphic image) : Component, IBeginDrag, IEndDrag
{
    private Vector2 _startPosition;
    private Node? _parent, _dragParent;
    private Shaker? _pairObject;
    private ArithmeticType _trueType;
    private Tween? _moveTweener;

    /// <summary>In world units.</summary>
    public float DeltaDistance { get; init; } = 1;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 10;

    public ArithmeticType ArithmeticType => arithmeticType;

    public bool IsRight => arithmeticType == _trueType;

    /// <summary>The box where the sign belongs.</summary>
    public Node? Box => _pairObject?.Node;

    public bool IsAtHome => image.CatchesPointer;

    public void Init(Shaker shaker, Node dragParent, ArithmeticType trueType)
    {
        (_startPosition, _parent) = (Node.Position, Node.Parent);
        (_pairObject, _dragParent, _trueType) = (shaker, dragParent, trueType);
    }

    public void BeginDrag(PointerEvent pointer)
    {
        _moveTweener?.Kill();
        Node.SetParent(_dragParent!);
    }

    public void EndDrag(PointerEvent pointer)
    {
        image.CatchesPointer = false;
        Node.SetParent(_parent!);
        var box = _pairObject!.Node.Position;
        var near = Vector2.Distance(Node.Position, box) < DeltaDistance;
        if (near && IsRight)
        {
            Move(box, () =>
            {
                Signals.Get<ParticleShowSignal>().Dispatch(box);
                Signals.Get<LevelCompletedSignal>().Dispatch();
            });
            return;
        }

        if (near)
        {
            _pairObject.Shake();
            Signals.Get<WrongActionSignal>().Dispatch();
        }

        Move(_startPosition, () => image.CatchesPointer = true);
    }

    private void Move(Vector2 to, Action arrived) =>
        Node.MoveTo(to, Vector2.Distance(Node.Position, to) / Speed).Eased(Ease.Linear).OnComplete(arrived)
            .Replacing(ref _moveTweener);
}
