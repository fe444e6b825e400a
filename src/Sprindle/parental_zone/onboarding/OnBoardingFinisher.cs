using Sprindle.DeepLink;
using Sprindle.ParentalZone.Child.AddChild;
using Sprindle.ParentalZone.Windows;

namespace Sprindle.OnBoarding;

public interface IOnBoardingFinish
{
    event Action? OnBoardingFinished;
}

/// <summary>Leaves the onboarding when the personalising is over, or with no child stored asks for the name again.</summary>
public sealed class OnBoardingFinisher(ILoadingNotifier notifier, IWindowChain chain, IWindow nameWindow)
    : Component, IOnBoardingFinish
{
    public event Action? OnBoardingFinished;

    public SceneType EndScene { get; init; } = SceneType.MainMenu;

    protected override void Enabled() =>
        Subscribe(() => notifier.OnLoadingCompleted += Finish, () => notifier.OnLoadingCompleted -= Finish);

    private void Finish()
    {
        OnBoardingFinished?.Invoke();
        if (ChildrenRepositoryFactory.GetInstance().IsEmpty)
            chain.Activate(nameWindow);
        else
            DeepLinkSceneOpener.OpenScene(EndScene);
    }
}
