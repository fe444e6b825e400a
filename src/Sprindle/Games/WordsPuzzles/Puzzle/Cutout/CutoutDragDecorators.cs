using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>Keeps an element under the finger.</summary>
public sealed class PositionChangerOnDrag : Component, IDragging
{
    public void Dragging(PointerEvent pointer) => Node.Position = pointer.World;
}

/// <summary>
/// Judges where an element was let go: near its silhouette it flies there and takes its place, anywhere else it flies back
/// to the tray.
/// </summary>
/// <param name="collider">What catches the pointer for the element; off while it flies.</param>
public sealed class PositionCheckerOnDrag(Graphic collider) : Component, IBeginDrag, IEndDrag
{
    private Node? _pairObject, _parent, _dragParent;
    private Tween? _moveTweener;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 0.5f;

    /// <summary>A release nearer than this to the silhouette lands, in world units.</summary>
    public float Delta { get; init; } = 1;

    public Node? PairObject => _pairObject;

    public bool IsPlaced { get; private set; }

    public void Init(Node duplicate, Node parent) => (_pairObject, _parent, _dragParent) = (duplicate, Node.Parent, parent);

    public bool IsNearToPairObject() =>
        _pairObject is { IsDestroyed: false } && Vector2.Distance(Node.Position, _pairObject.Position) < Delta;

    public float GetDurationByDistance(Vector2 position) => Vector2.Distance(Node.Position, position) / Speed;

    public void BeginDrag(PointerEvent pointer)
    {
        Signals.Get<DragElementBeginSignal>().Dispatch();
        Node.SetParent(_dragParent!);
    }

    public void EndDrag(PointerEvent pointer)
    {
        collider.CatchesPointer = false;
        if (IsNearToPairObject())
        {
            var place = _pairObject!.Position;
            MoveInWorld(place, () =>
            {
                Signals.Get<ParticleShowSignal>().Dispatch(place);
                DestroyPairObject();
            });
            return;
        }

        Signals.Get<ItemReturnToPlasterSignal>().Dispatch();
        Signals.Get<WrongActionSignal>().Dispatch();
        Node.SetParent(_parent!);
        MoveinLocal(_parent!.Position, () => collider.CatchesPointer = true);
    }

    public void MoveInWorld(Vector2 position, Action action) =>
        Node.MoveTo(position, GetDurationByDistance(position)).Eased(Ease.Linear).OnComplete(action).Replacing(ref _moveTweener);

    public void MoveinLocal(Vector2 position, Action action) =>
        Node.MoveLocalTo(Vector2.Zero, GetDurationByDistance(position)).Eased(Ease.Linear).OnComplete(action)
            .Replacing(ref _moveTweener);

    /// <summary>The element stands where its silhouette was.</summary>
    public void DestroyPairObject()
    {
        IsPlaced = true;
        Node.SetParent(_pairObject!.Parent!);
        _pairObject.Destroy();
    }

    public void SignalAboutItemPlaced() => Signals.Get<ItemPlacedSignal>().Dispatch();
}

/// <summary>Grows the element's picture to its full size while it is carried, and shrinks it back if it returns.</summary>
public sealed class ScalerOnDrag(PositionCheckerOnDrag positionChecker) : Component, IBeginDrag, IEndDrag
{
    private Node? _item;
    private Tween? _scaleTweener;
    private Vector2 _scaleBegin;

    public float Duration { get; init; } = 0.5f;

    public Vector2 ScaleEnd { get; init; } = Vector2.One;

    public void Init(Node item) => (_item, _scaleBegin) = (item, item.Scale);

    public void BeginDrag(PointerEvent pointer) => ScaleToThisVector(ScaleEnd);

    public void EndDrag(PointerEvent pointer)
    {
        if (!positionChecker.IsNearToPairObject())
            ScaleToThisVector(_scaleBegin);
    }

    public void ScaleToThisVector(Vector2 scale)
    {
        if (_item is not null)
            _item.ScaleTo(scale, Duration).Replacing(ref _scaleTweener);
    }
}

/// <summary>Says an element's name when it is picked up, and its own sound when it lands, after which the next may come.</summary>
public sealed class SoundPlayOnDrag(PositionCheckerOnDrag checker) : Component, IBeginDrag, IEndDrag
{
    private AudioClip? _elementNameSound, _elementSound;

    public void Init(AudioClip? elementNameSound, AudioClip? elementSound) =>
        (_elementNameSound, _elementSound) = (elementNameSound, elementSound);

    public void PlaySound(AudioClip? clip, Action? action)
    {
        if (clip is null)
        {
            action?.Invoke();
            return;
        }

        GameSoundsCollectionToPlay.PlaySoundList([clip]);
        if (action is not null)
            After(clip.Length, action);
    }

    public void BeginDrag(PointerEvent pointer) => PlaySound(_elementNameSound, null);

    public void EndDrag(PointerEvent pointer)
    {
        if (checker.IsNearToPairObject())
            PlaySound(_elementSound, () => Signals.Get<ItemPlacedSignal>().Dispatch());
    }
}
