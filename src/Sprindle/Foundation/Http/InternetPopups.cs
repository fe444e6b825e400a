using Sprindle.Toolkit.Audio.Interface;

namespace Sprindle.Foundation.Http;

public abstract class BaseInternetPopup(Node? obstacle) : BasePopup(obstacle)
{
    private Action? _downloadingCallback;

    /// <summary>Shows the popup, with what its confirming button is to do.</summary>
    public void Init(Action? downloadingCallback)
    {
        _downloadingCallback = downloadingCallback;
        Show();
    }

    protected void Confirm()
    {
        Hide();
        _downloadingCallback?.Invoke();
    }
}

public sealed class InternetTurnedOffPopup(Node? obstacle) : BaseInternetPopup(obstacle)
{
    public void TryAgain() => Confirm();
}

public sealed class InternetViaMobileDataPopup(Node? obstacle) : BaseInternetPopup(obstacle)
{
    public void AgreeWithDownloadViaMobileData()
    {
        SoundType.Tap.Play();
        Confirm();
    }

    public void DisagreeWithDownloadViaMobileData() => HideAllPopups();
}
