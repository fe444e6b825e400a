using Sprindle.Foundation.Scenes.Start;
using Sprindle.ParentalZone.OnBoarding;

namespace Sprindle.Assets.Update;

/// <summary>The labels that must be on the device before the first screen.</summary>
public sealed record AssetLabelData(IReadOnlyList<string> AssetLabels);

/// <summary>The splash's work: brings the content up to date, and then hands over to the starter.</summary>
/// <param name="failureNotice">Shown, with its <paramref name="retryButton"/>, while needed content is missing.</param>
public sealed class UpdateWrapper(
    AssetReference initialDownloadData,
    CatalogUpdater catalogUpdater,
    UpdatesDownloader downloader,
    LoadingPercentText loadingPercentText,
    OnboardingLoader onBoardingLoader,
    Starter starter,
    Node failureNotice,
    Button retryButton) : Component
{
    private IReadOnlyList<string> _labels = [];
    private bool _canContinue;
    private Routine? _waiting;

    public float DownloadWaitInterval { get; init; } = 0.1f;

    protected override void Enabled()
    {
        Subscribe(() => catalogUpdater.Completed += CheckDownloadSize, () => catalogUpdater.Completed -= CheckDownloadSize);
        Listen(retryButton, UpdateCatalogs);
        Subscribe(() => onBoardingLoader.Failed += ShowFailure, () => onBoardingLoader.Failed -= ShowFailure);
    }

    protected override void Started() => UpdateCatalogs();

    private void UpdateCatalogs()
    {
        failureNotice.IsActive = false;
        StartRoutine(catalogUpdater.UpdateCatalogs());
    }

    private void CheckDownloadSize()
    {
        _labels = Config.Find<AssetLabelData>(initialDownloadData.Id)?.AssetLabels ?? [];
        if (Content.DownloadSize(Content.Locate(_labels)) > 0)
        {
            downloader.Download(_labels, OnDownloadEnded);
        }
        else
        {
            OnDownloadComplete();
            StartRoutine(loadingPercentText.LoadPercentText());
        }

        _waiting ??= StartRoutine(WaitToContinue());
    }

    // An update that failed does no harm as long as an older copy of everything is here.
    private void OnDownloadEnded()
    {
        if (Content.Locate(_labels).All(Content.IsOnDevice))
            OnDownloadComplete();
        else
            ShowFailure();
    }

    private void ShowFailure() => failureNotice.IsActive = true;

    private void OnDownloadComplete()
    {
        _canContinue = true;
        Signals.Get<InitialDownloadCompletedSignal>().Dispatch();
    }

    private IEnumerable<Wait> WaitToContinue()
    {
        yield return Wait.Seconds(loadingPercentText.Duration);

        while (!_canContinue || onBoardingLoader.NeedToLoad)
            yield return Wait.Seconds(DownloadWaitInterval);
        starter.PerformFurtherAction();
    }
}

/// <summary>The content needed for the first screen is on the device.</summary>
public sealed class InitialDownloadCompletedSignal : Signal;
