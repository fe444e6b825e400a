using Sprindle.Foundation.Utils.Shared;

namespace Sprindle.Services.RateUs;

/// <summary>The dialog that asks a parent for a rating. A desktop has no review sheet: yes opens the store's page.</summary>
public sealed class RateUsController(Node rateUs, Button yesButton, Button noButton, Button closeButton, AudioSource audioSource)
    : Component
{
    private const float CloseButtonDelay = 5;

    private Tween? _scale;
    private bool _isAnswered;

    public float Duration { get; init; } = 0.3f;

    protected override void Created()
    {
        yesButton.Clicked += () => Answer("Yes", Rate);
        noButton.Clicked += () => Answer("Later", RateUsPrefs.SetRateNoStatus);
        closeButton.Clicked += () => Answer("Close", RateUsPrefs.SetRateNoStatus);
    }

    protected override void Started()
    {
        rateUs.ScaleTo(1, Duration).Replacing(ref _scale);
        audioSource.Play();
        After(CloseButtonDelay, () => closeButton.Node.IsActive = true);
    }

    private static void Rate()
    {
        if (RateUsPrefs.GetRateYesStatus())
            RateUsPrefs.SetReviewYesStatus();
        else
            RateUsPrefs.SetRateYesStatus();
        Run.Current.Host.OpenLink(Constants.applicationLink);
    }

    private void Answer(string state, Action act)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        RateUsLoader.Report($".{state}");
        audioSource.Stop();
        rateUs.ScaleTo(0, Duration).Replacing(ref _scale).OnComplete(() =>
        {
            Node.Destroy();
            Signals.Get<RateShowedSignal>().Dispatch(false);
        });
        act();
    }
}
