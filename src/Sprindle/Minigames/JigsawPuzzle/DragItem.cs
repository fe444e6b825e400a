using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Minigames.JigsawPuzzle;

/// <summary>
/// What a draggable part is given: its picture, the same as large as its slot shows it, the part in the animal that it belongs
/// on, and the board.
/// </summary>
public sealed record JigsawDragData(Image Image, Sprite InSlot, Node Pair, Node Parent);

/// <summary>Hands a new draggable part what each of its drag components needs.</summary>
public sealed class DragInitializer(ItemScalerDrag scaler, ItemPositionCheckerDrag positioner, ParentChangerDrag parentChanger)
    : Component
{
    public ItemPositionCheckerDrag Positioner => positioner;

    public void Initialize(JigsawDragData data)
    {
        positioner.Init(data.Image.Sprite, data.InSlot, data.Pair);
        scaler.Init(data.Image.Node.Size);
        parentChanger.Init(data.Parent);
    }
}

/// <summary>
/// Follows the finger, and when let go flies onto its place if it is near enough, there to stay, or else back to its slot. In
/// the slot it shows its larger picture, and once taken the one that matches its place.
/// </summary>
public sealed class ItemPositionCheckerDrag(DragEvents draggable, Image image) : Component, IBeginDrag, IDragging, IEndDrag
{
    private Vector2 _startPosition;
    private Tween? _positionTweener;
    private Sprite? _onBoard, _inSlot;

    /// <summary>World units a second, on the way in or back.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>A drop nearer than this to its place counts.</summary>
    public float Delta { get; init; } = 0.5f;

    public Node? PairObject { get; private set; }

    public bool IsPlaced { get; private set; }

    public void Init(Sprite? onBoard, Sprite inSlot, Node pair) =>
        (_onBoard, _inSlot, image.Sprite, PairObject) = (onBoard, inSlot, inSlot, pair);

    public bool IsNearToPairObject() => Vector2.Distance(Node.Position, PairObject!.Position) < Delta;

    public void BeginDrag(PointerEvent pointer) => (_startPosition, image.Sprite) = (Node.Position, _onBoard);

    public void Dragging(PointerEvent pointer) => Node.Position = pointer.World;

    public void EndDrag(PointerEvent pointer)
    {
        draggable.IsEnabled = false;
        if (IsNearToPairObject())
        {
            IsPlaced = true;
            Fly(PairObject!.Position, Placed);
        }
        else
        {
            image.Sprite = _inSlot;
            Fly(_startPosition, () => draggable.IsEnabled = true);
        }
    }

    private void Placed()
    {
        // Drawn where its part was drawn, so a head lies over the body as it did in the whole animal, and as flat.
        image.Shadow = null;
        Node.SetParent(PairObject!.Parent!);
        Node.SiblingIndex = PairObject.SiblingIndex + 1;
        Signals.Get<AnimalPartPlacedSignal>().Dispatch();
        Signals.Get<ParticleShowSignal>().Dispatch(PairObject.Position);
    }

    private void Fly(Vector2 target, Action done)
    {
        _positionTweener?.Kill();
        _positionTweener = Node.MoveTo(target, Vector2.Distance(Node.Position, target) / Speed).OnComplete(done);
    }
}

/// <summary>Grows a part from its size in the slot to its size in the animal while it is dragged, and back if it returns.</summary>
public sealed class ItemScalerDrag(ItemPositionCheckerDrag positionChecker) : Component, IBeginDrag, IEndDrag
{
    private Vector2 _startSize, _endSize;
    private Tween? _scaleTweener;

    public float Duration { get; init; } = 0.2f;

    /// <summary>
    /// Takes the part's own size. In the slot it keeps the slot's square, its picture fitted within, so that a thin tail is as
    /// easy to take hold of as a body.
    /// </summary>
    public void Init(Vector2 size) => (_endSize, _startSize) = (size, Node.Size);

    public void BeginDrag(PointerEvent pointer) => Node.ResizeTo(_endSize, Duration).Replacing(ref _scaleTweener);

    public void EndDrag(PointerEvent pointer)
    {
        if (!positionChecker.IsNearToPairObject())
            Node.ResizeTo(_startSize, Duration).Replacing(ref _scaleTweener);
    }
}

/// <summary>Lifts a part out of its slot onto the board while it is dragged, and puts it back in the slot if it returns.</summary>
public sealed class ParentChangerDrag(ItemPositionCheckerDrag positionChecker) : Component, IBeginDrag, IEndDrag
{
    private Node? _itemParent, _parent;

    public void Init(Node parent) => (_parent, _itemParent) = (parent, Node.Parent);

    public void BeginDrag(PointerEvent pointer)
    {
        Node.SetParent(_parent!);
        Node.BringToFront();
    }

    public void EndDrag(PointerEvent pointer)
    {
        if (!positionChecker.IsNearToPairObject())
            Node.SetParent(_itemParent!);
    }
}

/// <summary>The sounds of picking a part up and letting it go.</summary>
public sealed class SoundDrag : Component, IBeginDrag, IEndDrag
{
    public void BeginDrag(PointerEvent pointer) => SoundType.DragUp.Play();

    public void EndDrag(PointerEvent pointer) => SoundType.DragDown.Play();
}
