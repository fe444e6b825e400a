using Sprindle.Games.Framework.Sounds;

namespace Sprindle.Minigames.Coloring.Water;

/// <summary>Says what the picture shows, and then ends the game.</summary>
public sealed class InfoSoundPlayer(WaterColoringStorage storage, ColoringAreaInstantiater coloringArea) : Component
{
    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(() =>
    {
        GameSoundsCollectionToPlay.PlaySounds(storage.Sound);
        After(storage.Sound.Length, coloringArea.GameEnd);
    });
}
