using Sprindle.Foundation.Utils;
using Sprindle.Games.Framework.Sounds;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>An element on the tray: tells its decorators which silhouette is its own, and puts its coloured picture in.</summary>
public sealed class DragElementsInstantiater(PositionCheckerOnDrag positionChecker, ScalerOnDrag scaler, SoundPlayOnDrag soundPlayer)
    : Component
{
    public CutoutPuzzleItemData PuzzleData { get; private set; } = null!;

    public void SetThisObjectIntoDrag(CutoutPuzzleItemData puzzleData, Node dragParent)
    {
        PuzzleData = puzzleData;
        positionChecker.Init(puzzleData.ShadeObject, dragParent);
        InstantiateColoredItem();
    }

    public void InstantiateColoredItem()
    {
        var colored = PuzzleData.ColoredObject.Instantiate(Node);
        colored.Node.LocalPosition = Vector2.Zero;
        scaler.Init(colored.Node);
        soundPlayer.Init(colored.ElementNameSound, colored.ElementSound);
    }
}

/// <summary>
/// Judges where an element is let go: near its silhouette it flies there and takes its place; anywhere else it is a mistake,
/// and it flies back to the tray. It cannot be grabbed while it flies, nor ever again once it has landed.
/// </summary>
/// <param name="collider">What lets the element be picked up.</param>
public sealed class PositionCheckerOnDrag(DragEvents collider) : Component, IBeginDrag, IEndDrag
{
    private Node _pairObject = null!, _parent = null!, _dragParent = null!;
    private Tween? _moveTweener;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 0.5f;

    /// <summary>Let go nearer than this, in world units, to its silhouette, an element lands.</summary>
    public float Delta { get; init; } = 1;

    /// <summary>Its silhouette, until it has landed there.</summary>
    public Node PairObject => _pairObject;

    /// <summary>Whether it waits on the tray for a child to pick it up.</summary>
    public bool IsWaiting => collider.IsEnabled && Node.Parent == _parent;

    public void Init(Node duplicate, Node parent) => (_pairObject, _parent, _dragParent) = (duplicate, Node.Parent!, parent);

    public bool IsNearToPairObject() => Vector2.Distance(Node.Position, _pairObject.Position) < Delta;

    public float GetDurationByDistance(Vector2 position) => Vector2.Distance(Node.Position, position) / Speed;

    public void BeginDrag(PointerEvent pointer)
    {
        Signals.Get<DragElementBeginSignal>().Dispatch();
        Node.SetParent(_dragParent);
        Node.BringToFront();
    }

    public void EndDrag(PointerEvent pointer)
    {
        collider.IsEnabled = false;
        if (IsNearToPairObject())
        {
            var place = _pairObject.Position;
            MoveInWorld(place, () =>
            {
                Signals.Get<ParticleShowSignal>().Dispatch(place);
                DestroyPairObject();
            });
            return;
        }

        Signals.Get<ItemReturnToPlasterSignal>().Dispatch();
        Signals.Get<WrongActionSignal>().Dispatch();
        Node.SetParent(_parent);
        MoveinLocal(_parent.Position, () => collider.IsEnabled = true);
    }

    public void MoveInWorld(Vector2 position, Action action) =>
        Node.MoveTo(position, GetDurationByDistance(position)).Eased(Ease.Linear).OnComplete(action).Replacing(ref _moveTweener);

    // The tray may slide on during the flight, so the flight ends on the tray wherever it is by then.
    public void MoveinLocal(Vector2 position, Action action) =>
        Node.MoveLocalTo(Vector2.Zero, GetDurationByDistance(position)).Eased(Ease.Linear).OnComplete(action)
            .Replacing(ref _moveTweener);

    /// <summary>The element takes the silhouette's place in the picture, and the silhouette goes.</summary>
    public void DestroyPairObject()
    {
        Node.SetParent(_pairObject.Parent!);
        _pairObject.Destroy();
    }

    public void SignalAboutItemPlaced() => Signals.Get<ItemPlacedSignal>().Dispatch();
}

/// <summary>Lets an element grow to its full size when it is picked up, and shrink back if it misses.</summary>
public sealed class ScalerOnDrag(PositionCheckerOnDrag positionChecker) : Component, IBeginDrag, IEndDrag
{
    private Node _item = null!;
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

    public void ScaleToThisVector(Vector2 scale) => _item.ScaleTo(scale, Duration).Replacing(ref _scaleTweener);
}

/// <summary>Says an element's name whenever it is picked up, and its sound when it lands; the next element comes after that.</summary>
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

        GameSoundsCollectionToPlay.PlaySounds(clip);
        this.Timeout(clip.Length, action);
    }

    public void BeginDrag(PointerEvent pointer) => PlaySound(_elementNameSound, null);

    public void EndDrag(PointerEvent pointer)
    {
        if (checker.IsNearToPairObject())
            PlaySound(_elementSound, checker.SignalAboutItemPlaced);
    }
}
