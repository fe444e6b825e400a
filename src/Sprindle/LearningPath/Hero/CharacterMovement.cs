using Sprindle.LearningPath.Path;
using Sprindle.Toolkit.Geometry;

namespace Sprindle.LearningPath.Hero;

/// <summary>Walks the hero from stop to stop, to whichever is selected.</summary>
public sealed class CharacterMovement(Node character, IPath path) : Component, ICharacterMovement, ICharacterMovementNotifier
{
    private Tween? _walk;
    private bool _isMoving;
    private bool _isAllowedToMove = true;

    /// <summary>The stop that the hero stands on or passed last; none until it is placed.</summary>
    private IPathItem? _currentPathItem;

    public event Action? OnMoveBegan, OnMoveEnd, OnMoveAllowed, OnMoveDisallowed;

    /// <summary>World units a second.</summary>
    public float MoveSpeed { get; init; } = 2;

    public Direction MovementDirection { get; private set; }

    public void Init(IPathItem item) => _currentPathItem = item;

    public void AllowMove()
    {
        _isAllowedToMove = true;
        OnMoveAllowed?.Invoke();
    }

    public void DisallowMove()
    {
        _isAllowedToMove = false;
        OnMoveDisallowed?.Invoke();
    }

    public void Move(IPathItem target)
    {
        if (!_isAllowedToMove || _currentPathItem is null)
            return;

        if (target == _currentPathItem && !_isMoving)
            Reach(target);
        else
            Walk(_currentPathItem, target);
    }

    protected override void Enabled() =>
        Subscribe(() => path.OnCurrentPathChanged += Move, () => path.OnCurrentPathChanged -= Move);

    protected override void Destroyed() => _walk?.Kill();

    private void Walk(IPathItem from, IPathItem target)
    {
        var range = path.CalculatePath(from, target, path.CalculateDirection(from, target));
        if (from == target)
            range.Add(target);

        // Turning back to the stop just passed is a walk against the way the hero was going.
        MovementDirection = from != target ? path.CalculateDirection(from, target)
            : target.Position.X < character.X ? Direction.Backward
            : Direction.Forward;

        List<Vector2> points = [character.Position, .. range.Skip(1).Select(item => item.Position)];
        var seconds = MoveDurationInPath.CalculateMoveDuration(character, points, MoveSpeed);
        OnMoveBegan?.Invoke();
        _isMoving = true;
        character.MoveAlong(points, seconds, index => _currentPathItem = range[index])
            .OnComplete(() => Reach(target))
            .Replacing(ref _walk);
    }

    private void Reach(IPathItem item)
    {
        _isMoving = false;
        item.Reach();
        OnMoveEnd?.Invoke();
    }
}
