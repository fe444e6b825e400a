using Sprindle.Games.Framework.Completion;
using Sprindle.Minigames.Coloring.ColoringGames;

namespace Sprindle.Minigames.Coloring.PaintingZone;

/// <summary>Closes a painting scene whose picture is finished: stars, no more strokes, and then the end of the game.</summary>
/// <param name="buttons">Those that must not be used while it closes.</param>
public sealed class PaintingZone(
    ParticleEmitter bigStars, IReadOnlyList<Button> buttons, Image notAllowToBrushImage, CompleteSound? endSound = null)
    : Component
{
    private const float ClosingSeconds = 1.5f;

    private readonly Trigger _isOpen = new();

    protected override void Enabled() => Listen<GameAutomaticEndingSignal>(OnCloseScene);

    private void OnCloseScene()
    {
        if (!_isOpen.Value)
            return;

        Signals.Get<PaintingSceneCloseSignal>().Dispatch();
        bigStars.Play();
        foreach (var button in buttons)
            button.IsInteractable = false;
        notAllowToBrushImage.CatchesPointer = true;
        endSound?.PlaySound();
        After(ClosingSeconds, Signals.Get<GameEndingSignal>().Dispatch);
    }
}
