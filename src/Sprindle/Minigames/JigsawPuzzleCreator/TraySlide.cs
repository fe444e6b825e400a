namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>Once the last piece is in, the empty tray slides off the side of the screen, leaving the picture on its own.</summary>
/// <param name="distance">How far it goes, to the right.</param>
public sealed class TraySlide(Node tray, float distance) : Component
{
    private Tween? _sliding;

    public float Duration { get; init; } = 0.6f;

    public void SlideAway() =>
        tray.MoveLocalXTo(tray.LocalPosition.X + distance, Duration).OnComplete(() => tray.IsActive = false)
            .Replacing(ref _sliding);

    protected override void Enabled() => Listen<LevelCompletedSignal>(SlideAway);
}
