namespace Sprindle.Scenes.Games.WordsPuzzles.Puzzle;

/// <summary>Answers a touch on a piece at once, whether or not a drag comes of it.</summary>
public sealed class TipsWhenPressed : Component, IPressTarget
{
    private Tween? _turn;

    public void OnPress(PointerEvent pointer)
    {
        SoundType.Tap.Play();
        Node.Rotated(-10).RotateLocalTo(0, 0.3f).Eased(Ease.OutBack).Replacing(ref _turn);
    }
}
