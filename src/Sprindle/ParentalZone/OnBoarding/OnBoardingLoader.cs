using Sprindle.Assets.Update;
using Sprindle.Services.RemoteConfig;

namespace Sprindle.ParentalZone.OnBoarding;

/// <summary>Has the onboarding ready in the splash when there is no child yet; else switches its own node off.</summary>
public sealed class OnboardingLoader(RemoteConfigAssetsLoader assetsLoader, Node parent) : Component
{
    private Node? _onboarding;

    /// <summary>It tries again when the start-up download is next reported complete.</summary>
    public event Action? Failed;

    public bool NeedToLoad { get; private set; } = true;

    public void InitializeOnboarding() =>
        parent.Add(_onboarding ?? throw new InvalidOperationException("The onboarding has not been loaded."));

    protected override void Created() => Node.IsActive = NeedToLoad = ChildrenRepositoryFactory.GetInstance().IsEmpty;

    protected override void Enabled() => Listen<InitialDownloadCompletedSignal>(() => Load().Forget());

    private async Task Load()
    {
        try
        {
            var template = (await assetsLoader.Load()).FirstOrDefault() as Template;
            _onboarding = template?.Build() ?? throw new InvalidOperationException("Its variant has no template.");
            NeedToLoad = false;
        }
        catch (Exception failure)
        {
            Logbook.Error($"The onboarding could not be loaded. {failure}");
            Failed?.Invoke();
        }
    }
}
