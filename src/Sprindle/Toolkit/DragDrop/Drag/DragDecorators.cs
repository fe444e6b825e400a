using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drop;

namespace Sprindle.Toolkit.DragDrop.Drag;

/// <summary>
/// Keeps the point where the piece was grabbed under the finger, and waits at the screen's edge if the finger leaves.
/// </summary>
public sealed class DragFollower : Component, IBeginDrag, IDragging
{
    private Vector2 _grip;

    public void BeginDrag(PointerEvent pointer) => _grip = Node.Position - pointer.PressWorld;

    public void Dragging(PointerEvent pointer) => Node.Position = Camera.Main.View.Clamp(pointer.World + _grip);
}

/// <summary>Gives the piece another size while it is dragged, and for good once it has landed.</summary>
public sealed class DragScaler(IDroppable droppable) : Component, IBeginDrag, IEndDrag
{
    private Vector2 _startScale;
    private Tween? _scaleTweener;

    public float Scale { get; init; } = 1;

    public float ScaleDuration { get; init; } = 0.2f;

    public void BeginDrag(PointerEvent pointer) => Node.ScaleTo(Scale, ScaleDuration).Replacing(ref _scaleTweener);

    public void EndDrag(PointerEvent pointer)
    {
        if (!droppable.IsDropped)
            Node.ScaleTo(_startScale, ScaleDuration).Replacing(ref _scaleTweener);
    }

    protected override void Created() => _startScale = Node.Scale;
}

/// <summary>Lifts the piece to the front of another parent, or of its own to be dragged over the rest. It stays there.</summary>
public sealed class DragParentChanger(Node? dragParent = null) : Component, IBeginDrag
{
    public void Init(Node parent) => dragParent = parent;

    public void BeginDrag(PointerEvent pointer)
    {
        Node.SetParent(dragParent ?? Node.Parent!);
        Node.BringToFront();
    }
}

/// <summary>
/// Lets the pointer through the dragged piece to the slot below. Whoever wants it touchable again switches it back.
/// </summary>
public sealed class DragRaycastBlockDisabler(Group canvasGroup) : Component, IBeginDrag
{
    public void BeginDrag(PointerEvent pointer) => canvasGroup.CatchesPointer = false;
}

public sealed class DragUISoundPlayer : Component, IBeginDrag, IEndDrag
{
    public void BeginDrag(PointerEvent pointer) => SoundType.DragDown.Play();

    public void EndDrag(PointerEvent pointer) => SoundType.DragUp.Play();
}
