/*
 * Awards the reward of a finished location and has it shown. WonRewardController asks the checker
 * when it starts or when TryShow is called, and runs the use case only if a reward is due. The use
 * case finds the reward, stores its ID, loads its data and presents it with a share text and the
 * child's name. The factory builds the use case at the first request and then keeps it.
 */
using Sprindle.Children.Progress;
using Sprindle.Children.Rewards;
using Sprindle.Foundation.Utils.Structure;
using Sprindle.Services.Sharing;

namespace Sprindle.LearningPath.Rewards;

public sealed record WonRewardOutputData(IRewardData Reward, ShareData ShareData, string ChildName) : IOutputUseCaseData;

/// <summary>Hands out the location's reward. It is saved before anything loads, so that leaving early does not lose it.</summary>
public sealed class WonRewardUseCase(
    IRewardRepository repository, IWonRewardFinder finder, IRewardLoader loader, IRewardShareText shareText, IChildInfo childInfo)
    : IUseCase<WonRewardOutputData>
{
    public void Execute(IInputUseCaseData<WonRewardOutputData> input) => ExecuteAsync(input.Presenter).Forget();

    private async Task ExecuteAsync(IPresenter<WonRewardOutputData> presenter)
    {
        // Find and Add come before the first await, so both have run by the time Execute returns.
        // If Find throws, no ID is stored.
        var reward = finder.Find();
        repository.Add(reward.ID);
        var data = await loader.LoadAsync(reward);
        var share = new ShareData(shareText.GetShareText(childInfo.CurrentChildLevel), data.Picture!);
        presenter.Present(new(data, share, childInfo.CurrentChildName));
    }
}

public sealed class WonRewardUseCaseFactory(IRewardLoader loader, ChildLevelRewardDataConfig rewards, IRewardShareText shareText)
{
    private WonRewardUseCase? _instance;

    /// <summary>
    /// Level and location are read at each Find, not when the use case is built.
    /// </summary>
    public WonRewardUseCase GetInstance() => _instance ??= new(
        RewardRepositoryFactory.GetInstance(),
        new WonRewardFinder(LearningPathSessionFactory.GetInstance(), ChildInfoFactory.GetInstance(), rewards),
        loader,
        shareText,
        ChildInfoFactory.GetInstance());
}

public sealed class WonRewardController(WonRewardUseCaseFactory useCaseFactory, IPresenter<WonRewardOutputData> presenter)
    : Component
{
    public void TryShow()
    {
        if (RewardShowCheckerFactory.GetInstance().ShouldShowReward())
            useCaseFactory.GetInstance().Execute(new InputUseCaseData<WonRewardOutputData>(presenter));
    }

    protected override void Started() => TryShow();
}
