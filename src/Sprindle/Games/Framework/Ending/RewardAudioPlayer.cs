using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.Framework.Ending;

/// <summary>The sounds of the reward, on its node's source. The last is timed to the counting of the candies.</summary>
public sealed class RewardAudioPlayer(AudioClip chestOpen, AudioClip bombingCandies, AudioClip candys) : Component
{
    private const float CandiesAfterEnding = 2.5f, CandiesAfterBurst = 1.5f;

    private bool _gameEnded;

    protected override void Enabled()
    {
        Listen<GameEndingSignal>(PlayChestOpen);
        Listen<OnChestStuffBlowedUpSignal>(BombCandies);
    }

    private void PlayChestOpen()
    {
        _gameEnded = true;
        Play(chestOpen);
        After(CandiesAfterEnding, () => Play(candys));
    }

    private void BombCandies()
    {
        Play(bombingCandies);
        if (!_gameEnded)
            After(CandiesAfterBurst, () => Play(candys));
    }

    private void Play(AudioClip clip) => Node.Get<AudioSource>().PlayOneShot(clip);
}
