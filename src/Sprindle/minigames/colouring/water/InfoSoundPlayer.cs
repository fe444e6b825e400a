using Sprindle.Games.SignalEvents;
using Sprindle.Games.Sounds;

namespace Sprindle.Paintingzone.WaterColoring;

/// <summary>Says what the picture shows, and then ends the game.</summary>
public sealed class InfoSoundPlayer(WaterColoringStorage storage, ColoringAreaInstantiater coloringArea) : Component
{
    protected override void Enabled() => Listen<GameInfoSoundInvokerSignal>(() =>
    {
        GameSoundsCollectionToPlay.PlaySounds(storage.Sound);
        After(storage.Sound.Length, coloringArea.GameEnd);
    });
}
