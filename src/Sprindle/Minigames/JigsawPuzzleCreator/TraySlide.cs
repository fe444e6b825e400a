namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>
/// Once the last piece is in, the empty tray slides off the side of the screen and the button that opens the level panel
/// shrinks away, leaving the picture on its own. The next game, or this one again, is built afresh with both.
/// </summary>
/// <param name="distance">How far the tray goes, to the right.</param>
public sealed class TraySlide(Node tray, float distance, Node? levels = null) : Component
{
    private Tween? _sliding, _shrinking;

    public float Duration { get; init; } = 0.6f;

    public void SlideAway()
    {
        tray.MoveLocalXTo(tray.LocalPosition.X + distance, Duration).OnComplete(() => tray.IsActive = false)
            .Replacing(ref _sliding);
        if (levels is null)
            return;

        // It takes no more touches on its way out: the panel it opens would cover the praise.
        foreach (var control in levels.FindAllBelow<Control>())
            control.IsInteractable = false;
        levels.ScaleTo(0, Duration / 2).Eased(Ease.InBack).OnComplete(() => levels.IsActive = false)
            .Replacing(ref _shrinking);
    }

    protected override void Enabled() => Listen<LevelCompletedSignal>(SlideAway);
}
