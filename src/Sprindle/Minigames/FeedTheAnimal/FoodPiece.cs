using Sprindle.Toolkit.Audio.Interface;
using Sprindle.Toolkit.DragDrop.Drag;

namespace Sprindle.Minigames.FeedTheAnimal;

/// <summary>
/// A food on the table: it follows the finger and flies back to its place when let go. Once the animal eats, no food moves
/// again, not even one that was still on its way back.
/// </summary>
public sealed class PositionChangerDrag(
    DragEvents draggable, Image image, FeedSpotChecker feedSpot, SoundPlayerOnDragBegin sound) : Component
{
    private Vector2 _startPosition;
    private Tween? _positionTweener;
    private bool _isFed;

    /// <summary>World units a second, on the way back.</summary>
    public float Speed { get; init; } = 1;

    public void Init(Foods foods)
    {
        image.Sprite = foods.FoodSprite;
        feedSpot.Init(foods.FoodType);
        sound.Init(foods.FoodSound);
    }

    public void BeginDrag(PointerEvent pointer)
    {
        _startPosition = Node.Position;
        SoundType.DragDown.Play();
    }

    public void Dragging(PointerEvent pointer) => Node.Position = pointer.World;

    public void EndDrag(PointerEvent pointer)
    {
        draggable.IsEnabled = false;
        PositionChange(_startPosition, () => draggable.IsEnabled = !_isFed);
        SoundType.DragUp.Play();
    }

    /// <summary>Moves to a place in the world, then does what is given.</summary>
    public void PositionChange(Vector2 target, Action done)
    {
        _positionTweener?.Kill();
        _positionTweener = Node.MoveTo(target, Vector2.Distance(Node.Position, target) / Speed).OnComplete(done);
    }

    public void SwitchOffDraggable() => (_isFed, draggable.IsEnabled) = (true, false);

    protected override void Enabled()
    {
        Subscribe(() => draggable.OnDragBegin += BeginDrag, () => draggable.OnDragBegin -= BeginDrag);
        Subscribe(() => draggable.OnDragging += Dragging, () => draggable.OnDragging -= Dragging);
        Subscribe(() => draggable.OnDragEnd += EndDrag, () => draggable.OnDragEnd -= EndDrag);
        Listen<EatingBeginSignal>(SwitchOffDraggable);
    }
}

/// <summary>Tells the animal when its food is let go over the mouth.</summary>
public sealed class FeedSpotChecker(DragEvents draggable, Collider collider) : Component, IContactTarget
{
    private FoodType _type;
    private bool _inMouthArea;

    public FoodType Type => _type;

    public void Init(FoodType type) => _type = type;

    public void OnContactEnter(Collider other) => _inMouthArea |= IsMouth(other);

    public void OnContactExit(Collider other) => _inMouthArea &= !IsMouth(other);

    public void EndDrag(PointerEvent pointer)
    {
        // A flick can reach the mouth and let go within one frame, before the contact is reported.
        if (_inMouthArea || collider.Overlapping().Exists(IsMouth))
            Signals.Get<FeedSpottedSignal>().Dispatch(_type, Node);
    }

    protected override void Enabled() =>
        Subscribe(() => draggable.OnDragEnd += EndDrag, () => draggable.OnDragEnd -= EndDrag);

    private static bool IsMouth(Collider other) => other.Tag == GameConstants.MOUTH_TAG;
}

/// <summary>A food in the hand is drawn over the others and the animal.</summary>
public sealed class SortingLayerChangerDrag(DragEvents draggable) : Component
{
    public int DefaultLayer { get; init; } = 1;

    public int DragLayer { get; init; } = 2;

    protected override void Started() => Node.Order = DefaultLayer;

    protected override void Enabled()
    {
        Subscribe(() => draggable.OnDragBegin += BeginDrag, () => draggable.OnDragBegin -= BeginDrag);
        Subscribe(() => draggable.OnDragEnd += EndDrag, () => draggable.OnDragEnd -= EndDrag);
    }

    private void BeginDrag(PointerEvent pointer) => Node.Order = DragLayer;

    private void EndDrag(PointerEvent pointer) => Node.Order = DefaultLayer;
}

/// <summary>A food says what it is as it is picked up.</summary>
public sealed class SoundPlayerOnDragBegin(DragEvents draggable, AudioSource audioSource) : Component
{
    public void Init(AudioClip? sound) => audioSource.Clip = sound;

    public void BeginDrag(PointerEvent pointer)
    {
        if (audioSource.Clip is not null)
            audioSource.Play();
    }

    protected override void Enabled() =>
        Subscribe(() => draggable.OnDragBegin += BeginDrag, () => draggable.OnDragBegin -= BeginDrag);
}
