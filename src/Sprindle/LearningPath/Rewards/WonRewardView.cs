/*
 * Turns a won reward into a filled and opened popup. The presenter adds the date to the use case's
 * output and passes a single model to the view, which fills its parts and then opens the popup.
 * OnAchievementShow is raised once Show has returned.
 */
using System.Globalization;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Services.Sharing;
using Sprindle.Toolkit.Adapters;
using Sprindle.Toolkit.Audio.Observable;

namespace Sprindle.LearningPath.Rewards;

public sealed record WonRewardViewModel(
    string Name, Maybe<AudioClip> DescriptionSound, Sprite? Picture, ShareData ShareData, string ChildName, string WinDate)
    : IViewModel;

public interface IWonRewardView : IView<WonRewardViewModel>;

public sealed class WonRewardPresenter(IWonRewardView view) : Component, IPresenter<WonRewardOutputData>
{
    public event Action? OnAchievementShow;

    public void Present(WonRewardOutputData output)
    {
        // The reward loads asynchronously, so this component may be gone by now.
        if (IsDestroyed)
            return;

        // The date is that of presenting, taken from the run's clock and not from the reward.
        var (reward, today) = (output.Reward, Localization.Date(Run.Current.Now));
        view.Show(new(reward.Name, reward.Sound, reward.Picture, output.ShareData, output.ChildName, today));
        OnAchievementShow?.Invoke();
    }
}

public sealed class WonRewardView(
    IText text,
    ObservableAudioSource voice,
    IPicture pictureRenderer,
    IConstructor<ShareData> shareConstructor,
    ITimer nextButtonShowTimer,
    IPopupOpener rewardPopup,
    IText childNameText,
    IText winDateText) : Component, IWonRewardView
{
    public void Show(WonRewardViewModel model)
    {
        // The countdown starts here, so it includes the popup's opening.
        nextButtonShowTimer.Launch();
        text.Text = model.Name;
        if (model.DescriptionSound.HasValue)
            voice.Play(model.DescriptionSound.Value);
        pictureRenderer.Picture = model.Picture;
        (childNameText.Text, winDateText.Text) = (model.ChildName, model.WinDate);
        shareConstructor.Init(model.ShareData);
        // Opened last, so that it appears with the new contents already in place.
        rewardPopup.Open();
    }
}
