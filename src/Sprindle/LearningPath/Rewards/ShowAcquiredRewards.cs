/*
 * Loads the won rewards and passes them to the list view. The controller's Activate takes the use
 * case from the factory, the use case loads the pictures, and the presenter chooses between the
 * filled and the empty view. Factory and use case share a lifetime: the rewards are added to it as
 * they load, and disabling the factory ends it, which also keeps a late result from being
 * presented.
 */
using Sprindle.Children.Rewards;
using Sprindle.Foundation.Lifetimes;
using Sprindle.Foundation.Utils.Structure;

namespace Sprindle.LearningPath.Rewards;

public sealed record RewardDataIcon(string ID, Sprite? Icon);

public sealed record ShowAcquiredRewardData((RewardDataIcon Icon, string Name)[] Data) : IOutputUseCaseData;

/// <summary>Loads the current child's rewards, newest first, and keeps them for the lifetime.</summary>
public sealed class ShowAcquiredRewardUseCase(IRewardRepository repository, IRewardGetter rewardGetter, OuterLifetime lifetime)
    : IUseCase<ShowAcquiredRewardData>
{
    public void Execute(IInputUseCaseData<ShowAcquiredRewardData> input) => ExecuteAsync(input.Presenter).Forget();

    private async Task ExecuteAsync(IPresenter<ShowAcquiredRewardData> presenter)
    {
        // WhenAll loads the pictures side by side but returns them in the order of the rewards,
        // whichever finishes first. One failed picture fails the whole list.
        var icons = await Task.WhenAll(rewardGetter.GetKnownRewards(repository.GetWonRewardIDs()).Select(LoadIcon));
        if (!lifetime.HasEnded)
            presenter.Present(new(icons));
    }

    private async Task<(RewardDataIcon, string)> LoadIcon(IReward reward)
    {
        // Added before the await, so the lifetime holds the reward even if its picture fails to
        // load.
        lifetime.Lifetime.Add(reward);
        return (new(reward.ID, await reward.GetPictureAsync()), reward.Name);
    }
}

/// <summary>Its use case keeps the listed rewards loaded until this is disabled.</summary>
public sealed class ShowAcquiredRewardUseCaseFactory(IRewardGetter rewardGetter) : Component
{
    private ShowAcquiredRewardUseCase? _instance;
    private LifetimeDefinition? _lifetimeDefinition;

    public ShowAcquiredRewardUseCase GetInstance() =>
        _instance ??= new(
            RewardRepositoryFactory.GetInstance(), rewardGetter, _lifetimeDefinition = LifetimeDefinition.FromEternal());

    protected override void Disabled()
    {
        _lifetimeDefinition?.Terminate();
        // This use case is bound to the ended lifetime, so the next GetInstance must make a new
        // pair.
        _instance = null;
    }
}

public sealed class ShowAcquiredRewardController(
    ShowAcquiredRewardUseCaseFactory useCaseFactory, IPresenter<ShowAcquiredRewardData> presenter) : Component
{
    public void Activate() => useCaseFactory.GetInstance().Execute(new InputUseCaseData<ShowAcquiredRewardData>(presenter));
}

public sealed class ShowAcquiredRewardPresenter(IShowAcquiredRewardView view) : Component, IPresenter<ShowAcquiredRewardData>
{
    public void Present(ShowAcquiredRewardData output)
    {
        if (output.Data.Length > 0)
            view.Show(output.Data);
        else
            view.ShowEmpty();
    }
}
