namespace Sprindle.Games.WordsPuzzles.Video;

/// <summary>Passes on the three things the screen acts on; the rest a player says is of no interest to it.</summary>
public sealed class VideoEvents(MediaPlayer mediaPlayer) : Component
{
    public event Action? OnMetaDataReady;

    public event Action? OnVideoStarted;

    public event Action? OnVideoFinish;

    protected override void Enabled() => mediaPlayer.OnVideoEvent += OnVideoEvent;

    protected override void Disabled() => mediaPlayer.OnVideoEvent -= OnVideoEvent;

    private void OnVideoEvent(MediaPlayerEvent kind)
    {
        switch (kind)
        {
            case MediaPlayerEvent.FinishedPlaying:
                OnVideoFinish?.Invoke();
                break;
            case MediaPlayerEvent.Started:
                OnVideoStarted?.Invoke();
                break;
            case MediaPlayerEvent.MetaDataReady:
                OnMetaDataReady?.Invoke();
                break;
        }
    }
}
