/*
 * Rewards built from their configurations, whose pictures and sounds are loaded on request.
 * BaseReward holds the picture and the shared data, AchievementReward adds a sound, and
 * CertificateReward a child level. Each asset sits in an OnDemand, which starts the load at the
 * first request; Dispose releases the picture and then calls Disposing for what a subclass holds.
 */
namespace Sprindle.Children.Rewards;

public abstract class BaseReward(BaseRewardDataConfig config) : IReward
{
    private readonly OnDemand<Sprite> _picture = new(config.PictureAsset);

    public string ID => config.ID;

    public string Name => config.RewardName;

    public RewardType RewardType => config.RewardType;

    public Task<Sprite?> GetPictureAsync() => _picture.GetAsync();

    /// <summary>Releases what is loaded or loading. Asking again loads again.</summary>
    public void Dispose()
    {
        _picture.Release();
        Disposing();
    }

    /// <summary>
    /// A subclass that holds further assets must release them here, as Dispose itself knows only
    /// the picture.
    /// </summary>
    protected virtual void Disposing() { }

    /// <summary>An asset that is loaded at the first request and held until released.</summary>
    private protected sealed class OnDemand<T>(AssetReference? reference) where T : class
    {
        private ContentHandle<T>? _handle;

        public async Task<T?> GetAsync()
        {
            // A missing or invalid reference is no error: the caller gets null and must do without
            // the asset.
            if (reference is not { IsValid: true })
            {
                Logbook.Warning("Asset Ref is not valid");
                return null;
            }

            if (_handle is not { IsValid: true })
                _handle = Content.Load<T>(reference);
            return await _handle.Task;
        }

        /// <summary>
        /// The disposed handle stays in the field; GetAsync sees that it is no longer valid and
        /// replaces it. Without a request there is nothing to release.
        /// </summary>
        public void Release() => _handle?.Dispose();
    }
}

public sealed class AchievementReward(AchievementDataConfig config) : BaseReward(config), IAchievementReward
{
    private readonly OnDemand<AudioClip> _sound = new(config.SoundAsset);

    public Task<AudioClip?> GetSoundAsync() => _sound.GetAsync();

    protected override void Disposing() => _sound.Release();
}

public sealed class CertificateReward(BaseRewardDataConfig config, ChildLevelType childLevel)
    : BaseReward(config), ICertificateReward
{
    public ChildLevelType ChildLevel => childLevel;
}
