/*
 * Replays one won reward when it is picked from the list. Select closes the list popup and gives
 * the reward's ID to the use case, which loads the reward and hands its name, sound and picture to
 * the presenter. The load is asynchronous, so Present may come after the presenter has been
 * destroyed.
 */
using Sprindle.Children.Rewards;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Toolkit.Audio;

namespace Sprindle.LearningPath.Rewards;

public interface IRewardSelector
{
    void Select(string rewardID);
}

public sealed record ChosenRewardInputData(IPresenter<ChosenRewardData> Presenter, string RewardID)
    : IInputUseCaseData<ChosenRewardData>;

public sealed record ChosenRewardData(string Name, Maybe<AudioClip> DescriptionSound, Sprite? Picture) : IOutputUseCaseData;

public sealed class ChooseRewardUseCase(IRewardLoader rewardDataLoader, IRewardGetter rewardGetter) : IUseCase<ChosenRewardData>
{
    /// <summary>
    /// The cast needs a ChosenRewardInputData; any other input throws InvalidCastException here,
    /// before the async part starts.
    /// </summary>
    public void Execute(IInputUseCaseData<ChosenRewardData> input) => ExecuteAsync((ChosenRewardInputData)input).Forget();

    private async Task ExecuteAsync(ChosenRewardInputData input)
    {
        var data = await rewardDataLoader.LoadAsync(rewardGetter.GetReward(input.RewardID));
        input.Presenter.Present(new(data.Name, data.Sound, data.Picture));
    }
}

public sealed class ChooseAcquiredRewardController(
    ChooseRewardUseCase useCase, IPresenter<ChosenRewardData> presenter, IPopupCloser showAcquiredRewardsPopup)
    : Component, IRewardSelector
{
    public void Select(string rewardID)
    {
        showAcquiredRewardsPopup.Close();
        useCase.Execute(new ChosenRewardInputData(presenter, rewardID));
    }
}

/// <summary>Says a medal's line again, for a child who cannot read its name.</summary>
public sealed class ChooseRewardPresenter : Component, IPresenter<ChosenRewardData>
{
    public void Present(ChosenRewardData data)
    {
        Logbook.Info($"Choose reward presenter: {data.Name}");
        // A reward without a sound is only logged, and a presenter destroyed during the load stays
        // silent.
        if (data.DescriptionSound.HasValue && !IsDestroyed)
            Signals.Get<SoundWithHighPrioritySignal>().Dispatch(data.DescriptionSound.Value);
    }
}
