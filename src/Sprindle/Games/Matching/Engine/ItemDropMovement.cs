/*
 * Flies an item to its slot, or home after a cancelled drop; both flights share one tween field,
 * where a new flight replaces the last. At the end MoveEnded is raised first, then the flight's
 * own closing step runs.
 */
using Sprindle.Toolkit.DragDrop.Drop;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Engine;

/// <summary>Lands an item in the slot that took it, or flies it home and makes it touchable again.</summary>
public sealed class ItemDropMovement(Group canvasGroup) : Component, IDropBehaviour
{
    private Node _startParent = null!;
    private Node? _contentTransform;
    private Tween? _moveTween;

    public event Action? MoveEnded;

    public float DropDuration { get; init; } = 0.5f;
    public float ReturnDuration { get; init; } = 1;

    public void Init(Node contentTransform) => _contentTransform = contentTransform;

    public void Drop(IDropSlot slot) => Move(slot.Position, DropDuration, () =>
    {
        Signals.Get<ParticleShowSignal>().Dispatch(Node.Position);
        // Sent on arrival, not on release, so GameState counts the item only once it has landed.
        Signals.Get<ItemDropSignal>().Dispatch();
    });

    /// <summary>
    /// Init's node only sets where the flight ends; the item becomes the first child of its
    /// starting parent.
    /// </summary>
    public void CancelDrop() => Move((_contentTransform ?? _startParent).Position, ReturnDuration, () =>
    {
        Node.SetParent(_startParent);
        Node.SiblingIndex = 0;
        canvasGroup.CatchesPointer = true;
    });

    protected override void Created() => _startParent = Node.Parent!;

    protected override void Disabled() => _moveTween?.Kill();

    private void Move(Vector2 to, float seconds, Action then) =>
        Node.MoveTo(to, seconds).Replacing(ref _moveTween).OnComplete(() =>
        {
            MoveEnded?.Invoke();
            then();
        });
}
