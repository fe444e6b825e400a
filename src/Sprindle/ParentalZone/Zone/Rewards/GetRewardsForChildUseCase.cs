/*
 * Gathers the rewards that the parental zone lists for a child and turns them into data for
 * display. Both use cases read the won IDs from the repository, narrow the rewards to won
 * achievements and pass what is left to the loader with a test for which are won. A reward that is
 * filtered out is disposed on the spot, because nothing after the filter would hold it.
 */
using Sprindle.Children.Rewards;
using Sprindle.Services.Sharing;

namespace Sprindle.ParentalZone.Zone.Rewards;

/// <summary>
/// A child's won achievements, most recently won first, and every level's certificate, won or not. A won id that no
/// longer names a reward is skipped with a warning, so one stale record cannot empty the whole list.
/// </summary>
public sealed class GetRewardsForChildUseCase(IChildrenRewardRepository rewardRepository, ICertificatesGetter certificatesGetter,
    IRewardGetter rewardGetter, IRewardInfoDataLoader rewardPreviewDataLoader, IRewardShareText certificateShareText)
{
    /// <summary>
    /// IsWon reads this list while rewards load, so Execute fills it first, and one instance should
    /// serve one run at a time.
    /// </summary>
    private List<string> _wonRewards = [];

    public async Task<GetRewardsForChildOutputData> Execute(IChildID childID)
    {
        _wonRewards = [.. rewardRepository.GetWonRewardIDs(childID)];
        // DisposeOf returns false, so a reward of another type is released and dropped in one
        // step. Where is lazy, so this happens only as the loader goes through the sequence.
        var achievements = rewardGetter.GetKnownRewards(_wonRewards)
            .Where(reward => reward.RewardType == RewardType.Achievement || DisposeOf(reward));
        var achievementInfos = await rewardPreviewDataLoader.LoadAsync(achievements, IsWon);
        // Certificates load side by side, and WhenAll keeps the results in certificate order,
        // whichever finishes first.
        var certificates = await Task.WhenAll(certificatesGetter.GetCertificates().Select(CreateCertificateInfoAsync));
        return new(certificates, achievementInfos);
    }

    public bool IsWon(IRewardID reward) => _wonRewards.Contains(reward.ID);

    public async Task<CertificateInfoData> CreateCertificateInfoAsync(ICertificateReward certificateReward)
    {
        var info = await rewardPreviewDataLoader.LoadAsync(certificateReward, IsWon);
        return new(GetShareData(certificateReward, info), info);
    }

    /// <summary>
    /// Sharing needs the picture too: a won certificate whose picture is null gets None.
    /// </summary>
    private Maybe<ShareData> GetShareData(ICertificateReward certificate, IRewardInfoData info) =>
        info.IsAcquired && info.Picture is { } picture
            ? new ShareData(certificateShareText.GetShareText(certificate.ChildLevel), picture)
            : Maybe<ShareData>.None;

    private static bool DisposeOf(IReward reward)
    {
        reward.Dispose();
        return false;
    }
}

/// <summary>For the open profile's child: the won achievements among those that one level's places award.</summary>
public sealed class GetChildLevelAchievementsUseCase(IChildrenRewardRepository rewardRepository,
    ChildLevelRewardDataConfig childLevelRewardDataConfig, IRewardInfoDataLoader rewardPreviewDataLoader)
{
    public async Task<GetChildLevelAchievementOutputData> Execute(ChildLevelType childLevel, IChildID childID)
    {
        var won = rewardRepository.GetWonRewardIDs(childID).ToHashSet();
        // If the level awards A, B and C and the child has won only B, then A and C are disposed
        // and B alone is loaded.
        var rewards = GetRewardsByChildLevel(childLevel).Where(reward => won.Contains(reward.ID) || DisposeOf(reward));
        return new(await rewardPreviewDataLoader.LoadAsync(rewards, reward => won.Contains(reward.ID)));
    }

    /// <summary>
    /// ToReward runs anew each time the result is enumerated, and whoever enumerates it has to
    /// dispose the rewards it does not keep.
    /// </summary>
    public IEnumerable<IReward> GetRewardsByChildLevel(ChildLevelType childLevel) => childLevelRewardDataConfig
        .GetLocationRewardDataByChildLevel(childLevel).GetAllRewards()
        .Where(reward => reward.RewardType == RewardType.Achievement)
        .Select(reward => reward.ToReward());

    private static bool DisposeOf(IReward reward)
    {
        reward.Dispose();
        return false;
    }
}
