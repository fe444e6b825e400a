using Sprindle.Foundation.Http;

namespace Sprindle.Games.WordsPuzzles.Video;

/// <summary>
/// Gives the player (whose node is inactive until then) the current game's link once the connection answers. When it does not, or when the player cannot open
/// what the link names, the parent is offered to try again, as often as they like; Back leaves as ever.
/// </summary>
public sealed class VideoInitializer(MediaPlayer mediaPlayer, BaseInternetPopup internetTurnedOffPopup) : Component
{
    private VideoGameData? _videoGameData;

    protected override void Enabled() => mediaPlayer.OnVideoEvent += Failed;

    protected override void Disabled() => mediaPlayer.OnVideoEvent -= Failed;

    protected override void Started()
    {
        _videoGameData = GameLoader.GetLastSavedGame<VideoGameData>();
        mediaPlayer.VideoPath = _videoGameData?.LinkForVideo;
        WaitForInternetAnswer().Forget();
    }

    private async Task WaitForInternetAnswer()
    {
        mediaPlayer.Node.IsActive = false;
        if (await InternetConnectionChecker.CheckConnection().WaitAsync(DestroyToken))
            mediaPlayer.Node.IsActive = true;
        else
            AskToTryAgain();
    }

    private void Failed(MediaPlayerEvent kind)
    {
        if (kind == MediaPlayerEvent.Error)
            AskToTryAgain();
    }

    private void AskToTryAgain() => internetTurnedOffPopup.Init(() => WaitForInternetAnswer().Forget());
}
