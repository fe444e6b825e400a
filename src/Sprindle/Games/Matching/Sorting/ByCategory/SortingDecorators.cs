using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;
using Sprindle.Toolkit.DragDrop.Drag;
using Sprindle.Toolkit.Effects.Particles;

namespace Sprindle.Games.Matching.Sorting.ByCategory;

/// <summary>
/// Judges where an element is let go: in the area of its group it flies to the area's next spot and stays there; anywhere
/// else it flies back to the tray. Either way it cannot be grabbed while it flies, and a placed one never again.
/// </summary>
/// <param name="collider">Touches the areas.</param>
/// <param name="drag">What lets the element be picked up.</param>
public sealed class ColliderChecker(Collider collider, DragEvents drag, ScaleOnDrag scaler, DragBeginSoundPlayer soundPlayer)
    : Component, IBeginDrag, IEndDrag, IContactTarget
{
    private string _tag = "";
    private GridPositionsContainer? _grid;
    private Tween? _moveTweener;
    private Node _parent = null!, _dragParent = null!;

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 10;

    public bool IsInsideArea { get; private set; }

    /// <summary>The tag of its group's area.</summary>
    public string Tag => _tag;

    /// <summary>Whether it is waiting on the tray for a child to pick it up.</summary>
    public bool IsWaiting => drag.IsEnabled && Node.Parent == _parent;

    public void Init(string tag, Vector2 scale, Node dragParent, AudioClip? sound)
    {
        (_tag, _parent, _dragParent) = (tag, Node.Parent!, dragParent);
        scaler.Init(scale);
        soundPlayer.SetSound(sound);
    }

    public void BeginDrag(PointerEvent pointer)
    {
        _moveTweener?.Kill();
        Signals.Get<DragElementBeginSignal>().Dispatch();
        Node.SetParent(_dragParent);
        Node.BringToFront();
    }

    public void EndDrag(PointerEvent pointer)
    {
        if (IsInsideArea && _grid?.GetNextPosition() is { } spot)
        {
            MoveInWorld(spot.Position, () =>
            {
                Signals.Get<ParticleShowSignal>().Dispatch(spot.Position);
                Signals.Get<ItemPlacedSignal>().Dispatch();
                Node.SetParent(spot);
            });
            scaler.Scale();
        }
        else
        {
            Node.SetParent(_parent);
            Signals.Get<ItemReturnToPlasterSignal>().Dispatch();
            MoveBackToTray(() => (collider.IsEnabled, drag.IsEnabled) = (true, true));
            Signals.Get<WrongActionSignal>().Dispatch();
        }

        (collider.IsEnabled, drag.IsEnabled) = (false, false);
    }

    void IContactTarget.OnContactEnter(Collider other)
    {
        if (other.Tag != _tag || _tag == "")
            return;

        IsInsideArea = true;
        _grid = other.Node.Get<GridPositionsContainer>();
    }

    void IContactTarget.OnContactExit(Collider other)
    {
        if (other.Tag == _tag)
            IsInsideArea = false;
    }

    private void MoveInWorld(Vector2 target, Action then) =>
        Node.MoveTo(target, Vector2.Distance(Node.Position, target) / Speed).Eased(Ease.Linear).OnComplete(then)
            .Replacing(ref _moveTweener);

    // The tray may slide while the element flies back to it, so the flight ends at the tray's spot wherever that is then.
    private void MoveBackToTray(Action then) =>
        Node.MoveLocalTo(Vector2.Zero, Vector2.Distance(Node.Position, _parent.Position) / Speed).Eased(Ease.Linear)
            .OnComplete(then).Replacing(ref _moveTweener);
}

/// <summary>The spots of an area, in the order it fills them. More elements than spots start on the first spot again.</summary>
public sealed class GridPositionsContainer(IReadOnlyList<Node> positions) : Component
{
    private int _currentNode;

    public Node? GetNextPosition()
    {
        if (positions.Count == 0)
            return null;

        var spot = positions[_currentNode];
        _currentNode = (_currentNode + 1) % positions.Count;
        return spot;
    }
}

/// <summary>Gives an element its size in its area.</summary>
public sealed class ScaleOnDrag : Component
{
    private Vector2 _endScale = Vector2.One;
    private Tween? _scaler;

    public float Duration { get; init; } = 0.2f;

    public void Init(Vector2 scale) => _endScale = scale;

    public void Scale() => Node.ScaleTo(_endScale, Duration).Replacing(ref _scaler);
}

/// <summary>Says an element's name whenever it is picked up.</summary>
public sealed class DragBeginSoundPlayer : Component, IBeginDrag
{
    private AudioClip? _sound;

    public void SetSound(AudioClip? sound) => _sound = sound;

    public void BeginDrag(PointerEvent pointer)
    {
        if (_sound is not null)
            GameSoundsCollectionToPlay.PlaySounds(_sound);
    }
}
