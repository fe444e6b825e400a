using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Sorting.BigAndSmall;

/// <summary>
/// Judges where an item is let go: over the box of its size it flies above the box, drops in and vanishes with a burst;
/// anywhere else, over another box too, it is a mistake and it flies back. Boxes of other sizes that it touches do not count.
/// </summary>
/// <param name="drag">What lets the item be picked up.</param>
public sealed class ColliderChecker(DragEvents drag) : Component, IBeginDrag, IEndDrag, IContactTarget
{
    private string? _tag;
    private Vector2 _position;
    private Tween? _moveTweener;
    private Node? _colliderObject;
    private Node _dragParent = null!, _oldParent = null!;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>The tag of the box of its size.</summary>
    public string? Tag => _tag;

    public bool IsWaiting => drag.IsEnabled && Node.Parent == _oldParent && _moveTweener is not { IsAlive: true };

    public void Init(string? tag, Node dragParent) =>
        (_tag, _position, _dragParent, _oldParent) = (tag, Node.Position, dragParent, Node.Parent!);

    public void BeginDrag(PointerEvent pointer)
    {
        _moveTweener?.Kill();
        Node.SetParent(_dragParent);
        Node.BringToFront();
    }

    public void EndDrag(PointerEvent pointer)
    {
        if (_colliderObject is { } box)
        {
            drag.IsEnabled = false;
            var (above, inside) = (box.Get<AdditivePositionContainer>().AdditivePosition, box.Position);
            Node.MoveToHere(above, Speed, () =>
            {
                Node.SetParent(box);
                Node.MoveToHere(inside, Speed, () =>
                {
                    Signals.Get<SortingElementPlacedSignal>().Dispatch();
                    Signals.Get<ParticleShowSignal>().Dispatch(inside);
                    Node.IsActive = false;
                }, ref _moveTweener);
            }, ref _moveTweener);
            return;
        }

        Signals.Get<WrongActionSignal>().Dispatch();
        Node.MoveToHere(_position, Speed, () => Node.SetParent(_oldParent), ref _moveTweener);
    }

    void IContactTarget.OnContactEnter(Collider other)
    {
        if (_tag is not null && other.Tag == _tag)
            _colliderObject = other.Node;
    }

    void IContactTarget.OnContactExit(Collider other)
    {
        if (other.Node == _colliderObject)
            _colliderObject = null;
    }
}
