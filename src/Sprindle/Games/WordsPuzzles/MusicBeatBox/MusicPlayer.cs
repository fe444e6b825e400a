using Sprindle.Games.Framework.Completion;

namespace Sprindle.Games.WordsPuzzles.MusicBeatBox;

/// <summary>
/// Plays loops by their number, each started and stopped by a control of the stage. A loop comes in where the band's beat
/// has got to, so that it is in step with the instruments already sounding. When the game ends they all fall silent.
/// </summary>
public sealed class MusicPlayer(IReadOnlyList<AudioSource> audios) : Component
{
    private bool _isEnded;

    /// <summary>A loop that runs from the stage's start, whose place a loop takes up as it starts.</summary>
    public AudioSource? Beat { get; init; }

    public bool IsPlaying(int index) => audios[index].IsPlaying;

    public void PlayGuitar(int index)
    {
        var audio = audios[index];
        if (audio.IsPlaying)
        {
            audio.Stop();
            return;
        }

        if (_isEnded)
            return;

        audio.Loop = true;
        audio.Play();
        if (Beat is { IsPlaying: true } beat && audio.Clip is { Length: > 0 } clip)
            audio.Time = beat.Time % clip.Length;
    }

    protected override void Enabled() => Listen<GameEndingSignal>(StopAll);

    private void StopAll()
    {
        _isEnded = true;
        foreach (var audio in audios)
            audio.Stop();
    }
}
