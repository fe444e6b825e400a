namespace Sprindle.Toolkit.Scroll.Snapping;

/// <summary>A row or column, usually an endless one, that comes to rest on whichever item is nearest its marker.</summary>
public class LerpScrollRect(Node content, Node? pointer = null) : SnapScrollView(content, pointer)
{
    public Node CentralScrollComponent => Nearest() ?? throw new InvalidOperationException($"{Content} has no items.");

    public void LerpByContentItemId(int id, Action? completeAction = null) => GlideTo(Content.Children[id], () =>
    {
        OnLerpCompleted();
        completeAction?.Invoke();
    });

    protected virtual void OnLerpCompleted() { }

    protected override void OnReleased() => LerpByContentItemId(CentralScrollComponent.SiblingIndex);

    protected override void Step(int direction)
    {
        if (Neighbour(direction) is { } next)
            LerpByContentItemId(next.SiblingIndex);
    }
}
