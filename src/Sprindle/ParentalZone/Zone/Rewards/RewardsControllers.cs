/*
 * Runs the reward use cases when a list comes on screen and hands the results to the setters.
 * Enabled starts a fresh lifetime and calls Run, which gives Load a use case and a way to show its
 * output; Disabled ends the lifetime. The child's overall list goes through a presenter that also
 * announces the count, while a level page fills its setter directly.
 */
using Sprindle.Children.Rewards;
using Sprindle.Foundation.Lifetimes;
using Sprindle.ParentalZone.Zone.Profile;

namespace Sprindle.ParentalZone.Zone.Rewards;

/// <summary>Loads a list of rewards each time it is shown, and lets go of their pictures when it is hidden.</summary>
public abstract class RewardListController : Component
{
    private LifetimeDefinition _lifetime = new();

    public abstract void Run();

    /// <summary>
    /// An async void method gives its caller nothing to await or catch, so failures other than
    /// cancellation are logged here. Output that arrives after the component is destroyed or has
    /// stopped running is dropped.
    /// </summary>
    protected async void Load<T>(Func<ILifetime, Task<T>> load, Action<T> show)
    {
        var token = DestroyToken;
        try
        {
            var output = await load(_lifetime.Lifetime);
            if (!token.IsCancellationRequested && IsRunning)
                show(output);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Logbook.Error(failure);
        }
    }

    protected override void Enabled()
    {
        // The new lifetime must be in place before Run, because Load gives it to the loader and
        // the last one was terminated on hiding.
        _lifetime = new();
        Run();
    }

    protected override void Disabled() => _lifetime.Terminate();
}

/// <summary>Shows the current child's rewards.</summary>
public sealed class GetRewardsForChildController(IRewardGetter rewardGetter, ChildLevelRewardDataConfig levels,
    IRewardShareText shareText, GetRewardsForChildPresenter presenter) : RewardListController
{
    /// <summary>
    /// A new use case for each run keeps its list of won IDs apart from that of another load.
    /// </summary>
    public override void Run() => Load(
        lifetime => new GetRewardsForChildUseCase(ChildrenRewardRepositoryFactory.GetInstance(), levels, rewardGetter,
            new RewardInfoDataLoader(lifetime), shareText).Execute(ChildInfoExtension.GetCurrentID()),
        presenter.Present);
}

public sealed class GetRewardsForChildPresenter(RewardInfoSetter achievementRewardSetter, CertificateRewardSetter certificateRewardSetter)
{
    public event Action? OnAchievementsSet;

    public int QuantityAchievements { get; private set; }

    public void Present(GetRewardsForChildOutputData output)
    {
        achievementRewardSetter.SetRewards(output.Achievements, onlyWon: true);
        certificateRewardSetter.SetRewards(output.Certificates, onlyWon: false);
        // Set before the event, since ContentSizeChanger reads it in its handler: 12 achievements
        // give 12 / 5 = 2 more rows, 660 in height at the default of 330.
        QuantityAchievements = output.Achievements.Count;
        OnAchievementsSet?.Invoke();
    }
}

/// <summary>A level page of the profile: the open child's won achievements of that level.</summary>
public sealed class GetChildLevelAchievementsController(ChildLevelRewardDataConfig levels, ProfileInfo profileInfo,
    ChildLevelType childLevel, RewardInfoSetter achievementRewardSetter) : RewardListController
{
    public override void Run()
    {
        // The child is captured here, so a load under way keeps its child if the profile moves on;
        // with none open, nothing is loaded.
        if (profileInfo.CurrentChildID is { } child)
            Load(lifetime => new GetChildLevelAchievementsUseCase(ChildrenRewardRepositoryFactory.GetInstance(), levels,
                new RewardInfoDataLoader(lifetime)).Execute(childLevel, child), output => achievementRewardSetter.SetRewards(output.Achievements, onlyWon: true));
    }
}
