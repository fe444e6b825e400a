using Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

namespace Sprindle.Games.WordsPuzzles.Puzzle.Tray;

/// <summary>
/// A tray that waits just beyond the screen's right edge and slides in by its own width while an element waits on it. Where
/// in and out are is settled once, from the screen's width when the tray is made.
/// </summary>
/// <param name="rightCorner">The tray's right end.</param>
/// <param name="leftCorner">The tray's left end.</param>
public sealed class PlasterMover(Node rightCorner, Node leftCorner) : Component
{
    private Tween? _moveTweener;
    private float _distance;
    private Vector2 _enterPosition, _outPosition;

    public float Duration { get; init; } = 0.3f;

    /// <summary>Whether it has come all the way in.</summary>
    public bool IsIn => _moveTweener is not { IsAlive: true } && Node.Position == _enterPosition;

    public void MoveToScene() => Node.MoveTo(_enterPosition, Duration).Replacing(ref _moveTweener);

    public void MoveFromScene() => Node.MoveTo(_outPosition, Duration).Replacing(ref _moveTweener);

    protected override void Started()
    {
        _distance = Vector2.Distance(rightCorner.Position, leftCorner.Position);
        var edge = Camera.Main.ScreenToWorld(new(Run.Current.ScreenSize.X, 0)).X;
        Node.Position = _outPosition = Node.Position with { X = edge + _distance * 0.5f };
        _enterPosition = _outPosition with { X = _outPosition.X - _distance };
    }

    protected override void Enabled()
    {
        Listen<ItemInstantiatedSignal>(MoveToScene);
        Listen<ItemReturnToPlasterSignal>(MoveToScene);
        Listen<DragElementBeginSignal>(MoveFromScene);
    }
}
