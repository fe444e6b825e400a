using Sprindle.AssetsManagement.ContentUpdate.SignalEvents;
using Sprindle.RemoteConfig;

namespace Sprindle.OnBoarding;

/// <summary>Has the onboarding ready in the splash when there is no child yet; else switches its own node off.</summary>
public sealed class OnboardingLoader(RemoteConfigAssetsLoader assetsLoader, Node parent) : Component
{
    private Template? _onboarding;

    public bool NeedToLoad { get; private set; } = true;

    public void InitializeOnboarding() =>
        (_onboarding ?? throw new InvalidOperationException("The onboarding has not been loaded.")).InstantiateNode(parent);

    protected override void Created() => Node.IsActive = NeedToLoad = ChildrenRepositoryFactory.GetInstance().IsEmpty;

    protected override void Enabled() => Listen<InitialDownloadCompletedSignal>(() => Load().Forget());

    private async Task Load()
    {
        _onboarding = (await assetsLoader.Load()).FirstOrDefault() as Template;
        NeedToLoad = false;
    }
}
