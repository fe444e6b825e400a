namespace Sprindle.Games.WordsPuzzles.Puzzle.Cutout;

/// <summary>Grows a picture to show it off, and shrinks it back to the size it was made at.</summary>
public sealed class Scaler : Component
{
    private Vector2 _currentScale, _upScale;
    private Tween? _scaleTweener;

    public float Duration { get; init; } = 0.2f;

    public float ScaleFactor { get; init; } = 1.4f;

    public void ScaleUp(Action? action = null) => Scale(_upScale, action);

    public void ScaleDown(Action? action = null) => Scale(_currentScale, action);

    public void Scale(Vector2 endScale, Action? action = null) =>
        Node.ScaleTo(endScale, Duration).OnComplete(action).Replacing(ref _scaleTweener);

    protected override void Created()
    {
        _currentScale = Node.Scale;
        _upScale = _currentScale * ScaleFactor;
    }
}
