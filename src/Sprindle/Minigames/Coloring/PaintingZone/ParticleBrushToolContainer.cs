/*
 * Passes one sound setting on to a whole set of fixed-colour brushes at once.
 */
namespace Sprindle.Minigames.Coloring.PaintingZone;

public sealed class ParticleBrushToolContainer(IReadOnlyList<ParticleBrushTool> brushes)
{
    public void SetSounPlayState(bool state)
    {
        foreach (var brush in brushes)
            brush.SetSoundPlayState(state);
    }
}
