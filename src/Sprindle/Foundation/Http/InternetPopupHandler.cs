using Sprindle.Foundation.Utils.Instances;
using Sprindle.Foundation.Utils.Structure;

namespace Sprindle.Foundation.Http;

/// <summary>Checks the connection before network work, and asks the parent when it is off or metered.</summary>
public sealed class InternetPopupHandler(
    InternetTurnedOffPopup internetTurnedOffPopup, InternetViaMobileDataPopup internetViaMobileData)
    : Singleton<InternetPopupHandler>, IValidation
{
    private Action? _startDownloadingOperationAction;
    private Action? _onFailedConnectionAction;

    public InternetTurnedOffPopup TurnedOffPopup => internetTurnedOffPopup;

    public void Validate(Action? onSuccessAction, Action? onFailedAction = null) =>
        DetermineInternetType(onSuccessAction, onFailedAction);

    public void DetermineInternetType(Action? startDownloadingOperationAction, Action? onFailedAction = null)
    {
        (_startDownloadingOperationAction, _onFailedConnectionAction) = (startDownloadingOperationAction, onFailedAction);
        DetermineInternetConnectionType();
    }

    /// <summary>Repeats the latest check.</summary>
    public void DetermineInternetConnectionType() => Check().Forget();

    private async Task Check()
    {
        switch (await InternetConnectionTypeIdentifier.CheckInternetAsync().WaitAsync(DestroyToken))
        {
            case InternetConnectionType.WiFi:
                _startDownloadingOperationAction?.Invoke();
                break;
            case InternetConnectionType.MobileData:
                internetViaMobileData.Init(_startDownloadingOperationAction);
                break;
            default:
                _onFailedConnectionAction?.Invoke();
                internetTurnedOffPopup.Init(DetermineInternetConnectionType);
                break;
        }
    }
}
