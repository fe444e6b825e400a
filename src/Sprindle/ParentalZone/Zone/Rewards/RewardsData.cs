/*
 * Carries the use cases' results to the presenter and setters. A certificate wraps its reward info
 * and forwards to it, so that certificates and achievements can pass through the same SetRewards.
 */
using Sprindle.Children.Rewards;
using Sprindle.Services.Sharing;

namespace Sprindle.ParentalZone.Zone.Rewards;

public sealed record GetRewardsForChildOutputData(
    IReadOnlyList<CertificateInfoData> Certificates, IReadOnlyList<IRewardInfoData> Achievements);

public sealed record GetChildLevelAchievementOutputData(IReadOnlyList<IRewardInfoData> Achievements);

/// <summary>A certificate in the list; only a won one can be shared.</summary>
public sealed record CertificateInfoData(Maybe<ShareData> ShareData, IRewardInfoData Info) : IRewardInfoData
{
    public string Name => Info.Name;

    public Sprite? Picture => Info.Picture;

    public bool IsAcquired => Info.IsAcquired;
}
