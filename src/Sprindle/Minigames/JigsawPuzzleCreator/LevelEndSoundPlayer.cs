using Sprindle.Games.Framework.Sounds;
using Sprindle.Games.Framework.Completion;

namespace Sprindle.Minigames.JigsawPuzzleCreator;

/// <summary>Once the picture is whole and praised, tells what there is to know about it, and then ends the game.</summary>
public sealed class LevelEndSoundPlayer(JigsawAssetLoader assetLoader) : Component
{
    private bool _hasPlayed;

    /// <summary>The pause after the last fact, before the end screen.</summary>
    public float Pause { get; init; } = 0.4f;

    public void OnLevelEnd()
    {
        if (_hasPlayed)
            return;

        _hasPlayed = true;
        var clips = assetLoader.Asset.FunFactClips.Select(Localization.Clip).ToArray();
        if (clips.Length == 0)
        {
            Signals.Get<GameEndingSignal>().Dispatch();
            return;
        }

        GameSoundsCollectionToPlay.PlaySounds(clips);
        After(clips.Sum(clip => clip.Length) + Pause, Signals.Get<GameEndingSignal>().Dispatch);
    }

    protected override void Enabled() => Listen<LevelEndSignal>(OnLevelEnd);
}
