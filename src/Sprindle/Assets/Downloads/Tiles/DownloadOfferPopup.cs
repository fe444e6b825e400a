using Sprindle.Assets.Downloads.Queue;
using Sprindle.Foundation.Utils.Structure;

namespace Sprindle.Assets.Downloads.Tiles;

/// <summary>Asks whether to download; on yes, checks the connection and makes way for the progress.</summary>
public sealed class DownloadOfferPopup(
    IPopupActions popup, DownloadProcessPopup downloadProcessPopup, IValidation internetValidation)
    : Component
{
    private IAssetDownloadDataHandler? _handler;
    private bool _isButtonClicked;

    public DownloadProcessPopup ProcessPopup => downloadProcessPopup;

    public void Init(IAssetDownloadDataHandler handler)
    {
        _handler = handler;
        popup.Open();
    }

    public void StartDownload()
    {
        if (_isButtonClicked || _handler is not { } handler)
            return;

        _isButtonClicked = true;
        internetValidation.Validate(() => Start(handler), FreeButton);
    }

    // A parent who declines mobile data ends the check with neither outcome.
    protected override void Enabled() =>
        Subscribe(() => PopupCollection.OnAllPopupsClosed += FreeButton, () => PopupCollection.OnAllPopupsClosed -= FreeButton);

    private void Start(IAssetDownloadDataHandler handler)
    {
        DataDownloaderFactory.GetInstance().Download(handler);
        FreeButton();
        popup.Close();
        downloadProcessPopup.Show(handler);
    }

    private void FreeButton() => _isButtonClicked = false;
}
